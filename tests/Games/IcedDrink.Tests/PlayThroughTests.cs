/*
 * Plays the game from its launcher tile back to the launcher, crossing the scenes in order and
 * borrowing the helpers of the scene tests for the longer steps. One test starts with stored
 * flavour levels and pours from them; the other starts with nothing stored and has to make a
 * flavour on the way. Both keep the preference store from the first rig and, once that rig is
 * disposed, hand it to a second one to check that the levels survive a restart. Each step waits
 * for the scene to become active and then for its opening to settle before touching anything.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class PlayThroughTests
{
    /// <summary>
    /// Each entry is a container's level followed by a semicolon, in the order of
    /// FlavorsContainersList: 99 for the first, -1 for the second, which is still locked, and 60
    /// for the third.
    /// </summary>
    private const string Filled = "99;-1;60;-1;0;-1;0;-1;0;-1;";

    [Fact]
    public void FromTheTileThroughTheCupAndTheFlavourMachineBackToTheLauncher()
    {
        PreferenceStore kept;
        // The levels are written inside the game's own scope and before the scene starts, so that
        // the game finds them as its own stored data.
        using (var rig = new DrinkRig(TopMenuScene.Name, beforeStart: () => GameScope.Run(IcedDrinkGame.Id, () => Preferences.SetString("Data2", Filled))))
        {
            kept = Preferences.Current;
            rig.Seconds(1.1f);
            // The level is loaded through the tile's component rather than by a tap, and Single
            // fails unless exactly one tile bears the game's title.
            World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == IcedDrinkGame.Title).Load_Level(Scenes.IndexOf(DrinkScenes.Intro));
            rig.Until(() => Scenes.ActiveName == DrinkScenes.Splash, 5f);
            rig.Until(() => Scenes.ActiveName == DrinkScenes.Home, 6f);
            Assert.Equal(DrinkScenes.Home, Scenes.ActiveName);
            rig.Seconds(1.2f);
            // The daily reward pop-up may or may not be open; when it is, it has to be collected
            // before the play button is tapped.
            if (World.Find(DrinkRig.DailyRewardPath)?.ActiveInHierarchy == true) rig.CollectDailyReward();
            rig.Tap("Canvas/ButtonPlay");
            rig.Until(() => Scenes.ActiveName == DrinkScenes.CupDecoration, 4f);
            rig.Seconds(2.5f);

            Decorate(rig);
            rig.Tap("Canvas/Menus/ButtonNext");
            Assert.NotNull(BXA_GameData.FinishedCupSprite);
            rig.Until(() => Scenes.ActiveName == DrinkScenes.SelectFlavor, 4f);
            Assert.Equal(DrinkScenes.SelectFlavor, Scenes.ActiveName);
            rig.Seconds(4.5f);

            // Pressing the locked container's handle brings up a video. Ending it with true
            // unlocks the container, whose level goes from -1 to 0: open, but empty.
            FlavourMachineTests.PressHandle(rig, 2);
            FlavourMachineTests.ReleaseHandle(rig);
            rig.Until(() => rig.Network.Showing is not null, 2f);
            rig.Network.EndShow(true);
            rig.Seconds(0.5f);
            Assert.Equal(0, BXA_GameData.FlavorsContainersList[1]);

            // The swipe's number counts containers: -1 goes from the second to the first, and 2
            // goes on to the third. The cup is thus filled from two flavours.
            FlavourMachineTests.Swipe(rig, -1);
            FlavourMachineTests.PressHandle(rig, 1);
            rig.Seconds(4f);
            FlavourMachineTests.ReleaseHandle(rig);
            FlavourMachineTests.Swipe(rig, 2);
            FlavourMachineTests.PressHandle(rig, 3);
            // The wait ends at the first quantity above zero, and that quantity must already be
            // the full 224.
            rig.Until(() => BXA_GameData.SlushFillQuantity > 0, 8f);
            FlavourMachineTests.ReleaseHandle(rig);
            Assert.Equal(224, BXA_GameData.SlushFillQuantity);
            Assert.True(BXA_GameData.FlavorsContainersList[0] < 99 && BXA_GameData.FlavorsContainersList[2] < 60);
            // The list is joined in the stored format, so the comparison proves that the levels
            // after pouring were saved, not only changed in memory.
            string levels = string.Concat(BXA_GameData.FlavorsContainersList.Select(l => l + ";"));
            Assert.Equal(levels, DrinkRig.Stored("Data2"));

            rig.Until(() => Scenes.ActiveName != DrinkScenes.SelectFlavor, 7f);
            rig.Until(() => Scenes.ActiveName == DrinkScenes.Home, 3f);
            rig.Seconds(1.2f);
            rig.Tap("LauncherOverlay/HomeButton");
            rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            rig.Seconds(1f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }

        // The new rig opens straight on the flavour machine with the kept store, so these levels
        // can only agree if they were read back from the preferences.
        using var again = new DrinkRig(DrinkScenes.SelectFlavor, kept);
        again.Seconds(0.5f);
        Assert.Equal(0, BXA_GameData.FlavorsContainersList[1]);
        Assert.True(BXA_GameData.FlavorsContainersList[0] < 99);
    }

    [Fact]
    public void AWholeDrinkWithAFlavourMadeOnTheWay()
    {
        PreferenceStore kept;
        using (var rig = new DrinkRig(TopMenuScene.Name))
        {
            kept = Preferences.Current;
            rig.Seconds(1.1f);
            World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == IcedDrinkGame.Title).Load_Level(Scenes.IndexOf(DrinkScenes.Intro));
            rig.Until(() => Scenes.ActiveName == DrinkScenes.Home, 10f);
            rig.Seconds(1.2f);
            if (World.Find(DrinkRig.DailyRewardPath)?.ActiveInHierarchy == true) rig.CollectDailyReward();
            rig.Tap("Canvas/ButtonPlay");
            rig.Until(() => Scenes.ActiveName == DrinkScenes.CupDecoration, 4f);
            rig.Seconds(2.5f);
            Decorate(rig);
            rig.Tap("Canvas/Menus/ButtonNext");
            rig.Until(() => Scenes.ActiveName == DrinkScenes.SelectFlavor, 4f);
            rig.Seconds(4.5f);

            FlavourMachineTests.Swipe(rig, 1);
            // Flavours count from one while the level list counts from zero, so flavour 3 is index
            // 2 in the checks below.
            Assert.Equal(3, FlavourMachineTests.Slider.selectedFlavor);
            // The third container has nothing to pour here, so pressing its handle leads to the
            // ice scene instead, and the flavour is then made scene by scene.
            FlavourMachineTests.PressHandle(rig, 3);
            FlavourMachineTests.ReleaseHandle(rig);
            rig.Until(() => Scenes.ActiveName == DrinkScenes.MakeIce, 4f);
            Assert.Equal(3, BXA_GameData.selectedFlavor);
            rig.Seconds(3.4f);
            MakeIceTests.MakeIce(rig);
            rig.Until(() => Scenes.ActiveName == DrinkScenes.CutFruit, 5f);
            rig.Seconds(3.5f);
            CutFruitTests.CutAll(rig);
            rig.Until(() => Scenes.ActiveName == DrinkScenes.MixSlush, 5f);
            rig.Seconds(1.5f);
            MixSlushTests.Mix(rig);
            rig.Until(() => Scenes.ActiveName == DrinkScenes.SelectFlavor, 5f);

            // The return to the machine fills the new flavour, which must reach 99 and clear
            // bFillFlavor, so that it is not filled again on a later visit.
            rig.Seconds(8f);
            Assert.Equal(99, BXA_GameData.FlavorsContainersList[2]);
            Assert.False(BXA_GameData.bFillFlavor);
            Assert.Equal(3, FlavourMachineTests.Slider.selectedFlavor);
            FlavourMachineTests.PressHandle(rig, 3);
            rig.Until(() => BXA_GameData.SlushFillQuantity == 224, 12f);
            FlavourMachineTests.ReleaseHandle(rig);
            rig.Until(() => Scenes.ActiveName == DrinkScenes.SlushDecoration, 7f);
            rig.Seconds(3f);

            SlushDecorationTests.ChooseDecoration(rig, 2);
            rig.Host.Tap(SlushDecorationTests.Cup(new System.Numerics.Vector2(0, 60)));
            rig.Seconds(0.2f);
            SlushDecorationTests.PutStraw(rig);
            rig.Tap("Canvas/Menus/ButtonNext");
            rig.Until(() => Scenes.ActiveName == DrinkScenes.DrinkSlush, 6f);
            rig.Seconds(1.3f);
            rig.Host.PointerDown(SlushDecorationTests.Cup(System.Numerics.Vector2.Zero));
            // The finger stays on the cup until the scene itself ends the drinking, and is lifted
            // only then.
            rig.Until(() => !DrinkRig.Controller<DrinkSlushScene>().bEnableDrink, 8f);
            rig.Host.PointerUp(SlushDecorationTests.Cup(System.Numerics.Vector2.Zero));
            rig.Seconds(1.6f);
            rig.Tap("Canvas/PopUps/PopUpReply/AnimationHolder/Body/ButtonNext");
            rig.Until(() => Scenes.ActiveName == DrinkScenes.Home, 5f);
            // Back at home the picture of the finished slush must have been let go.
            Assert.Null(BXA_GameData.SlushImage);
            rig.Seconds(1.2f);
            rig.Tap("LauncherOverlay/HomeButton");
            rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            rig.Seconds(1f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }

        using var again = new DrinkRig(DrinkScenes.SelectFlavor, kept);
        again.Seconds(0.5f);
        // The level was 99 before the pour, so 98 at most shows that some was used and saved, and
        // 60 at least bounds what one cup may take.
        Assert.InRange(BXA_GameData.FlavorsContainersList[2], 60, 98);
    }

    /// <summary>A pattern, a sticker and a stroke of paint accepted.</summary>
    private static void Decorate(DrinkRig rig)
    {
        rig.Tap("Canvas/Menus/ButtonPatterns");
        rig.Seconds(0.6f);
        rig.Tap("Canvas/PopUps/PopUpPatterns/AnimationHolder/Body/ContentHolder/Item06");
        rig.Seconds(0.6f);
        rig.Tap("Canvas/Menus/ButtonStickers");
        rig.Seconds(0.6f);
        rig.Tap("Canvas/PopUps/PopUpStickers/AnimationHolder/Body/ContentHolder/Item04");
        rig.Seconds(0.6f);
        rig.Tap("Canvas/Menus/ButtonPainting");
        rig.Seconds(0.6f);
        // The stroke runs level across the cup, 160 px long and 120 px below its centre. The
        // pauses around the taps let each pop-up open or close first.
        var centre = DrinkRig.Screen(CupDecorationBuilder.CupAt);
        rig.Drag(centre - new System.Numerics.Vector2(80, 120), centre + new System.Numerics.Vector2(80, -120), 20);
        rig.Tap("Canvas/PopUps/PopUpFingerPainting/AnimationHolder/Body/ContentHolder/ButtonAccept");
        rig.Seconds(0.6f);
    }
}
