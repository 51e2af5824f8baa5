using Playroom.Engine;
using Xunit;

namespace Playroom.Games.TubeRunner.Tests;

/// <summary>The later stages open for the scores a small child's runs reach, chosen on screen with the arrows and the start button.</summary>
public class StageUnlockTests
{
    public static TheoryData<float, float, string> Records => new()
    {
        // best of stage 1, of stage 2, the last stage the start button opens
        { 0f, 0f, StageScene.Level1 },
        { 100f, 0f, StageScene.Level2 },
        { 100f, 100f, StageScene.Level3 },
        { 200f, 0f, StageScene.Level3 },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void StagesOpenWithTheFirstTreatsCaught(float first, float second, string furthest)
    {
        var stages = new[] { StageScene.Level1, StageScene.Level2, StageScene.Level3 };
        for (int k = 1; k < stages.Length; k++)
        {
            using var run = new TubeRun(StartMenuScene.Name, beforeStart: () => GameScope.Run(TubeRunnerGame.Id, () =>
            {
                Preferences.SetFloat(StageScene.Level1 + "HighScore", first);
                Preferences.SetFloat(StageScene.Level2 + "HighScore", second);
            }));
            var play = new ScreenPlayer(run.Host, k == 1 ? 60 : 30);
            for (int i = 0; i < k; i++) play.Tap("Canvas/ButtonNext");
            play.TapNearEdge("Canvas/ButtonStart");
            play.Seconds(1f);
            bool open = k <= Array.IndexOf(stages, furthest);
            Assert.Equal(open ? stages[k] : StartMenuScene.Name, Scenes.ActiveName);
        }
    }
}
