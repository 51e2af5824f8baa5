using Playroom.Engine;
using Playroom.Template.Shell.Globals;

namespace Playroom.Games.SeaPrincess;

/// <summary>The loading step between two scenes: opens the scene the transition stored.</summary>
public sealed class QOR_LoadingScene : Component
{
    protected override void OnFirstActive()
    {
        Log.Info("LoadingScene...");
        var scene = QOR_GlobalVariables.sceneToLoad;
        if (string.IsNullOrEmpty(scene) || Scenes.IndexOf(scene) < 0)
        {
            Log.Warning($"Can't load scene: \"{scene}\"; back to the hub");
            scene = SeaScenes.Main;
        }
        Scenes.Load(scene);
    }
}
