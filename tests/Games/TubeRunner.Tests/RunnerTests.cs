/*
 * Checks the states a runner can be in: shielded, dead, slowed and revived, and the camera shake
 * that works apart from it. Each test clears the tube first, so that only its own calls change the
 * runner, then steps fixed frames of 0.02 s and reads the state between them.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.TubeRunner.Tests;

public class RunnerTests
{
    [Fact]
    public void ADeathDuringTheShieldIsIgnoredAndTwoDeathsEndTheRunOnce()
    {
        using var run = new TubeRun().Cleared();
        run.Game.ActivateShield(0.5f);
        run.Frames(1);
        run.Runner.Die();
        Assert.False(run.Runner.isDead);
        Assert.Equal(KLBPlayer.ShieldRate, run.Runner.shieldEffect!.RateOverTime.Max);
        // Longer than the shield's 0.5 s, so the effect has stopped and the next death counts.
        run.Seconds(0.6f);
        Assert.Equal(0f, run.Runner.shieldEffect!.RateOverTime.Max);
        var runner = run.Runner;
        runner.Die();
        // The second call comes while the runner is already dead, and must not bring a second
        // advert.
        runner.Die();
        Assert.True(runner.isDead);
        Assert.False(runner.SceneObject.ActiveSelf);
        run.Seconds(3.5f);
        Assert.True(run.Game.gameOverCanvas!.SceneObject.ActiveSelf);
        Assert.Single(run.Network.Calls, c => c.StartsWith("Show Interstitial", StringComparison.Ordinal));
    }

    [Fact]
    public void SlowMotionHalvesTimeForItsDurationInGameTime()
    {
        using var run = new TubeRun().Cleared();
        run.Game.ActivateSlowmotion(1f);
        Assert.Equal(KLBPlayer.SlowmotionScale, Clock.Scale);
        // The duration runs in slowed time: one second at half speed takes two seconds of
        // stepping, so slow motion still holds at 1.9 s and has ended at 2.1 s.
        run.Seconds(1.9f);
        Assert.Equal(KLBPlayer.SlowmotionScale, Clock.Scale);
        run.Seconds(0.2f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void ContinueMovesBackEightTenthsOfAGapAndRevives()
    {
        using var run = new TubeRun().Cleared();
        var runner = run.Runner;
        runner.Die();
        run.Seconds(3.5f);
        float z = run.Game.playerController!.Position.Z;
        run.Game.Continue();
        // With the opening gap of 40 the runner goes back 32 units from where it stood when the
        // run was continued.
        Assert.Equal(z - run.Game.currentGap * 0.8f, run.Game.playerController.Position.Z, 3);
        Assert.False(runner.isDead);
        Assert.True(runner.SceneObject.ActiveSelf);
        Assert.False(run.Game.isGameOver);
        Assert.False(run.Game.gameOverCanvas!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheShakeDecaysEveryFrameAndPutsTheCameraBack()
    {
        using var run = new TubeRun().Cleared();
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(1, 2, 3);
        var shake = target.AddComponent<KLBShakeCamera>();
        shake.cameraObject = target.Transform;
        shake.strength = new Vector3(1, 1, 0);
        shake.shakeTime = 0.1f;
        // Stops at the first frame that reports shaking, when the strength is still whole, so the
        // decay can be counted from there.
        for (int i = 0; i < 5 && !shake.isShaking; i++) run.Frames(1);
        Assert.Equal(1f, shake.strength.X);
        run.Frames(2);
        Assert.True(shake.isShaking);
        // Each frame keeps 0.8 of the strength, so two frames leave 0.64 of 1. The target stays
        // within one unit of its X of 1.
        Assert.Equal(0.8f * 0.8f, shake.strength.X, 3);
        Assert.InRange(target.Transform.Position.X, 0f, 2f);
        // Eight frames make 0.16 s, past the shake time of 0.1 s, so the target must be back
        // exactly where it was.
        run.Frames(6);
        Assert.False(shake.isShaking);
        Assert.Equal(new Vector3(1, 2, 3), target.Transform.Position);
    }
}
