/*
 * Checks the rules of driving in headless runs: steering, the rails, fuel, the order of spawning
 * and the speed steps. Most tests call Started first, which lets the start delay pass with
 * spawning off, so the car meets only what the test places. They then set positions, health or
 * counters by hand and step a frame or more for the game to react, except where BounceOffRail is
 * called directly.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.ZombieDriving.Tests;

public class DrivingTests
{
    [Fact]
    public void TheCarStartsToTheRightATapFlipsItAndATapOnTheInterfaceDoesNot()
    {
        using var run = new DriveRun().Started();
        Assert.Single(World.FindComponents<FSDPlayer>());
        Assert.Equal(run.Car.turnRange, run.Game.turnDirection);
        run.Frames(2);
        Assert.Equal(30f, run.Car.Transform.EulerAnglesWorld.Y, 1);
        // This point lies on no button, so the tap steers and the direction goes from 30 to -30;
        // the tap on the pause button afterwards must leave it at -30.
        run.Host.Tap(new Vector2(640, 500));
        run.Frames(2);
        Assert.Equal(-30f, run.Game.turnDirection);
        run.Tap("Canvas/GamePanel/ButtonPause");
        Assert.True(run.Game.isPaused);
        Assert.Equal(-30f, run.Game.turnDirection);
    }

    [Fact]
    public void TheRightRailThrowsTheCarBackInsideAndPointsItAway()
    {
        using var run = new DriveRun().Started();
        float health = run.Car.health;
        // A tenth of a unit past the edge is enough for the next frame to treat it as a rail hit.
        run.Car.Transform.Position = new Vector3(run.Game.streetEdge + 0.1f, 0, 10);
        run.Frames(1);
        Assert.Equal(run.Game.streetEdge - 0.2f, run.Car.Transform.Position.X, 1);
        Assert.Equal(-run.Car.turnRange, run.Game.turnDirection);
        Assert.Equal(health - run.Game.streetEdgeDamage, run.Car.health);
        // The effect's X scale tells the side: 1 at the right rail, mirrored to -1 at the left.
        Assert.Equal(1f, run.Game.streetEdgeEffect!.LocalScale.X);
        Assert.Equal(10, run.Game.streetEdgeEffect.Find("Particle")!.SceneObject.GetComponent<ParticleSystem>()!.ParticleCount);
        run.Car.Transform.Position = new Vector3(-run.Game.streetEdge - 0.1f, 0, 12);
        run.Frames(1);
        Assert.Equal((0.2f - run.Game.streetEdge, run.Car.turnRange, -1f),
            (MathF.Round(run.Car.Transform.Position.X, 1), run.Game.turnDirection, run.Game.streetEdgeEffect.LocalScale.X));
    }

    [Fact]
    public void TwoRailHitsInsideTheGraceCostHealthTwiceButOnlyTheFirstCanEndTheGame()
    {
        using var run = new DriveRun().Started();
        // Health for one and a half hits: the first leaves half a hit, the second takes it to
        // minus half. The game still goes on, because no time passes between the calls and the
        // second falls inside the grace counted by loseHealthDelayCount.
        run.Car.health = run.Game.streetEdgeDamage * 1.5f;
        run.Game.BounceOffRail();
        run.Car.Transform.Position = new Vector3(-run.Game.streetEdge - 0.1f, 0, run.Car.Transform.Position.Z);
        run.Game.BounceOffRail();
        Assert.True(run.Car.health < 0f);
        Assert.True(run.Game.playerObject.IsAlive());
        Assert.False(run.Game.isGameOver);
        Assert.InRange(run.Game.loseHealthDelayCount, 0.9f, 1f);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(25f)]
    public void AHundredFuelLastsFiveHundredUnitsAtAnySpeed(float speed)
    {
        using var run = new DriveRun().Started();
        run.Car.speed = speed;
        // Health is made huge so that only the empty tank can end the run.
        run.Car.health = 1e6f;
        run.Car.healthMax = 1e6f;
        float distance = 0f;
        while (!run.Game.isGameOver && distance < 600f)
        {
            distance += speed * DriveRun.Frame;
            run.Frames(1);
        }
        // At speed 10 the 500 units take 2500 frames, at 25 they take 1000. The tolerance is two
        // frames of travel, 0.4 and 1 unit. The 600 limit in the loop ends the test if the fuel
        // never runs out.
        Assert.InRange(distance, 500f - speed * DriveRun.Frame * 2, 500f + speed * DriveRun.Frame * 2);
    }

    [Fact]
    public void APickupFollowsEveryRunOfObstaclesInListOrder()
    {
        using var run = new DriveRun().Started();
        run.Game.spawnPickupRate = 2;
        // The running count is set along with the rate, so the first run of obstacles is a full
        // two before a pickup comes.
        run.Game.spawnPickupRateCount = 2;
        var names = new List<string>();
        for (int i = 0; i < 9; i++)
        {
            // A gap of zero makes the next spawn due in the single frame that Spawn steps.
            run.Game.spawnGapCount = 0f;
            var spawned = Spawn(run);
            names.Add(spawned is "Fuel" or "Repair" ? spawned : "obstacle");
        }
        Assert.Equal(["obstacle", "obstacle", "Fuel", "obstacle", "obstacle", "Repair", "obstacle", "obstacle", "Fuel"], names);
    }

    private static string Spawn(DriveRun run)
    {
        // The new object is whatever was not there before the frame; Single throws if the frame
        // spawned none or more than one.
        var before = World.FindComponents<FSDTouchable>().ToHashSet();
        run.Game.isSpawning = true;
        run.Frames(1);
        run.Game.isSpawning = false;
        return World.FindComponents<FSDTouchable>().Single(t => !before.Contains(t)).SceneObject.Name;
    }

    [Fact]
    public void TheStartAnimatesScoreAndHealthAndScoreStepsTheSpeed()
    {
        // Started is not called yet, because the opening clips have to be caught while they play.
        using var run = new DriveRun();
        Assert.True(run.Game.scoreText!.SceneObject.GetComponent<ClipPlayer>()!.IsPlaying);
        Assert.True(run.Game.healthCanvas!.SceneObject.GetComponent<ClipPlayer>()!.IsPlaying);
        run.Started();
        float speed = run.Car.speed;
        var zombie = run.Game.spawnObstacles[0].spawnObject!;
        for (int i = 0; i < 5; i++)
        {
            // A copy placed on the car is hit within the two frames; five hits bring the score to
            // 500, which raises the speed by one step.
            World.Copy(zombie, null, run.Car.Transform.Position);
            run.Frames(2);
        }
        Assert.Equal(500f, run.Game.score);
        Assert.Equal(speed + run.Game.levelUpSpeedIncrease, run.Car.speed, 4);
    }
}
