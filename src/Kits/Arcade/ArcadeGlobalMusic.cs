using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Kits.Arcade;

/// <summary>
/// Keeps one music object playing across a game's scenes: a newly created one gives way to one that is
/// already there (two created together both go), and the kept one goes when the game is left.
/// </summary>
public abstract class ArcadeGlobalMusic : Component, IGameLeftListener
{
    public string musicTag = "Music";

    protected override void OnCreated()
    {
        if (World.FindAllWithTag(musicTag).Length >= 2) World.Destroy(SceneObject);
        else World.KeepAcrossScenes(SceneObject);
    }

    public void OnGameLeft() => World.Destroy(SceneObject);
}
