using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>A bar that opens and closes; its yes button has no effect.</summary>
public sealed class PlayingPanel : Component
{
    public SceneObject? PlayingBar { get; set; }

    public void PlayingBarOpen() => PlayingBar?.SetActive(true);

    public void NoBtn() => PlayingBar?.SetActive(false);

    public void YesBtn() { }
}
