using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class PlayThroughTests
{
    /// <summary>Enters an activity from the hub through the loading scene.</summary>
    internal static void Enter(SeaRig rig, string button, string scene)
    {
        rig.Tap("Canvas/ActivityButtons/" + button);
        rig.Until(() => Scenes.ActiveName == scene, 3f);
        Assert.Equal(scene, Scenes.ActiveName);
    }

    internal static void BackToHub(SeaRig rig)
    {
        rig.Tap("Canvas/ButtonHome");
        rig.Until(() => Scenes.ActiveName == SeaScenes.Main, 3f);
        Assert.Equal(SeaScenes.Main, Scenes.ActiveName);
        rig.Seconds(0.6f);
    }

    [Fact]
    public void FromTheTileThroughTheAquariumBackToTheLauncher()
    {
        PreferenceStore kept;
        using (var rig = new SeaRig(TopMenuScene.Name))
        {
            kept = Preferences.Current;
            rig.Seconds(1.1f);
            World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == SeaPrincessGame.Title).Load_Level(Scenes.IndexOf(SeaScenes.Intro));
            rig.Until(() => Scenes.ActiveName == SeaScenes.Splash, 5f);
            rig.Until(() => Scenes.ActiveName == SeaScenes.Main, 6f);
            Assert.Equal(SeaScenes.Main, Scenes.ActiveName);
            rig.Seconds(0.6f);

            Enter(rig, "ButtonDecoration", SeaScenes.Decoration);
            rig.DismissGuide();
            rig.Tap("Canvas/FishButtons/Viewport/Content/Fish1");
            rig.Tap("Canvas/DecoButtons/Viewport/Content/Deco2");
            Assert.Equal(1, QOR_GlobalVariables.fishIndexes[1]);
            Assert.Equal(2, QOR_GlobalVariables.decoIndexes[0]);
            BackToHub(rig);

            rig.Tap("LauncherOverlay/HomeButton");
            rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            rig.Seconds(1f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }
        using var again = new SeaRig(SeaScenes.Main, kept);
        // The tank lasts for one run of the program; nothing of it is stored.
        Assert.All(QOR_GlobalVariables.fishIndexes, n => Assert.Equal(0, n));
        Assert.Equal("", SeaRig.Stored(QOR_GlobalVariables.DecorationKey));
    }
}
