using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.App.Demos;

/// <summary>
/// The "LoadingPanelDemo" scene: the launcher with its loading panel held at half way, to look at the
/// panel without timing a real load.
/// </summary>
public static class LoadingPanelDemoScene
{
    public const string Name = "LoadingPanelDemo";
    public const float HalfWayProgress = 0.45f;

    public static void Build()
    {
        TopMenuScene.Build();
        new SceneObject("LoadingPanelHold").AddComponent<LoadingPanelHold>();
    }

    /// <summary>Opens the first game's loading panel, stops its load and shows the bar half full.</summary>
    private sealed class LoadingPanelHold : Component
    {
        protected override void OnFirstActive()
        {
            var first = Scenes.BuildTable.Games.FirstOrDefault();
            var tile = World.FindComponent<HJO_PlayGame>();
            if (first is null || tile is null) return;
            tile.Load_Level(first.FirstSceneIndex);
            tile.StopAllRoutines();
            tile.ShowProgress(HalfWayProgress);
        }
    }
}
