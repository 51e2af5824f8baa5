/*
 * Follows the scene flow from splash to menu, level, finish and back to the launcher, with the
 * delays between them. Timed tests step to just short of a deadline, check that nothing has
 * changed, then step past it and check the change. The video tests end a scripted show by hand and
 * count log lines to see who received the reward. Starting a DressRun and tapping each spend one
 * 0.05 s frame, which counts towards the wait that follows.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.SecondDressUp.Tests;

public class FlowTests
{
    [Fact]
    public void The_play_button_shows_after_4_s_and_its_press_opens_the_menu_2_s_later()
    {
        using var run = new DressRun(DressScenes.Splash);
        // With the starting frame this makes 3.85 s, still under 4; the next 0.3 s brings it to
        // 4.15.
        run.Seconds(3.8f);
        Assert.False(DressRun.Shown("Canvas/PlayButton"));
        Assert.True(DressRun.Shown("Canvas/LoadingText"));
        run.Seconds(0.3f);
        Assert.True(DressRun.Shown("Canvas/PlayButton"));
        Assert.False(DressRun.Shown("Canvas/LoadingText"));
        run.Tap("Canvas/PlayButton");
        Assert.True(DressRun.Shown("SplashScreen"));
        // Counting the tap's own frame, 1.85 s have passed since the press here and 2.45 s after
        // the second wait, which leaves a few frames beyond the 2 s mark for the scene change.
        run.Seconds(1.8f);
        Assert.Equal(DressScenes.Splash, Scenes.ActiveName);
        run.Seconds(0.6f);
        Assert.Equal(HJO2_Menu.SceneNameMenu, Scenes.ActiveName);
    }

    [Fact]
    public void The_menu_curtain_lifts_at_2_s_and_a_level_loads_2_s_after_its_button()
    {
        using var run = new DressRun(HJO2_Menu.SceneNameMenu);
        run.Seconds(1.8f);
        Assert.True(DressRun.Shown("TersSplashScreen"));
        run.Seconds(0.3f);
        Assert.False(DressRun.Shown("TersSplashScreen"));
        run.Tap("Canvas/Level2");
        Assert.True(DressRun.Shown("SplashScreen"));
        run.Seconds(1.8f);
        Assert.Equal(HJO2_Menu.SceneNameMenu, Scenes.ActiveName);
        run.Seconds(0.6f);
        Assert.Equal(DressScenes.Level(2), Scenes.ActiveName);
    }

    [Fact]
    public void The_finish_advert_comes_on_at_2_s_and_1_s_after_a_curtain_replay()
    {
        using var run = new DressRun(HJO2_LevelDone.FinishScene);
        run.Seconds(1.8f);
        Assert.False(DressRun.Shown("ReklamFull"));
        run.Seconds(0.3f);
        Assert.True(DressRun.Shown("ReklamFull"));
        Assert.False(DressRun.Shown("TersSplashScreen"));

        run.Tap("Canvas/ButtonGroup1/NextButton");
        Assert.True(DressRun.Shown("Canvas/ButtonGroup2"));
        // Hidden by hand so that its next appearance counts as a new one; left on, it would fail
        // the check made before the second is up.
        World.Find("ReklamFull")!.SetActive(false);
        run.Tap("Canvas/ButtonGroup2/ReplayWithSplashButton");
        Assert.True(DressRun.Shown("SplashScreenAktive"));
        Assert.True(DressRun.Shown("Canvas/ButtonGroup1"));
        // This is 0.85 s after the press, and the next wait makes it 1.15. The splash must be
        // loaded by 1.65 s.
        run.Seconds(0.8f);
        Assert.False(DressRun.Shown("ReklamFull"));
        run.Seconds(0.3f);
        Assert.True(DressRun.Shown("ReklamFull"));
        run.Seconds(0.5f);
        Assert.Equal(DressScenes.Splash, Scenes.ActiveName);
    }

    [Fact]
    public void A_watched_video_uncovers_level_3_until_the_menu_is_loaded_again()
    {
        using var run = new DressRun(HJO2_Menu.SceneNameMenu);
        using var log = Log.Capture();
        run.Seconds(2.2f);
        Assert.True(DressRun.Shown("Canvas/Level3/ADS_Btn_lvl3"));
        run.Tap("Canvas/Level3/ADS_Btn_lvl3");
        run.Network.EndShow(watchedToEnd: true);
        // These frames let the reward reach the menu before the button and the log are read.
        run.Seconds(0.2f);
        Assert.False(DressRun.Shown("Canvas/Level3/ADS_Btn_lvl3"));
        Assert.Single(log.Texts, t => t == "Ödül türü: " + run.Network.RewardType);

        // Loading the same scene again builds a new menu with level 3 covered. The wait takes in
        // the load and the 2 s curtain.
        Scenes.LoadInBackground(HJO2_Menu.SceneNameMenu);
        run.Seconds(2.5f);
        Assert.True(DressRun.Shown("Canvas/Level3/ADS_Btn_lvl3"));
        run.Tap("Canvas/Level3/ADS_Btn_lvl3");
        run.Network.EndShow(watchedToEnd: true);
        run.Seconds(0.2f);
        // One line from each viewing makes 2. A handler left behind by the first menu would log
        // the second video as well and make it 3.
        Assert.Equal(2, log.Texts.Count(t => t.StartsWith("Ödül türü: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void After_the_menu_is_left_a_video_elsewhere_reaches_nothing_of_it()
    {
        using var run = new DressRun(HJO2_Menu.SceneNameMenu);
        using var log = Log.Capture();
        run.Seconds(0.2f);
        Scenes.LoadInBackground(TopMenuScene.Name);
        run.Seconds(0.5f);
        // Counted once the menu is gone, this is the baseline: if the old menu still reacted to
        // the end of the show by asking for another video, the count would rise.
        int loads = run.Network.Calls.Count(c => c.StartsWith("Load RewardedVideo", StringComparison.Ordinal));
        RewardedVideo.Instance.Show();
        run.Network.EndShow(watchedToEnd: true);
        run.Seconds(0.2f);
        Assert.DoesNotContain(log.Texts, t => t.StartsWith("Ödül türü: ", StringComparison.Ordinal));
        Assert.Equal(loads, run.Network.Calls.Count(c => c.StartsWith("Load RewardedVideo", StringComparison.Ordinal)));
    }

    [Fact]
    public void More_games_opens_the_store_page()
    {
        using var run = new DressRun(HJO2_Menu.SceneNameMenu);
        run.Seconds(2.2f);
        run.Tap("Canvas/MoreGamesButton");
        // Assert.Single also fails if the page is opened twice. The slash is trimmed from the
        // opened address alone, so the setting must be written without one.
        Assert.Equal(SecondDressUpSettings.Current.MoreGamesPage, Assert.Single(run.Links.Opened).TrimEnd('/'));
    }

    [Fact]
    public void A_visit_from_the_splash_through_a_level_the_finish_and_level_3_back_to_the_launcher()
    {
        using var run = new DressRun(TopMenuScene.Name);
        run.Seconds(1.1f);
        // The tile's component is called directly with the build index of the splash. Single
        // throws unless exactly one tile carries the title.
        World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == SecondDressUpGame.Title).Load_Level(Scenes.IndexOf(DressScenes.Splash));
        run.Seconds(3f);
        Assert.Equal(DressScenes.Splash, Scenes.ActiveName);
        run.Seconds(4.2f);
        run.Tap("Canvas/PlayButton");
        // About 2 s until the menu loads and 2 s until its curtain lifts make 4, with half a
        // second to spare.
        run.Seconds(4.5f);
        run.Tap("Canvas/Level1");
        run.Seconds(2.5f);
        Assert.Equal(DressScenes.Level(1), Scenes.ActiveName);

        run.Tap("Canvas/Blouse_Btn");
        run.Tap("Canvas/Btn_Items1/Item4");
        run.Tap("Canvas/DressNext");
        run.Tap("Canvas/HairPrevious");
        run.Tap("Canvas/SparkleButton");
        // One step on from dress 1 gives 2, and one step back from hair 1 wraps to 6.
        Assert.True(DressRun.Shown("Girl/Blouse_4") && DressRun.Shown("Girl/Elbise_2") && DressRun.Shown("Girl/Hair_6"));
        run.Tap("Canvas/DoneButton");
        run.Seconds(2.5f);
        Assert.Equal(HJO2_LevelDone.FinishScene, Scenes.ActiveName);

        run.Seconds(2.2f);
        run.Tap("Canvas/ButtonGroup1/NextButton");
        run.Tap("Canvas/ButtonGroup2/ReplayButton");
        run.Seconds(2.5f);
        Assert.Equal(HJO2_Menu.SceneNameMenu, Scenes.ActiveName);
        run.Tap("Canvas/Level3/ADS_Btn_lvl3");
        run.Network.EndShow(watchedToEnd: true);
        run.Seconds(0.2f);
        run.Tap("Canvas/Level3");
        run.Seconds(2.5f);
        Assert.Equal(DressScenes.Level(3), Scenes.ActiveName);
        // Level 1 was left with dress 2 and hair 6, so number 1 of both shows that the new level
        // starts afresh.
        Assert.True(DressRun.Shown("Girl/Elbise_1") && DressRun.Shown("Girl/Hair_1"));

        run.Tap("LauncherOverlay/HomeButton");
        run.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
        run.Seconds(1f);
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
    }
}
