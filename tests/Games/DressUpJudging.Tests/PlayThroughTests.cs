/*
 * Plays the game through its screens: dressing, judging, the photo, the boy and back to the
 * launcher. One test steps the rig directly from the intro; the other starts at the launcher tile
 * and acts through ScreenPlayer at 60 and 30 frames per second. Both read the chosen outfit from
 * Dress_GlobalVariables, whose order is set by Outfit. The first also opens a second rig on the
 * same data folder to see what outlasts a run.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Home;
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.DressUpJudging.Tests;

public class PlayThroughTests
{
    private const string Body = "AnimationHolder/Body/ButtonsHolder/";

    [Fact]
    public void A_child_dresses_her_is_judged_takes_a_photo_visits_the_boy_and_leaves()
    {
        // The test owns this folder, because a rig leaves a folder it was given in place. Both
        // rigs are disposed before the finally block deletes it.
        var dataFolder = DressRig.NewDataFolder();
        try
        {
            PlayAndLeave(dataFolder);
            using var again = new DressRig(DressScenes.DressUp, dataFolder: dataFolder);
            // A new run starts in a dress with all indexes at 0 and no sunglasses, so the outfit
            // is not kept, while the saved picture is.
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
        // The opening row has to finish before the first tap on the main screen.
        rig.Seconds(HomeOpeningRow.UnblockAfter);

        rig.TapToScene("Canvas/Menus/ButtonPlay", DressScenes.DressUp);
        rig.Seconds(0.5f);
        // Category 3 is open from the start, so its item can be tapped without its tab. The
        // T-shirt picked next takes this dress off again.
        rig.Tap("Canvas/Menus/Panels/Category3/Item2");
        Pick(rig, 6, 1);
        Pick(rig, 7, 3);
        Pick(rig, 8, 2);
        Pick(rig, 2, 0);
        // Shirt 1, pants 3 and shoes 2 come from categories 6, 7 and 8. Sunglasses 0 equals the
        // starting index, so only hasGlasses shows that category 2 took effect.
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
        // The sparkles were fired just before the photo, and by the time the save question shows
        // none may be left.
        Assert.Equal(0, World.Find("Sparkles")!.GetComponent<ParticleSystem>()!.ParticleCount);
        rig.Tap("Canvas/PopUps/PopUpDialogSavePicture/" + Body + "ButtonYes");
        rig.Frames(2);
        Assert.Single(PersistentData.ListFiles("Tavrello")!, name => name.StartsWith("Tavrello_") && name.EndsWith(".png"));

        rig.TapToScene("Canvas/Menus/ButtonMenu", DressScenes.Main);
        rig.Seconds(HomeOpeningRow.UnblockAfter);
        rig.TapToScene("Canvas/Menus/ButtonBoy", DressScenes.Boy);
        rig.TapToScene("Canvas/Menus/ButtonMenu", DressScenes.Main);
        rig.Seconds(HomeOpeningRow.UnblockAfter);

        // Counted before the key press, because earlier scenes may already have shown ads; only a
        // rise proves that leaving shows one.
        int shown = rig.Network.Calls.Count(c => c.StartsWith("Show"));
        rig.Host.PressKey(Key.Escape);
        rig.Frames(1);
        Assert.True(rig.Network.Calls.Count(c => c.StartsWith("Show")) > shown);
        rig.Seconds(0.5f);
        rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        rig.Seconds(2f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void From_the_tile_a_child_dresses_and_turns_her_is_judged_saves_a_photo_dresses_the_boy_four_ways_and_leaves(int fps)
    {
        using var rig = new DressRig(TopMenuScene.Name);
        var play = new ScreenPlayer(rig.Host, fps);
        FromTheLauncher.TapTile(play, DressUpJudgingGame.Title, nearEdge: true);
        Assert.True(play.Until(() => Scenes.ActiveName == DressScenes.Main, 15f), "the game's main screen never opened");
        play.Seconds(HomeOpeningRow.UnblockAfter);

        ToScene(play, "Canvas/Menus/ButtonPlay", DressScenes.DressUp);
        play.Tap("Canvas/Menus/Panels/Category3/Item2");
        foreach (var (category, item) in new[] { (6, 1), (7, 3), (8, 2), (2, 0) })
        {
            play.Tap("Canvas/Menus/Tabs/Tab" + category);
            // Gives the chosen panel time to arrive before its item is tapped.
            play.Seconds(0.4f);
            play.Tap($"Canvas/Menus/Panels/Category{category}/Item{item}");
        }
        Assert.Equal((false, 1, 3, 2, true, 0), Outfit());
        // The headless picture has no 3D meshes: the turn and the outfits are read from the scene.
        var girl = DressRig.Find<RotateGirl>("Canvas/Menus/RotateSurface").girl!;
        var surface = ScreenPlayer.Bounds("Canvas/Menus/RotateSurface");
        play.Drag(surface.Center, surface.Center + new Vector2(160, 0), 20);
        // At half a degree per pixel against the drag, 160 pixels to the right give about -80,
        // which reads as 280. The wide range leaves room for pixels lost at the start of the drag.
        Assert.InRange(girl.LocalEulerAngles.Y, 250f, 320f);

        ToScene(play, "Canvas/Menus/ButtonNext", DressScenes.Evaluate);
        play.Seconds(0.6f);
        play.Tap("Canvas/PopUps/PopUpDialog/" + Body + "ButtonNo");
        Assert.True(play.Until(() => DressRig.Shown("Canvas/Menus/ButtonDone"), 10f), "the judges never finished");

        ToScene(play, "Canvas/Menus/ButtonDone", DressScenes.Photo);
        play.Tap("Canvas/Menus/ButtonPhoto");
        play.Seconds(0.6f);
        play.Tap("Canvas/PopUps/PopUpDialogSavePicture/" + Body + "ButtonYes");
        play.Frames(2);
        Assert.Single(PersistentData.ListFiles("Tavrello")!, name => name.StartsWith("Tavrello_") && name.EndsWith(".png"));

        ToScene(play, "Canvas/Menus/ButtonMenu", DressScenes.Main);
        play.Seconds(HomeOpeningRow.UnblockAfter);
        ToScene(play, "Canvas/Menus/ButtonBoy", DressScenes.Boy);
        var dude = World.FindComponent<DudeDressUp>()!;
        // Each tap is compared with the outfit worn just before it, shoes included, so the first
        // one must also differ from what the boy wears on arrival.
        foreach (int outfit in new[] { 1, 2, 4, 3 })
        {
            var before = DressRig.Worn(dude.clothesHolder).Concat(DressRig.Worn(dude.shoesHolder)).ToArray();
            play.Tap($"Canvas/Menus/Outfit{outfit}");
            Assert.NotEqual(before, DressRig.Worn(dude.clothesHolder).Concat(DressRig.Worn(dude.shoesHolder)).ToArray());
        }
        ToScene(play, "Canvas/Menus/ButtonMenu", DressScenes.Main);
        play.Seconds(HomeOpeningRow.UnblockAfter);
        play.Tap("LauncherOverlay/HomeButton");
        play.Seconds(0.5f);
        // An ad may or may not be up after the home button; if one is, it must end before the exit
        // panel can be used.
        if (rig.Network.Showing is not null) rig.Network.EndShow(false);
        play.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        Assert.True(play.Until(() => Scenes.ActiveName == TopMenuScene.Name, 5f), "the launcher never came back");
    }

    /// <summary>
    /// Waits only until the scene arrives, with 2 s beyond two curtain lengths as the limit, then
    /// one more curtain length so that it has lifted before the next tap.
    /// </summary>
    private static void ToScene(ScreenPlayer play, string button, string scene)
    {
        play.TapWhenReachable(button);
        Assert.True(play.Until(() => Scenes.ActiveName == scene, 2 * DressSceneKit.CurtainSeconds + 2f), $"{scene} never opened");
        play.Seconds(DressSceneKit.CurtainSeconds + 0.3f);
    }

    /// <summary>Opens category tab <paramref name="category"/> and taps its item.</summary>
    private static void Pick(DressRig rig, int category, int item)
    {
        rig.Tap("Canvas/Menus/Tabs/Tab" + category);
        // The item sits on a panel that needs time to arrive after its tab is pressed.
        rig.Seconds(0.4f);
        rig.Tap($"Canvas/Menus/Panels/Category{category}/Item{item}");
    }

    /// <summary>
    /// Values come in the order hasDress, shirt, pants, shoes, hasGlasses, sunglasses; the expected
    /// tuples depend on it.
    /// </summary>
    private static (bool, int, int, int, bool, int) Outfit() => (Dress_GlobalVariables.hasDress, Dress_GlobalVariables.INDEX_Shirt,
        Dress_GlobalVariables.INDEX_Pants, Dress_GlobalVariables.INDEX_Shoes, Dress_GlobalVariables.hasGlasses, Dress_GlobalVariables.INDEX_Sunglasses);
}
