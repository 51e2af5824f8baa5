/*
 * Plays the game from the launcher tile through four levels and back to the launcher, at two frame
 * rates. ScreenPlayer taps and waits for conditions within time limits, while the test itself
 * tells the scripted network when a show ends. Inside a level, success is judged by pixels: the
 * picture around the girl must differ after a press on an item or an arrow.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Tests;
using Xunit;

namespace Playroom.Games.SecondDressUp.Tests;

public class PlayThroughTests
{
    /// <summary>
    /// Tabs and Panels pair up by index: tab i must open panel i, so an entry added to one needs
    /// its partner at the same place in the other.
    /// </summary>
    private static readonly string[] Tabs = ["Blouse_Btn", "Skirt_Btn", "Pants_Btn", "Bags_Btn", "Heels_Btn", "Hairs_Btn"];
    private static readonly string[] Panels = ["Btn_Items1", "Btn_Items2", "Btn_Items3", "Btn_Items4", "Btn_Items5", "Btn_ItemsHair"];
    private static readonly string[] Choosers = ["DressNext", "DressPrevious", "HairNext", "HairPrevious"];

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_child_dresses_her_friend_in_every_level_sees_the_finish_each_time_and_leaves(int fps)
    {
        var network = new ScriptedAdNetwork();
        using var host = FromTheLauncher.Start(SecondDressUpGame.Register, network);
        var play = new ScreenPlayer(host, fps);
        FromTheLauncher.TapTile(play, SecondDressUpGame.Title, nearEdge: true);
        Assert.True(play.Until(() => DressRun.Shown("Canvas/PlayButton"), 12f), "the splash never offered play");
        play.Tap("Canvas/PlayButton");
        // A pass begins at the menu, which the replay button of the pass before leads back to.
        // Level 3 is the one that needs a watched video first.
        foreach (int level in new[] { 1, 2, 4, 3 })
        {
            Assert.True(play.Until(() => Scenes.ActiveName == HJO2_Menu.SceneNameMenu, 5f), "the menu never came");
            play.Seconds(2.2f);
            if (level == 3)
            {
                play.Tap("Canvas/Level3/ADS_Btn_lvl3");
                network.EndShow(watchedToEnd: true);
                play.Seconds(0.2f);
            }
            play.Tap($"Canvas/Level{level}");
            Assert.True(play.Until(() => Scenes.ActiveName == DressScenes.Level(level), 4f), $"level {level} never opened");
            play.Seconds(0.5f);
            DressEverything(play);

            play.Tap("Canvas/DoneButton");
            Assert.True(play.Until(() => Scenes.ActiveName == HJO2_LevelDone.FinishScene, 4f));
            play.Seconds(2.2f);
            // A show that is running here is ended before the finish buttons are used; false means
            // it was not watched to the end.
            if (network.Showing is not null) network.EndShow(false);
            play.Tap("Canvas/ButtonGroup1/NextButton");
            play.Tap("Canvas/ButtonGroup2/ReplayButton");
        }
        Assert.True(play.Until(() => Scenes.ActiveName == HJO2_Menu.SceneNameMenu, 5f));
        play.Seconds(2.2f);
        play.Tap("LauncherOverlay/HomeButton");
        play.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        Assert.True(play.Until(() => Scenes.ActiveName == TopMenuScene.Name, 5f), "the launcher never came back");
    }

    /// <summary>Every tab with one of its items, every chooser arrow and the sparkles; each press changes the girl on the screen.</summary>
    private static void DressEverything(ScreenPlayer play)
    {
        var girl = GirlOnScreen();
        for (int i = 0; i < Tabs.Length; i++)
        {
            play.TapWhenReachable("Canvas/" + Tabs[i]);
            Assert.True(DressRun.Shown("Canvas/" + Panels[i]), $"{Tabs[i]} opened no panel");
            // Taken after the tab has opened its panel, so that the panel's appearance can't pass
            // for a change on the girl.
            var before = play.Screen();
            // As i runs from 0 to 5 this picks items 1, 2, 3, 4, 1 and 2, so the number stays
            // within 1 to 4.
            play.Tap($"Canvas/{Panels[i]}/Item{i % 4 + 1}");
            Assert.True(ScreenPlayer.Differs(before, play.Screen(), girl), $"item {i % 4 + 1} of {Panels[i]} changed nothing on the girl");
        }
        foreach (var arrow in Choosers)
        {
            // The picture is renewed for each arrow because Previous undoes Next: measured against
            // one from before the loop, the girl could look unchanged.
            var before = play.Screen();
            play.Tap("Canvas/" + arrow);
            Assert.True(ScreenPlayer.Differs(before, play.Screen(), girl), $"{arrow} changed nothing on the girl");
        }
        play.Tap("Canvas/SparkleButton");
    }

    /// <summary>The screen rectangle around the girl: her head to her feet.</summary>
    private static Rect GirlOnScreen()
    {
        var at = World.Find("Girl")!.Transform.Position;
        // The offsets are world units around the girl's position and span a box 2.4 wide and 5.4
        // high.
        var top = Camera.Main!.WorldToScreenPoint(at + new Vector3(-1.2f, 3f, 0));
        var bottom = Camera.Main!.WorldToScreenPoint(at + new Vector3(1.2f, -2.4f, 0));
        // Screen y grows upwards here, so the bottom point gives the origin and top minus bottom a
        // positive height.
        return new Rect(top.X, bottom.Y, bottom.X - top.X, top.Y - bottom.Y);
    }
}
