/*
 * Checks which stages the start menu opens for given best towers by pressing its real buttons.
 * Each case stores two records, picks a stage with the next arrow, presses start and looks at the
 * scene that is then active. A locked stage leaves the menu scene in place.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BlockStacking.Tests;

/// <summary>The later stages open for towers a small child builds, chosen on screen with the arrows and GO!.</summary>
public class StageUnlockTests
{
    public static TheoryData<int, int, string> Records => new()
    {
        // best tower of stage 1, of stage 2, the last stage GO! opens
        { 9, 0, StageScene.Level1 },
        { 10, 0, StageScene.Level2 },
        { 10, 9, StageScene.Level2 },
        { 10, 10, StageScene.Level3 },
    };

    /// <summary>
    /// Press and release each get a frame of their own, so the interface sees the button held
    /// before it is let go.
    /// </summary>
    private static void Press(StackRun run, string path)
    {
        var at = CanvasSpace.ScreenBounds((RectTransform)World.Find(path)!.Transform).Center;
        run.Host.PointerDown(at);
        run.Host.Step(1f / 30f);
        run.Host.PointerUp(at);
        run.Host.Step(1f / 30f);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void StagesOpenByTheStarsOfSmallTowers(int first, int second, string furthest)
    {
        var stages = new[] { StageScene.Level1, StageScene.Level2, StageScene.Level3 };
        // Every stage gets a fresh run, since an opened stage leaves the menu. With records 10 and
        // 9 the furthest stage has index 1, so k = 1 opens Level2 and k = 2 stays on the menu.
        for (int k = 1; k < stages.Length; k++)
        {
            using var run = new StackRun(StartMenuScene.Name, beforeStart: () => GameScope.Run(BlockStackingGame.Id, () =>
            {
                Preferences.SetInt(StageScene.Level1 + "HighScore", first);
                Preferences.SetInt(StageScene.Level2 + "HighScore", second);
            }));
            for (int i = 0; i < k; i++) Press(run, "Canvas/ButtonNext");
            Press(run, "Canvas/ButtonStart");
            run.Seconds(1f);
            bool open = k <= Array.IndexOf(stages, furthest);
            Assert.Equal(open ? stages[k] : StartMenuScene.Name, Scenes.ActiveName);
        }
    }
}
