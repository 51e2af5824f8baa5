/*
 * Pauses a running stage, leaves the pause card by Restart or Menu, and proves that play really
 * goes on. Taps are aimed at the buttons' bounds on screen and pass through the host's pointer
 * input, so layout and hit testing are covered too. The Menu way has an extra leg through the
 * start menu before both ways meet in the same final checks.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BlockStacking.Tests;

/// <summary>The pause card's ways on, pressed on screen as a child does, at 60 and 30 frames a second.</summary>
public class PauseCardTests
{
    /// <summary>
    /// Button, seconds per frame, and whether to tap near the right edge. Both buttons get both
    /// frame rates and both tap spots, but not all combinations.
    /// </summary>
    public static TheoryData<string, float, bool> Ways => new()
    {
        { "ButtonRestart", 1f / 60f, false },
        { "ButtonRestart", 1f / 30f, true },
        { "ButtonMenu", 1f / 60f, true },
        { "ButtonMenu", 1f / 30f, false },
    };

    private static Vector2 OnScreen(string path, bool nearEdge)
    {
        var element = World.Find(path) ?? throw new InvalidOperationException($"{path} is not showing");
        var box = CanvasSpace.ScreenBounds((RectTransform)element.Transform);
        // 85% across and half way up: off centre but still inside the button.
        return nearEdge ? new Vector2(box.X + box.Width * 0.85f, box.Y + box.Height * 0.5f) : box.Center;
    }

    /// <summary>
    /// Press and release fall in separate frames of the length under test, which StackRun's own Tap
    /// would fix at 20 ms.
    /// </summary>
    private static void Tap(StackRun run, Vector2 at, float dt)
    {
        run.Host.PointerDown(at);
        run.Host.Step(dt);
        run.Host.PointerUp(at);
        run.Host.Step(dt);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void LeavingAPausedStageByTheCardGoesOnPlaying(string button, float dt, bool nearEdge)
    {
        using var run = new StackRun();
        run.Host.StepFor(run.Game.startDelay + 0.1f, dt);
        Tap(run, OnScreen("Canvas/GamePanel/" + MRVGameController.PauseButtonName, nearEdge), dt);
        Assert.True(run.Game.isPaused);

        Tap(run, OnScreen("Canvas/PausePanel/Card/" + button, nearEdge), dt);
        run.Host.StepFor(0.2f, dt);

        if (button == "ButtonMenu")
        {
            Assert.Equal(StartMenuScene.Name, Scenes.ActiveName);
            Tap(run, OnScreen("Canvas/ButtonStart", nearEdge), dt);
            run.Host.StepFor(2f, dt);
            Assert.Equal(StageScene.Level1, Scenes.ActiveName);
        }
        // Game is looked up anew on each use, so this is the controller of the stage now open.
        Assert.False(run.Game.isPaused);
        run.Host.StepFor(run.Game.startDelay + 0.1f, dt);
        var sliding = run.Sliding;
        var from = sliding.Position;
        run.Host.StepFor(0.3f, dt);
        // Movement shows that the clock is running again. The tap then shows that input arrives:
        // hit or miss, the dropped block is no longer the sliding one.
        Assert.NotEqual(from, sliding.Position);
        Tap(run, new Vector2(640, 300), dt);
        Assert.NotSame(sliding, run.Game.towerObject);
    }
}
