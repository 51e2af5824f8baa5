using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Home;
using Xunit;

namespace Playroom.Games.DressUpJudging.Tests;

public class PlayThroughTests
{
    private const string Body = "AnimationHolder/Body/ButtonsHolder/";

    [Fact]
    public void A_child_dresses_her_is_judged_takes_a_photo_visits_the_boy_and_leaves()
    {
        var dataFolder = DressRig.NewDataFolder();
        try
        {
            PlayAndLeave(dataFolder);
            using var again = new DressRig(DressScenes.DressUp, dataFolder: dataFolder);
            Assert.Equal((true, 0, 0, 0, false, 0), Outfit());
            Assert.Single(PersistentData.ListFiles("Tavrello")!);
        }
        finally
        {
            if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
        }
    }

    private static void PlayAndLeave(string dataFolder)
    {
        using var rig = new DressRig(DressScenes.Intro, dataFolder: dataFolder);
        rig.Seconds(1.2f);
        Assert.Equal(DressScenes.Splash, Scenes.ActiveName);
        rig.Seconds(4f);
        Assert.Equal(DressScenes.Main, Scenes.ActiveName);
        rig.Seconds(HomeOpeningRow.UnblockAfter);

        rig.TapToScene("Canvas/Menus/ButtonPlay", DressScenes.DressUp);
        rig.Seconds(0.5f);
        rig.Tap("Canvas/Menus/Panels/Category3/Item2");
        Pick(rig, 6, 1);
        Pick(rig, 7, 3);
        Pick(rig, 8, 2);
        Pick(rig, 2, 0);
        Assert.Equal((false, 1, 3, 2, true, 0), Outfit());

        rig.TapToScene("Canvas/Menus/ButtonNext", DressScenes.Evaluate);
        rig.Seconds(0.6f);
        rig.Tap("Canvas/PopUps/PopUpDialog/" + Body + "ButtonNo");
        rig.Seconds(7f);
        var controller = DressRig.Find<Dress_EvaluationController>(Dress_EvaluationController.ObjectName);
        Assert.All(controller.judgesScore, mark => Assert.InRange(mark, 7, 10));
        Assert.True(DressRig.Shown("Canvas/Menus/ButtonDone"));

        rig.TapToScene("Canvas/Menus/ButtonDone", DressScenes.Photo);
        rig.Tap("Canvas/Menus/ButtonSparkles");
        rig.Tap("Canvas/Menus/ButtonPhoto");
        rig.Seconds(0.6f);
        Assert.True(DressRig.Shown("Canvas/PopUps/PopUpDialogSavePicture"));
        Assert.Equal(0, World.Find("Sparkles")!.GetComponent<ParticleSystem>()!.ParticleCount);
        rig.Tap("Canvas/PopUps/PopUpDialogSavePicture/" + Body + "ButtonYes");
        rig.Frames(2);
        Assert.Single(PersistentData.ListFiles("Tavrello")!, name => name.StartsWith("Tavrello_") && name.EndsWith(".png"));

        rig.TapToScene("Canvas/Menus/ButtonMenu", DressScenes.Main);
        rig.Seconds(HomeOpeningRow.UnblockAfter);
        rig.TapToScene("Canvas/Menus/ButtonBoy", DressScenes.Boy);
        rig.TapToScene("Canvas/Menus/ButtonMenu", DressScenes.Main);
        rig.Seconds(HomeOpeningRow.UnblockAfter);

        int shown = rig.Network.Calls.Count(c => c.StartsWith("Show"));
        rig.Host.PressKey(Key.Escape);
        rig.Frames(1);
        Assert.True(rig.Network.Calls.Count(c => c.StartsWith("Show")) > shown);
        rig.Seconds(0.5f);
        rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        rig.Seconds(2f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
    }

    /// <summary>Opens category tab <paramref name="category"/> and taps its item.</summary>
    private static void Pick(DressRig rig, int category, int item)
    {
        rig.Tap("Canvas/Menus/Tabs/Tab" + category);
        rig.Seconds(0.4f);
        rig.Tap($"Canvas/Menus/Panels/Category{category}/Item{item}");
    }

    private static (bool, int, int, int, bool, int) Outfit() => (Dress_GlobalVariables.hasDress, Dress_GlobalVariables.INDEX_Shirt,
        Dress_GlobalVariables.INDEX_Pants, Dress_GlobalVariables.INDEX_Shoes, Dress_GlobalVariables.hasGlasses, Dress_GlobalVariables.INDEX_Sunglasses);
}
