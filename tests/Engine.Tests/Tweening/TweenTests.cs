/*
 * Drives the tween system through an engine test host and checks positions, scales, angles and
 * callbacks at chosen moments of simulated time. A test creates a scene object, starts a tween on
 * it, steps the host by fixed amounts and compares the result with a value worked out by hand. The
 * number of steps before an assertion therefore decides the expected value. xUnit builds a new
 * instance of the class for each test, so every test has its own host, which Dispose ends.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary, so four steps add up to exactly one second and tween ends fall
    /// on step boundaries.
    /// </summary>
    private const float Dt = 0.25f;
    private readonly EngineTestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void MoveReadsItsStartAfterTheDelayEasesAndReportsOnce()
    {
        var t = World.Create("Box").Transform;
        int starts = 0, completes = 0;
        Tweens.Move(t, new Vector3(10, 0, 0), 1f).SetDelay(0.5f).SetEase(Ease.InQuad)
            .OnStart(() => starts++).OnComplete(() => completes++);

        host.Step(Dt);
        Assert.Equal(0, starts);
        // Moving the box during the delay shows when the start is read: the delay ends on the
        // second step, so the tween runs from 2 to 10 and not from 0.
        t.Position = new Vector3(2, 0, 0);
        host.Step(Dt);
        Assert.Equal(1, starts);
        Assert.Equal(2f, t.Position.X);
        // Two steps are half of the one-second run; InQuad turns 0.5 into 0.25, so x is 2 + 8 *
        // 0.25 = 4.
        host.StepFrames(2, Dt);
        Assert.Equal(2f + 8f * 0.25f, t.Position.X, 4);
        // Running well past the end would expose a second completion call.
        host.StepFrames(10, Dt);
        Assert.Equal(new Vector3(10, 0, 0), t.Position);
        Assert.Equal((1, 1), (starts, completes));
        Assert.False(Tweens.IsTweening(t));
    }

    [Theory]
    [InlineData(false, 2.5f, 0)]
    [InlineData(true, 10f, 1)]
    public void KillStopsWithOrWithoutCompleting(bool complete, float expectedX, int expectedCompletions)
    {
        var box = World.Create("Box");
        int completes = 0;
        Tweens.MoveLocal(box.Transform, new Vector3(10, 0, 0), 1f).OnComplete(() => completes++);
        host.Step(Dt);

        // One of four steps has run, so x is 2.5. Killing without completing leaves it there;
        // completing jumps to 10 and calls back once.
        Assert.Equal(1, Tweens.Kill(box, complete));
        host.StepFrames(8, Dt);

        Assert.Equal(expectedX, box.Transform.LocalPosition.X, 4);
        Assert.Equal(expectedCompletions, completes);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 3, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0f, 0f)]
    [InlineData(LoopType.Incremental, 3, 25f, 30f)]
    public void LoopsRunAndEndWhereTheirTypeSays(LoopType type, int loops, float xAfterTwoAndAHalfRuns, float endX)
    {
        var t = World.Create("Box").Transform;
        Tweens.MoveLocal(t, new Vector3(10, 0, 0), 1f).SetLoops(loops, type);
        // Ten steps are 2.5 runs. Halfway through the third, Restart and the again forward Yoyo
        // give 5, while Incremental adds two finished runs of 10 and gives 25. A two-run Yoyo has
        // already ended back at 0.
        host.StepFrames(10, Dt);
        Assert.Equal(xAfterTwoAndAHalfRuns, t.LocalPosition.X, 3);
        host.StepFrames(20, Dt);
        Assert.Equal(endX, t.LocalPosition.X, 3);
    }

    [Fact]
    public void AnEndlessSpinContinuesFromTheCurrentAngleAtItsSpeed()
    {
        var arrow = World.Create("Arrow").Transform;
        arrow.LocalEulerAngles = new Vector3(0, 0, 30);
        Tweens.Spin(arrow, 180f);

        host.StepFrames(2, Dt);
        Assert.Equal(120f, arrow.LocalEulerAngles.Z, 2);
        host.StepFrames(10, Dt);
        // Three seconds in all give 30 + 540 = 570 degrees, the same direction as 210, from which
        // the second spin sets out.
        Assert.Equal(EulerAngles.Normalize(30f + 180f * 3f), arrow.LocalEulerAngles.Z, 2);

        Tweens.Kill(arrow);
        Tweens.Spin(arrow, -90f);
        host.StepFrames(2, Dt);
        Assert.Equal(EulerAngles.Normalize(210f - 45f), arrow.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void UnscaledTweensRunAtTimeScaleZeroAndScaledOnesWait()
    {
        var scaled = World.Create("Scaled").Transform;
        var unscaled = World.Create("Unscaled").Transform;
        Tweens.Scale(scaled, Vector3.Zero, 1f);
        Tweens.Scale(unscaled, Vector3.Zero, 1f).SetUnscaled();

        Clock.Scale = 0f;
        host.StepFrames(2, Dt);

        Assert.Equal(Vector3.One, scaled.LocalScale);
        Assert.Equal(0.5f, unscaled.LocalScale.X, 4);
    }

    [Fact]
    public void ATweenDiesWithItsTargetWithoutCallingBack()
    {
        var box = World.Create("Box");
        bool completed = false;
        Tweens.Move(box.Transform, Vector3.One, 1f).OnComplete(() => completed = true);
        host.Step(Dt);

        World.DestroyNow(box);
        host.StepFrames(8, Dt);

        Assert.False(completed);
        Assert.Equal(0, EngineRuntime.Require().System<TweenSystem>().Count);
    }

    [Fact]
    public void APathTweenPassesPointKAtItsShareOfTheTime()
    {
        var t = World.Create("Truck").Transform;
        var points = new[] { new Vector3(0, 0, 0), new Vector3(4, 2, 0), new Vector3(6, -2, 0), new Vector3(10, 0, 0), new Vector3(12, 5, 0) };
        Tweens.MoveAlongPath(t, points, 2f);
        // Five points make four legs of 0.5 s each. The last leg is longer than the others, so the
        // time is shared by point index and not by length; point 1 is at 0.25 of the path.
        for (int k = 1; k < points.Length; k++)
        {
            host.Step(0.5f);
            Assert.True(Vector3.Distance(points[k], t.Position) < 1e-4f, $"point {k}: {t.Position}");
        }

        Tweens.PutOnPath(t, points, 0.25f);
        Assert.True(Vector3.Distance(points[1], t.Position) < 1e-4f);
    }

    [Fact]
    public void SpeedBasedTweensTakeDistanceOverSpeed()
    {
        var t = World.Create("Box").Transform;
        var tween = Tweens.MoveLocal(t, new Vector3(0, 10, 0), 5f).SetSpeedBased();
        host.Step(Dt);
        // A distance of 10 at speed 5 takes 2 s, so one step covers an eighth of it, 1.25.
        Assert.Equal(2f, tween.Duration, 4);
        Assert.Equal(1.25f, t.LocalPosition.Y, 4);
    }

    [Fact]
    public void OptionsBlocksSendTheCompletionMessageByName()
    {
        var hand = World.Create("Hand");
        var receiver = hand.AddComponent<FadeProbe>();
        Tweens.Fade(receiver, 0f, 0.5f).With(new TweenOptions { Delay = 0.25f, Ease = Ease.OutQuad, OnCompleteMethod = nameof(FadeProbe.Arrived), OnCompleteArgument = 3 });

        // The delay uses up the first step, so the second ends halfway through the 0.5 s fade.
        host.StepFrames(2, Dt);
        Assert.Equal(1f - Easing.Evaluate(Ease.OutQuad, 0.5f), receiver.Alpha, 4);
        host.StepFrames(2, Dt);
        Assert.Equal(0f, receiver.Alpha);
        Assert.Equal(3, receiver.ArrivedWith);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheOthersGoOn()
    {
        var t = World.Create("Box").Transform;
        bool other = false;
        // Both tweens end in the same step, so the exception is thrown while the other completion
        // is still due in that step.
        Tweens.MoveLocal(t, Vector3.One, 0.25f).OnComplete(() => throw new InvalidOperationException("boom"));
        Tweens.Scale(t, Vector3.Zero, 0.25f).OnComplete(() => other = true);
        using var log = Log.Capture();
        host.Step(Dt);
        Assert.True(log.Contains("boom"));
        Assert.True(other);
    }

    private sealed class FadeProbe : Component, IAlphaTarget
    {
        public float Alpha { get; set; } = 1f;

        public int ArrivedWith { get; private set; }

        public void Arrived(int value) => ArrivedWith = value;
    }
}
