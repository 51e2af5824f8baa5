/*
 * Checks how points turn into levels and how the tube is filled ahead of the runner. The level
 * tests work on a cleared tube, so that no treat or bump changes the numbers, while the section
 * test needs the normal spawning.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.TubeRunner.Tests;

public class LevelTests
{
    [Fact]
    public void TheStartRaisesTheFirstLevelAndEachLevelSpreadsTheSections()
    {
        using var run = new TubeRun().Cleared();
        Assert.Equal((0, 8f, 40f), (run.Game.currentLevel, run.Game.targetSpeed, run.Game.currentGap));
        var gaps = new List<float>();
        for (int i = 0; i < 2; i++)
        {
            run.Game.LevelUp();
            gaps.Add(run.Game.currentGap);
        }
        // Each level adds 15 to the opening gap of 40. The canvas shows the zero-based level plus
        // one, so level 2 reads "3".
        Assert.Equal([55f, 70f], gaps);
        Assert.Equal("3", run.Game.progressCanvas!.Transform.Find("Text")!.SceneObject.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void TwelveHundredPointsRaiseOneLevelAtOnceAndTheNextAtTheFollowingUpdate()
    {
        using var run = new TubeRun().Cleared();
        run.Game.ChangeScore(1200);
        // One call raises one level at most and takes 500 off the count: 1200 leaves 700, and the
        // next update leaves 200. That is below 500, so the level stays at 2 and the bar stands at
        // 200 / 500 = 0.4.
        Assert.Equal((1, 700), (run.Game.currentLevel, run.Game.levelUpCount));
        run.Frames(1);
        Assert.Equal((2, 200), (run.Game.currentLevel, run.Game.levelUpCount));
        Assert.Equal(0.4f, run.Game.progressCanvas!.FillAmount, 4);
        run.Seconds(3f);
        Assert.Equal(2, run.Game.currentLevel);
        Assert.Equal("1200", run.Game.scoreText!.Content);
    }

    [Fact]
    public void SectionsAreKeptFiveHundredAheadAfterTheGameIsOver()
    {
        using var run = new TubeRun();
        run.Seconds(2f);
        float z = run.Game.playerController!.Position.Z;
        Assert.InRange(run.Game.sectionPosition - z, KLBGameController.SectionsAhead, KLBGameController.SectionsAhead + run.Game.currentGap);
        run.Runner.Die();
        run.Seconds(0.5f);
        Assert.True(run.Game.isGameOver);
        // Jumping 200 forward cuts the lead below the required distance, so new sections must
        // appear although the run is over.
        run.Game.playerController.Position += System.Numerics.Vector3.UnitZ * 200f;
        int before = World.FindComponents<KLBSection>().Count();
        run.Seconds(0.5f);
        Assert.True(World.FindComponents<KLBSection>().Count() > before);
        Assert.True(run.Game.sectionPosition - run.Game.playerController.Position.Z >= KLBGameController.SectionsAhead);
    }
}
