/*
 * Pins down how touches and keys change the steering value, frame by frame. Most tests write the
 * value directly, step one frame of 0.02 s and compare it with the rate expected. Steering back
 * towards the middle is quick, at 10 a second, and steering further out is slow, at 3 a second.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.TubeRunner.Tests;

public class SteeringTests
{
    [Fact]
    public void HoldingTheRightHalfAfterSteeringLeftComesBackQuicklyThenGrowsSlowly()
    {
        using var run = new TubeRun().Cleared();
        run.Game.rotateDirection = -0.5f;
        run.Host.PointerDown(TubeRun.Right);
        run.Frames(1);
        // Steering right from the left side is a return: -0.5 + 0.02 × 10 = -0.3.
        Assert.Equal(-0.5f + TubeRun.Frame * 10f, run.Game.rotateDirection, 4);
        run.Game.rotateDirection = 0.1f;
        run.Frames(1);
        // Already on the right, the value grows slowly: 0.1 + 0.02 × 3 = 0.16.
        Assert.Equal(0.1f + TubeRun.Frame * 3f, run.Game.rotateDirection, 4);
        run.Host.PointerMove(TubeRun.Left);
        run.Frames(1);
        // Sliding to the left half turns it into a return again: 0.16 - 0.2 = -0.04.
        Assert.Equal(0.16f - TubeRun.Frame * 10f, run.Game.rotateDirection, 4);
        run.Host.PointerUp(TubeRun.Left);
        run.Frames(1);
        run.Game.rotateDirection = 1f;
        run.Frames(2);
        // With no finger down each frame keeps 0.7 of the value: 1, then 0.7, then 0.49.
        Assert.Equal(0.49f, run.Game.rotateDirection, 4);
    }

    [Fact]
    public void TheSensitivityScalesOnlyTheQuickReturnAndSteeringIsClamped()
    {
        using var run = new TubeRun().Cleared();
        run.Game.touchSensitivity = 2f;
        run.Game.rotateDirection = -0.5f;
        run.Host.PointerDown(TubeRun.Right);
        run.Frames(1);
        // A sensitivity of 2 doubles the return rate to 20 a second: -0.5 + 0.4 = -0.1.
        Assert.Equal(-0.5f + TubeRun.Frame * 20f, run.Game.rotateDirection, 4);
        run.Game.rotateDirection = 0.99f;
        run.Frames(1);
        // A slow step would give 0.99 + 0.06 = 1.05, which is cut to 1.
        Assert.Equal(1f, run.Game.rotateDirection);
    }

    [Fact]
    public void OnceTheKeysSteerTouchesAreIgnoredForTheRun()
    {
        using var run = new TubeRun().Cleared();
        Assert.False(run.Game.tiltControls);
        run.Host.KeyDown(Key.Right);
        run.Frames(5);
        run.Host.KeyUp(Key.Right);
        Assert.True(run.Game.usingGamepad);
        // Gives the steering left by the key time to die away, so any value seen later could only
        // come from the touch.
        run.Seconds(1f);
        run.Host.PointerDown(TubeRun.Right);
        run.Frames(10);
        Assert.Equal(0f, run.Game.rotateDirection);
    }

    [Fact]
    public void TheControllerRollsTheRunnerTiltsAndTheCameraKeepsItsOneDegreeRoll()
    {
        using var run = new TubeRun().Cleared();
        run.Host.PointerDown(TubeRun.Right);
        run.Frames(20);
        float rd = run.Game.rotateDirection;
        Assert.True(rd > 0f);
        // The tilt goes against the steering and is read as an angle below 360, so -15 degrees
        // would read as 345; taking off 360 gives the signed tilt.
        Assert.Equal(-rd * run.Game.tiltRange, run.Game.playerObject!.Transform.LocalEulerAngles.Z - 360f, 2);
        Assert.True(run.Game.playerController!.EulerAnglesWorld.Z > 0.5f);
        Assert.Equal(KLBGameController.CameraRoll, Camera.Main!.Transform.EulerAnglesWorld.Z, 3);
    }
}
