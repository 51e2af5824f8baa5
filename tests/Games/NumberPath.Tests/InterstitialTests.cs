/*
 * Checks how long a won level waits for an interstitial and when the advertising objects on the
 * canvas go on and off. WonWithPendingAd plays a level to its win while the scripted network
 * leaves load requests unanswered. Three of the tests then report the load by hand, before or
 * after the wait has ended, and Shows reads the outcome from the calls the network recorded.
 */
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class InterstitialTests
{
    private static readonly string Unit = NumberPathSettings.Current.InterstitialUnit;

    private static int Shows(PathRun run) => run.Network.Calls.Count(c => c == $"Show Interstitial {Unit}");

    /// <summary>A won level with an interstitial that has not loaded yet, and the draw that asks for it.</summary>
    private static PathRun WonWithPendingAd()
    {
        var run = new PathRun(map4: Levels.Map, beforeStart: PathRun.TutorialSeen);
        // Must come before the request on the next line; otherwise the network would answer it and
        // no ad would be left pending at the win.
        run.Network.AnswerLoads = false;
        PathRun.InGame(() => PathRun.Rules.YeniReklamAl(null, null));
        run.StartLevel(4, 1);
        run.Trace(Levels.Path);
        PathRun.Rules.RndmReklam = 2;
        PathRun.InGame(PathRun.Rules.RandomADS);
        PathRun.InGame(PathRun.Rules.RandomADS);
        Assert.True(PathRun.Rules.IsAdPending);
        return run;
    }

    [Fact]
    public void An_interstitial_that_loads_within_3_seconds_of_the_win_is_shown_once()
    {
        using var run = WonWithPendingAd();
        run.Seconds(2f);
        PathRun.Rules.reklamObjesi!.ReportLoaded();
        run.Seconds(0.5f);
        Assert.Equal(1, Shows(run));
    }

    [Fact]
    public void One_that_loads_later_is_never_shown()
    {
        using var run = WonWithPendingAd();
        // 3.2 s passes the 3 s limit, so the pending flag has already dropped when the load is
        // reported.
        run.Seconds(3.2f);
        Assert.False(PathRun.Rules.IsAdPending);
        PathRun.Rules.reklamObjesi!.ReportLoaded();
        run.Seconds(0.5f);
        Assert.Equal(0, Shows(run));
    }

    [Theory]
    [InlineData("continue")]
    [InlineData("home")]
    [InlineData("back key")]
    public void Leaving_the_win_panel_forgets_the_waiting_interstitial(string way)
    {
        using var run = WonWithPendingAd();
        // Both ways out take under 1 s (0.8 s for the key, 0.15 + 0.7 s for a button), so the flag
        // is cleared by leaving and not by the 3 s limit.
        if (way == "back key") run.PressBack();
        else run.TapThrough(way == "continue" ? "Canvas/WinPanel/Card/ContinueButton" : "Canvas/WinPanel/Card/HomeButton");
        Assert.False(PathRun.Rules.IsAdPending);
        PathRun.Rules.reklamObjesi!.ReportLoaded();
        run.Seconds(0.5f);
        Assert.Equal(0, Shows(run));
        Assert.False(PathRun.Canvas.FullReklam!.ActiveSelf);
    }

    [Fact]
    public void A_win_switches_on_both_advertising_objects_and_continue_switches_them_off()
    {
        using var run = new PathRun(map4: Levels.Map, beforeStart: PathRun.TutorialSeen);
        run.StartLevel(4, 1);
        run.Trace(Levels.Path);
        Assert.True(PathRun.Canvas.ReklamObj!.ActiveSelf);
        Assert.False(PathRun.Canvas.FullReklam!.ActiveSelf);
        // The second object follows the win with a delay: still off right after the last box, on
        // 1.1 s later.
        run.Seconds(1.1f);
        Assert.True(PathRun.Canvas.FullReklam.ActiveSelf);
        run.TapThrough("Canvas/WinPanel/Card/ContinueButton");
        Assert.False(PathRun.Canvas.ReklamObj.ActiveSelf || PathRun.Canvas.FullReklam.ActiveSelf);
    }
}
