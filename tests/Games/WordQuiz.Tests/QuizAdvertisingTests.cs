/*
 * Checks when the quiz requests and shows its interstitial, by counting the calls the scripted
 * network records. Each solved word draws RndmReklam, and a draw of 2 is the one that calls for
 * the advertisement. The network shows and closes nothing by itself here, so the tests end each
 * show.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.WordQuiz.Tests;

public class QuizAdvertisingTests
{
    /// <summary>
    /// Play starts at index 1, so the first entry is passed over; the 300 short words after it
    /// outlast the 240 solved below.
    /// </summary>
    private static readonly Word[] LongList = [new("", "ui.question"), .. Enumerable.Range(0, 300).Select(_ => new Word("AB", "pet.cat"))];

    private static readonly string Unit = WordQuizSettings.Current.InterstitialUnit;

    private static int Shows(QuizRun run) => run.Network.Calls.Count(c => c == $"Show Interstitial {Unit}");

    private static int Loads(QuizRun run) => run.Network.Calls.Count(c => c == $"Load Interstitial {Unit}");

    [Fact]
    public void About_one_solved_word_in_three_shows_the_loaded_interstitial()
    {
        using var run = new QuizRun(LongList, seed: 7);
        int draws = 0;
        for (int word = 0; word < 240; word++)
        {
            run.SpellWord();
            run.Host.Step(QuizRun.Frame);
            if (run.Quiz.RndmReklam == 2) draws++;
            if (run.Network.Showing is not null) run.Network.EndShow(watchedToEnd: true);
            run.Host.Step(QuizRun.Frame);
            run.Tap("Canvas/SolvedDialog/NextButton");
        }
        // One draw in three would give 80 of 240, and the fixed seed keeps the count the same on
        // every run.
        Assert.InRange(draws, 60, 100);
        Assert.Equal(draws, Shows(run));
    }

    [Fact]
    public void An_interstitial_that_loads_too_late_or_after_next_is_never_shown()
    {
        using var run = new QuizRun(LongList, seed: 7);
        // From here loads stay open until ReportLoaded is called by hand, so the newly requested
        // interstitial is still loading when the draw comes.
        run.Network.AnswerLoads = false;
        run.Quiz.YeniReklamAl(null, null);
        SolveUntilDraw(run);
        Assert.True(run.Quiz.IsAdPending);
        run.Seconds(Quest_GameManager.AdWaitSeconds + 0.2f);
        Assert.False(run.Quiz.IsAdPending);
        run.Quiz.Interstitial!.ReportLoaded();
        run.Seconds(0.5f);
        Assert.Equal(0, Shows(run));

        run.Tap("Canvas/SolvedDialog/NextButton");
        run.Quiz.YeniReklamAl(null, null);
        SolveUntilDraw(run);
        // The second case: pressing Next gives up the wait at once, without the time limit running
        // out.
        run.Tap("Canvas/SolvedDialog/NextButton");
        Assert.False(run.Quiz.IsAdPending);
        run.Quiz.Interstitial!.ReportLoaded();
        run.Seconds(0.5f);
        Assert.Equal(0, Shows(run));
    }

    [Fact]
    public void A_fresh_interstitial_is_requested_at_the_start_and_after_each_one_closes()
    {
        using var run = new QuizRun(LongList, seed: 7);
        Assert.Equal(1, Loads(run));
        SolveUntilDraw(run);
        run.Host.Step(QuizRun.Frame);
        run.Network.EndShow(watchedToEnd: true);
        run.Host.Step(QuizRun.Frame);
        Assert.Equal(2, Loads(run));
    }

    /// <summary>
    /// Returns with the solved dialog still open on the word that drew 2, so the caller decides
    /// whether to wait, show or press Next.
    /// </summary>
    private static void SolveUntilDraw(QuizRun run)
    {
        for (int i = 0; i < 50; i++)
        {
            run.SpellWord();
            if (run.Quiz.RndmReklam == 2) return;
            run.Tap("Canvas/SolvedDialog/NextButton");
        }
        throw new InvalidOperationException("No draw of 2 in 50 words");
    }
}
