/*
 * Checks the pieces that fill the tube: rings that hide some walls, bumps that end a run and stars
 * that score. Pieces are taken from the stage's own templates or built by hand, then moved onto
 * the runner to force a contact. A few frames are stepped after each change, since set-up and
 * contacts are handled while the game steps.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.TubeRunner.Tests;

public class SectionTests
{
    [Theory]
    [InlineData(StageScene.Level1, 7)]
    [InlineData(StageScene.Level3, 5)]
    public void EachRingHidesItsWallsAndRollsByAWholeDegree(string stage, int hidden)
    {
        using var run = new TubeRun(stage);
        // With nothing left to spawn, one more frame sets up the last rings and adds no new ones
        // that still show all their walls.
        run.Game.sectionsList = new Kits.Arcade.WeightedSpawnList([]);
        run.Frames(1);
        var rings = World.FindComponents<KLBSection>().Where(s => s.SceneObject.Name.StartsWith("Bumps", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(rings);
        foreach (var ring in rings)
        {
            Assert.Equal(hidden, ring.walls.Count(w => !w.SceneObject.ActiveSelf));
            float roll = ring.Transform.EulerAnglesWorld.Z;
            // Compared to two decimals, as turning a rotation back into degrees is not exact.
            Assert.Equal(MathF.Round(roll), roll, 2);
        }
    }

    [Fact]
    public void TooManyHiddenWallsHideTheWholeRing()
    {
        using var run = new TubeRun().Cleared();
        var ring = new SceneObject("Ring");
        var section = ring.AddComponent<KLBSection>();
        for (int i = 0; i < 3; i++) section.walls.Add(new SceneObject("Wall", ring.Transform).Transform);
        section.hiddenWalls = 9;
        run.Frames(1);
        // The 9 asked for is cut down to the 3 walls there are, and the ring is left with none
        // showing.
        Assert.Equal(3, section.hiddenWalls);
        Assert.All(section.walls, w => Assert.False(w.SceneObject.ActiveSelf));
    }

    [Fact]
    public void ABumpEndsTheRunOnItsFirstContactOnly()
    {
        using var run = new TubeRun().Cleared();
        var bump = Place(run, "Bumps");
        // A ring hides some of its parts, so only a block that is showing can be touched.
        var block = bump.GetComponentsInChildren<KLBBlock>().First(b => b.SceneObject.ActiveInHierarchy);
        run.Game.ActivateShield(5f);
        block.Transform.Position = run.Runner.Transform.Position;
        run.Frames(3);
        // The shield saves the runner, but the contact still marks the block as used.
        Assert.True(block.isTouched);
        Assert.False(run.Runner.isDead);
        run.Runner.shieldDuration = 0f;
        // Moving the block off and back makes a second contact, now without a shield; the run goes
        // on because the block was already touched.
        block.Transform.Position += Vector3.UnitX * 5;
        run.Frames(2);
        block.Transform.Position = run.Runner.Transform.Position;
        run.Frames(3);
        Assert.False(run.Runner.isDead);
    }

    [Fact]
    public void AStarOfAHundredScoresAHundredAndGoes()
    {
        using var run = new TubeRun().Cleared();
        // Clearing the tube removed the spawners, so one has to be placed before its star can be
        // copied.
        Place(run, "Treats");
        var starTemplate = World.FindComponents<KLBItemSpawner>().First().itemsToSpawn[0];
        var star = World.Copy(starTemplate, null, run.Runner.Transform.Position).GetComponent<KLBBlock>()!;
        Assert.Equal(100f, star.touchFunctions[0].functionParameter);
        run.Frames(3);
        Assert.Equal((100f, 100), (run.Game.score, run.Game.levelUpCount));
        Assert.False(star.SceneObject.IsAlive());
    }

    private static SceneObject Place(TubeRun run, string name)
    {
        var template = run.Game.sections.Select(s => s.spawnObject!).First(t => t.Name == name);
        // Placed at Z 60, well ahead of a runner that has just started, and stepped one frame so
        // that its parts are set up.
        var copy = World.Copy(template, null, new Vector3(0, 0, 60));
        run.Frames(1);
        return copy;
    }
}
