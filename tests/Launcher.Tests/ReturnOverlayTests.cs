/*
 * Tests the ways out of a game: SahneKontrol's question with its Yes and No, HJO_MenuExit's
 * delayed load, and PlayingPanel. Simple cases use PlaceOverlay, a bare SahneKontrol with empty
 * objects for its panels; cases about drawing, the back key or pop-ups use LauncherOverlay.Place.
 * Yes leads through the cover and, if one has loaded, an interstitial to "TopMenu". Outcomes are
 * read from the active scene, the network's call log and the texts last rendered.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

public class ReturnOverlayTests
{
    private static readonly string Show = $"Show Interstitial {LauncherSettings.Current.SharedInterstitialUnit}";

    /// <summary>
    /// The splash is left active on purpose: the first test then proves that the overlay hides it
    /// at start.
    /// </summary>
    private static void PlaceOverlay()
    {
        var overlay = LauncherRig.Place<SahneKontrol>("Overlay");
        overlay.ExitPanel = new SceneObject("ExitPanel");
        overlay.ExitPanel.SetActive(false);
        overlay.SplashScreen = new SceneObject("Splash");
    }

    private static LauncherRig InGame() => LauncherRig.WithGame(() => { }, PlaceOverlay, start: "CakeHome");

    [Fact]
    public void TheBackKeyOpensThePanelOnceAndNoClosesIt()
    {
        using var rig = InGame();
        var overlay = World.FindComponent<SahneKontrol>()!;
        Assert.False(overlay.SplashScreen!.ActiveSelf);

        rig.Host.PressKey(Key.Escape);
        // A second press must not toggle this panel shut; closing it takes NoBtn.
        rig.Host.PressKey(Key.Escape);
        Assert.True(overlay.ExitPanel!.ActiveSelf);

        overlay.NoBtn();
        Assert.False(overlay.ExitPanel.ActiveSelf);
        Assert.Equal("CakeHome", Scenes.ActiveName);
    }

    [Fact]
    public void AGameThatOwnsTheBackKeyKeepsItAndGoesHomeThroughTheOverlay()
    {
        using var rig = InGame();
        var overlay = World.FindComponent<SahneKontrol>()!;
        overlay.PollsBackKey = false;

        rig.Host.PressKey(Key.Escape);
        Assert.False(overlay.ExitPanel!.ActiveSelf);

        // PollsBackKey governs the key alone, so GoHome still opens the panel.
        LauncherOverlay.GoHome();
        Assert.True(overlay.ExitPanel.ActiveSelf);
    }

    [Fact]
    public void YesWithALoadedAdShowsItWhileTheLauncherLoadsBehindTheCover()
    {
        using var rig = InGame();
        var overlay = World.FindComponent<SahneKontrol>()!;
        int launcherOpenings = 0;
        // Subscribed after the rig has started, and counts "TopMenu" loads so that a doubled Yes
        // leading to two openings would be noticed.
        Scenes.Loaded += (scene, _) => launcherOpenings += scene.Name == "TopMenu" ? 1 : 0;

        overlay.YesBtn();
        // The repeated press stands for an impatient double tap: it may add neither a second show
        // nor a second load.
        overlay.YesBtn();
        Assert.True(overlay.SplashScreen!.ActiveSelf);
        Assert.Equal(0, rig.CallCount(Show));
        rig.Frames(1);

        Assert.Equal(1, rig.CallCount(Show));
        // The ad is already on show while the game's scene is still active; the launcher takes
        // over within the next six frames.
        Assert.Equal("CakeHome", Scenes.ActiveName);
        rig.Frames(6);
        Assert.Equal("TopMenu", Scenes.ActiveName);
        rig.Frames(6);
        Assert.Equal(1, launcherOpenings);
    }

    [Fact]
    public void YesWithNoAdEverLoadingStillReachesTheLauncher()
    {
        // The game scene is left empty so that the overlay can be placed after AnswerLoads is
        // switched off; otherwise its request could already have been answered.
        using var rig = LauncherRig.WithGame(() => { }, () => { }, start: "CakeHome");
        rig.Network.AnswerLoads = false;
        PlaceOverlay();
        rig.Frames(1);

        World.FindComponent<SahneKontrol>()!.YesBtn();
        rig.Frames(8);

        Assert.Equal("TopMenu", Scenes.ActiveName);
        Assert.Equal(0, rig.CallCount(Show));
    }

    [Fact]
    public void TheMenuExitCoversForOneSecondThenLoadsAndAnInvalidIndexOnlyLogs()
    {
        using var rig = LauncherRig.WithGame(() => { }, () => { }, start: "CakeHome");
        var exit = LauncherRig.Place<HJO_MenuExit>("Exit");
        exit.CanvasExit = new SceneObject("CanvasExit");
        exit.LoadingBackground = new SceneObject("Cover");
        exit.LoadingBackground.SetActive(false);

        // Index 0 is "TopMenu", the first scene added to the table.
        exit.Load_Level(0);
        Assert.False(exit.CanvasExit.ActiveSelf);
        // The cover is still up at 0.95 s and down by 1.05 s, which brackets the one-second wait
        // before the load.
        rig.Seconds(0.95f);
        Assert.True(exit.LoadingBackground.ActiveSelf);
        rig.Seconds(0.1f);
        Assert.False(exit.LoadingBackground.ActiveSelf);
        rig.Frames(6);
        Assert.Equal("TopMenu", Scenes.ActiveName);

        using var log = Log.Capture();
        var stray = LauncherRig.Place<HJO_MenuExit>("Exit");
        // The table holds two scenes, indices 0 and 1, so 42 leads nowhere: one log entry and no
        // scene change, even after the wait has passed.
        stray.Load_Level(42);
        rig.Seconds(1.5f);
        Assert.Single(log.Texts, t => t.Contains("build index 42"));
        Assert.Equal("TopMenu", Scenes.ActiveName);
    }

    [Fact]
    public void PlayingPanelYesChangesNothing()
    {
        using var rig = LauncherRig.WithGame(() => { }, () => { }, start: "CakeHome");
        var panel = LauncherRig.Place<PlayingPanel>("Panel");
        panel.PlayingBar = new SceneObject("Bar");

        // Yes leaves the bar as it finds it, whether visible as here or hidden by NoBtn as below.
        panel.YesBtn();
        Assert.True(panel.PlayingBar.ActiveSelf);
        panel.NoBtn();
        panel.YesBtn();
        Assert.False(panel.PlayingBar.ActiveSelf);
    }

    /// <summary>
    /// Stands in for a game that handles the back key itself, counting the frames in which it sees
    /// the key pressed.
    /// </summary>
    private sealed class GameBackKey : Component
    {
        public int Presses;

        protected override void OnFrame()
        {
            if (Input.BackPressed) Presses++;
        }
    }

    /// <summary>
    /// Looks at the texts of the last rendered frame, so a caller that has just opened or closed
    /// the question must step a frame first.
    /// </summary>
    private static bool QuestionShown(LauncherRig rig) => string.Concat(rig.Host.Renderer!.Texts.Select(t => t.Text)).Contains("Back to all the games?");

    [Fact]
    public void WhileTheQuestionIsOpenTheBackKeyAnswersNoAndTheGameUnderItDoesNotSeeIt()
    {
        GameBackKey game = null!;
        using var rig = LauncherRig.WithGame(() => { }, () =>
        {
            // The overlay is told not to poll the key, because this game reads it; while the
            // question is open the key must go to the question all the same.
            LauncherOverlay.Place(pollBackKey: false);
            game = LauncherRig.Place<GameBackKey>("Game");
        }, start: "CakeHome");

        LauncherOverlay.GoHome();
        rig.Frames(1);
        Assert.True(QuestionShown(rig));
        rig.Host.PressKey(Key.Escape);
        rig.Frames(1);
        // The press was used up as the answer No, so the game's count stays at zero although its
        // component kept running.
        Assert.Equal(0, game.Presses);
        Assert.False(QuestionShown(rig));

        // With the question gone the same key reaches the game again, and no further frame is
        // stepped before the count is read.
        rig.Host.PressKey(Key.Escape);
        Assert.Equal(1, game.Presses);
    }

    [Fact]
    public void TheWayHomeAsksForOneInterstitialTheOverlaysAndTheLauncherNoneOfItsOwn()
    {
        // Uses the real menu, since its own kept interstitial is the one that must stay silent on
        // this way back.
        using var rig = LauncherRig.WithGame(TopMenuScene.Build, () => LauncherOverlay.Place(), start: "CakeHome");
        rig.Seconds(1);

        World.FindComponent<SahneKontrol>()!.YesBtn();
        rig.Seconds(2);

        Assert.Equal("TopMenu", Scenes.ActiveName);
        // The filter takes in shows of every unit, so a launcher ad would appear as a second entry
        // and fail the comparison.
        Assert.Equal([Show], rig.Network.Calls.Where(c => c.StartsWith("Show Interstitial")));
    }

    [Fact]
    public void WhileAGamePopUpCoversTheScreenTheWayBackHidesAndTheBackKeyLeavesThePopUpToTheGame()
    {
        SceneObject popUp = null!;
        using var rig = LauncherRig.WithGame(() => { }, () =>
        {
            LauncherOverlay.Place();
            popUp = UiFactory.Fill("PopUp", UiFactory.Canvas("GameCanvas", 10).Transform).SceneObject;
        }, start: "CakeHome");
        var overlay = World.FindComponent<SahneKontrol>()!;
        // Registering the pop-up is what makes the overlay give way; it hides its button and
        // leaves the back key alone from then on.
        OpenPopUps.Opened(popUp);

        rig.Host.PressKey(Key.Escape);
        rig.Frames(1);
        Assert.False(overlay.WayBack!.ActiveInHierarchy);
        Assert.False(QuestionShown(rig));

        // Deactivating the object is enough to end the covering; nothing has to be reported to
        // OpenPopUps.
        popUp.SetActive(false);
        rig.Frames(1);
        Assert.True(overlay.WayBack.ActiveInHierarchy);
        rig.Host.PressKey(Key.Escape);
        rig.Frames(1);
        Assert.True(QuestionShown(rig));
    }
}
