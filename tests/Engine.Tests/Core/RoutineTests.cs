/*
 * Checks when routines and calls scheduled by name run, resume and stop. Runner's routines add a
 * line to Events at each stage, and the tests step the host by hand and compare those lines. Setup
 * gives every test its own runtime and runner, so no events carry over from one test to the next.
 */
using System.Collections;
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public readonly List<string> Events = new();

        public IEnumerator WaitGame(float seconds)
        {
            yield return Wait.Seconds(seconds);
            Events.Add($"game {Clock.Time:0.00}");
        }

        public IEnumerator WaitReal(float seconds)
        {
            yield return Wait.RealSeconds(seconds);
            Events.Add($"real {Clock.RealTime:0.00}");
        }

        public IEnumerator Zero()
        {
            Events.Add("zero start");
            yield return Wait.Seconds(0);
            Events.Add("zero resumed");
        }

        public IEnumerator EndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Events.Add("end of frame");
        }

        /// <summary>
        /// Marks the late phase of each frame, which lets tests see whether a resume came before or
        /// after it.
        /// </summary>
        protected internal override void OnLateFrame() => Events.Add("late");

        public IEnumerator Outer()
        {
            Events.Add("outer");
            // Yielding another enumerator makes this routine wait until Inner has finished.
            yield return Inner();
            Events.Add("outer again");
        }

        private IEnumerator Inner()
        {
            Events.Add("inner");
            yield return null;
            Events.Add("inner done");
        }

        public void Tick() => Events.Add($"tick {Clock.Time:0.00}");
    }

    /// <summary>
    /// The caller owns the returned fixture and must dispose it, which the tests do with a using
    /// declaration.
    /// </summary>
    private static (CoreFixture, Runner) Setup()
    {
        var fx = new CoreFixture();
        var runner = World.Create("runner").AddComponent<Runner>();
        return (fx, runner);
    }

    /// <summary>
    /// Only the sign of the last value is tested: below zero means that the game wait must never
    /// finish. At scale 1.5 one game second takes about 0.67 real seconds, well within the 2
    /// seconds stepped.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0f, 1.0f)]
    [InlineData(1.5f, 1.0f, 0.7f)]
    [InlineData(0f, 1.0f, -1f)]
    public void GameTimeWaitsScaleAndStandStillAtZero(float scale, float wait, float expectedRealSeconds)
    {
        var (fx, runner) = Setup();
        using var _ = fx;
        Clock.Scale = scale;
        runner.StartRoutine(runner.WaitGame(wait));
        runner.StartRoutine(runner.WaitReal(wait));
        fx.Host.StepFor(2f, 0.05f);
        var game = runner.Events.FirstOrDefault(e => e.StartsWith("game"));
        if (expectedRealSeconds < 0) Assert.Null(game);
        else Assert.NotNull(game);
        // The real-time wait must end at every scale, including 0, where the game clock stands
        // still.
        Assert.Contains(runner.Events, e => e.StartsWith("real"));
        Assert.Equal(scale == 0 ? 0f : 2f * scale, Clock.Time, 3);
    }

    [Fact]
    public void AZeroWaitResumesOnALaterFrameNeverInsideTheCall()
    {
        var (fx, runner) = Setup();
        using var _ = fx;
        runner.StartRoutine(runner.Zero());
        // StartRoutine runs the body at once up to its first yield, so the start entry exists
        // before any step.
        Assert.Equal(new[] { "zero start" }, runner.Events);
        fx.Host.Step();
        // The resumed entry precedes "late", so the wait ends before the late calls of the same
        // frame.
        Assert.Equal(new[] { "zero start", "zero resumed", "late" }, runner.Events);
    }

    [Fact]
    public void EndOfFrameWaitsResumeAfterLateCalls()
    {
        var (fx, runner) = Setup();
        using var _ = fx;
        runner.StartRoutine(runner.EndOfFrame());
        fx.Host.Step();
        Assert.Equal(new[] { "late", "end of frame" }, runner.Events);
    }

    [Fact]
    public void NestedRoutinesRunInlineAndStopByName()
    {
        var (fx, runner) = Setup();
        using var _ = fx;
        runner.Events.Clear();
        runner.StartRoutine("Outer");
        Assert.Equal(new[] { "outer", "inner" }, runner.Events);
        runner.StopRoutine("Outer");
        fx.Host.Step();
        // The step would have resumed Inner, so its missing entry shows that stopping Outer by
        // name also stops the routine nested in it.
        Assert.DoesNotContain("inner done", runner.Events);
    }

    [Fact]
    public void RoutinesStopWhenTheObjectIsDeactivatedButNotWhenTheComponentIsDisabled()
    {
        var (fx, runner) = Setup();
        using var _ = fx;
        runner.StartRoutine(runner.WaitGame(0.1f));
        // Disabling the component leaves the object active, and the wait still finishes.
        runner.Enabled = false;
        fx.Host.StepFor(0.2f);
        Assert.Contains(runner.Events, e => e.StartsWith("game"));

        runner.Events.Clear();
        runner.StartRoutine(runner.WaitGame(0.1f));
        runner.SceneObject.SetActive(false);
        // Activating the object again before stepping shows that the routine was ended, not just
        // paused.
        runner.SceneObject.SetActive(true);
        fx.Host.StepFor(0.2f);
        Assert.DoesNotContain(runner.Events, e => e.StartsWith("game"));
    }

    [Fact]
    public void DelayedAndRepeatingCallsByName()
    {
        var (fx, runner) = Setup();
        using var _ = fx;
        runner.CallRepeating(nameof(Runner.Tick), 0.1f, 0.25f);
        Assert.True(runner.IsCallPending(nameof(Runner.Tick)));
        // The first call comes at 0.10 and the next ones 0.25 apart, at 0.35 and 0.60. The one
        // after that would be at 0.85, beyond the 0.65 stepped here.
        fx.Host.StepFor(0.65f, 0.05f);
        runner.CancelCall(nameof(Runner.Tick));
        fx.Host.StepFor(1f, 0.05f);
        // Tick formats with the current culture, which may write a decimal comma, so commas become
        // points before the comparison.
        Assert.Equal(new[] { "tick 0.10", "tick 0.35", "tick 0.60" }, runner.Events.Where(e => e.StartsWith("tick")).Select(e => e.Replace(',', '.')));
        Assert.False(runner.IsCallPending(nameof(Runner.Tick)));
    }

    [Fact]
    public void AMissingMethodLogsOneLineAndDoesNothing()
    {
        var (fx, runner) = Setup();
        using var _ = fx;
        using var log = Log.Capture();
        runner.CallLater("NoSuchMethod", 0.1f);
        // Stepping past the delay catches a second log line, should one be written when the call
        // falls due.
        fx.Host.StepFor(0.2f);
        Assert.Single(log.Lines);
    }
}
