/*
 * Load_Level swaps the pop-up for the cover and starts the Load_Progress routine, which waits,
 * removes the cover and only then begins the background load.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>An exit pop-up that leaves by build index after showing a loading cover for 1 s.</summary>
public sealed class HJO_MenuExit : Component
{
    public const float CoverSeconds = 1f;

    public SceneObject? CanvasExit { get; set; }

    public SceneObject? LoadingBackground { get; set; }

    public void ExitPopUpOpen() => CanvasExit?.SetActive(true);

    public void ExitPopUpClosed() => CanvasExit?.SetActive(false);

    public void Load_Level(int Level_index)
    {
        CanvasExit?.SetActive(false);
        LoadingBackground?.SetActive(true);
        StartRoutine(Load_Progress(Level_index));
    }

    public IEnumerator Load_Progress(int level_index)
    {
        yield return Wait.Seconds(CoverSeconds);
        LoadingBackground?.SetActive(false);
        // The index is checked after the cover is gone, so one with no scene logs a line and
        // leaves the current scene showing, with the pop-up closed.
        if (!LauncherLoad.IsValid(level_index)) yield break;
        yield return Scenes.LoadInBackground(level_index);
    }
}
