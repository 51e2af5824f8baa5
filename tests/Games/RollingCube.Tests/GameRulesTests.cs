/*
 * Checks the rules of play in the gameplay scene: wall speed, scoring, wall and coin placement,
 * revival, the end of a game and the score pulse. Each test starts its own CubeRun, mostly taps
 * play, and then triggers events directly, with WallThroughResetter standing for a wall passed and
 * HitWall for a collision. No video is available unless OfferRevives is called, so a hit ends the
 * game at once in the other tests. Rules that depend on time are read after stepping a known
 * number of frames or seconds.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class GameRulesTests
{
    [Fact]
    public void Walls_speed_up_by_one_at_every_fifth_point_from_the_seventh_wall_to_twenty_one()
    {
        using var run = new CubeRun();
        run.TapPlay();
        // Index i holds the speed of wall i + 1, which appears once i walls have scored.
        var speeds = new List<float> { run.CurrentWall().Wall.GetComponent<DLV_WallController>()!.movingSpeed };
        for (int wall = 2; wall <= 40; wall++)
        {
            run.WallThroughResetter(run.CurrentWall().Wall);
            speeds.Add(run.CurrentWall().Wall.GetComponent<DLV_WallController>()!.movingSpeed);
        }
        Assert.All(speeds.Take(6), s => Assert.Equal(15, s));
        // The fifth point raises the speed only for walls made after it, so index 5 still has 15
        // and index 6 has 16. Further rises come at 11, 16, 21, 26 and 31, where 21 is reached.
        Assert.Equal(16, speeds[6]);
        Assert.Equal(20, speeds[30]);
        // The points go on to 39, so the rise due at 35 would show here as 22 if the speed had no
        // upper limit.
        Assert.All(speeds.Skip(31), s => Assert.Equal(21, s));
    }

    [Fact]
    public void A_revive_keeps_the_speed_and_the_sky_going_and_the_next_wall_scores_again()
    {
        using var run = new CubeRun();
        run.OfferRevives();
        run.TapPlay();
        for (int wall = 0; wall < 5; wall++) run.WallThroughResetter(run.CurrentWall().Wall);
        run.Frames(1);
        Assert.Equal(16, run.Game.CurrentWallSpeed);

        run.HitWall();
        Assert.Equal(GameState.Revive, run.Game.GameState);
        run.Seconds(1.5f);
        // Taken while the offer is up, to be compared after the revival. A sky that started over
        // would jump away from this colour, while one that goes on differs by less than 0.01 after
        // a few frames.
        var sky = run.Game.skybox!.GetColor(DLV_GameManager.SkyTint);
        DLV_ObjectResetter.Instance!.EnableCalledReviveFunction();
        run.Frames(1);
        Assert.Equal(GameState.Playing, run.Game.GameState);
        Assert.True(run.Game.IsRevived);
        run.Frames(2);
        Assert.Equal(16, run.Game.CurrentWallSpeed);
        Assert.True(Distance(sky, run.Game.skybox.GetColor(DLV_GameManager.SkyTint)) < 0.01f);

        run.WallThroughResetter(run.CurrentWall().Wall);
        // Five walls before the hit and one after it: the score is kept, and the resetter counts
        // again.
        Assert.Equal(6, run.Score.Score);
        run.HitWall();
        Assert.Equal(GameState.GameOver, run.Game.GameState);
    }

    [Fact]
    public void A_wall_reaching_the_resetter_mid_roll_stops_the_roll_and_stands_the_cube_upright_on_the_new_tiles()
    {
        using var run = new CubeRun();
        run.TapPlay();
        // Rolls towards the middle column, where there is room for the roll.
        run.Hold(run.Cube.Transform.Position.X > 0 ? -1 : 1);
        run.Frames(5);
        // Five frames must leave the roll unfinished, or the test would not cover the
        // interruption.
        Assert.True(run.Cube.isRotating);
        run.Release();
        run.WallThroughResetter(run.CurrentWall().Wall);
        run.Frames(2);
        var p = run.Cube.Transform.Position;
        Assert.False(run.Cube.isRotating);
        Assert.Equal(Quaternion.Identity, run.Cube.Transform.LocalRotation);
        // The cube must stand exactly on a whole column, without the fraction a broken-off roll
        // leaves behind.
        Assert.Equal((0.5f, 0f, MathF.Round(p.X)), (p.Y, p.Z, p.X));
        Assert.True(run.Cube.meshRender!.Enabled && run.Cube.boxCollider!.Enabled);
    }

    [Fact]
    public void A_wall_of_many_blocks_scores_once_and_brings_one_wall()
    {
        using var run = new CubeRun();
        run.TapPlay();
        var first = run.CurrentWall().Wall;
        // Each block enters the resetter on its own, so a wall with more than 20 of them would
        // score many times if entries were not merged into one.
        Assert.True(first.GetComponentsInChildren<BoxCollider3D>().Count > 20);
        run.WallThroughResetter(first);
        Assert.Equal(1, run.Score.Score);
        Assert.False(first.ActiveSelf);
        Assert.Single(run.Game.LiveWallHoles, w => w.Wall.ActiveSelf);
        Assert.Single(run.Game.LiveWallHoles, w => w.Tiles.ActiveSelf);
    }

    /// <summary>
    /// There are seven free tops, so asking for nine coins still gives seven.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 7)]
    [InlineData(9, 7)]
    public void Coins_lie_on_every_free_top_when_few_else_on_that_many_different_tops(int most, int expected)
    {
        using var run = new CubeRun(adjust: game => game.maxCoinNumber = most);
        run.TapPlay();
        for (int wall = 0; wall < 12; wall++)
        {
            // The previous coins and tiles have to be cleared first, because creating a wall only
            // adds to what is showing.
            run.Game.HideAllActiveCoin();
            run.Game.HideCurrentTiles();
            run.Game.CreateWallHoleAndCoins();
            var coins = run.Game.Coins.Where(c => c.ActiveSelf).Select(c => c.Transform.Position).ToList();
            // Two coins on the same top would share a position and lower the distinct count.
            Assert.Equal(expected, coins.Distinct().Count());
            var tiles = run.Game.LiveWallHoles.Single(w => w.Tiles.ActiveSelf).Tiles;
            // A column's top is the centre of its highest block plus half a block, so a block
            // centred at 0.5 gives a top at 1.
            var tops = tiles.Transform.Children.GroupBy(b => b.Position.X).Select(c => c.Max(b => b.Position.Y) + 0.5f);
            Assert.All(coins, c => Assert.Contains(c.Y, tops));
        }
    }

    [Fact]
    public void No_wall_type_comes_twice_in_a_row_and_a_single_type_comes_again()
    {
        // This run is disposed before the second one starts, since both reach the game through the
        // same static instances.
        using (var run = new CubeRun())
        {
            run.TapPlay();
            int last = run.Game.PreviousWallHoleIndex;
            for (int i = 0; i < 200; i++)
            {
                run.Game.HideCurrentTiles();
                run.Game.CreateWallHoleAndCoins();
                Assert.NotEqual(last, run.Game.PreviousWallHoleIndex);
                last = run.Game.PreviousWallHoleIndex;
            }
        }
        // Only the first template is left, so a rule that forbids repeats has no other wall to
        // choose and must allow this one.
        using var single = new CubeRun(adjust: game => game.listWallHolesTemplates.RemoveRange(1, game.listWallHolesTemplates.Count - 1));
        single.TapPlay();
        single.WallThroughResetter(single.CurrentWall().Wall);
        Assert.Equal(1, single.Score.Score);
        Assert.True(single.Game.LiveWallHoles[0].Wall.ActiveSelf);
    }

    [Fact]
    public void With_no_free_top_the_cube_stands_over_the_middle_path_point()
    {
        // The points are uneven on purpose: the middle entry has x = 1, while their average is
        // about 0.67 and the centre of the path is 0, so the result tells these apart.
        using var run = new CubeRun(adjust: game => game.pathPos = [new(-2, 0.5f, 0), new(1, 0.5f, 0), new(3, 0.5f, 0)]);
        run.TapPlay();
        foreach (var layout in run.Game.LiveWallHoles) layout.Tiles.SetActive(false);
        // The roof reaches from x = -10 to 10 and from height 0.7 to 1.7, covering all three path
        // points.
        var roof = new SceneObject("Roof");
        roof.AddComponent<BoxCollider3D>().Size = new Vector3(20, 1, 1);
        roof.Transform.Position = new Vector3(0, 1.2f, 0);
        run.Frames(1);
        // The fallback is the middle point raised by one unit, from 0.5 to 1.5.
        Assert.Equal(new Vector3(1, 1.5f, 0), run.Game.GetFreePos());
    }

    [Fact]
    public void The_sky_freezes_when_the_game_is_over()
    {
        using var run = new CubeRun();
        run.TapPlay();
        run.Seconds(2f);
        run.HitWall();
        var sky = run.Game.skybox!.GetColor(DLV_GameManager.SkyTint);
        run.Seconds(3f);
        Assert.Equal(sky, run.Game.skybox.GetColor(DLV_GameManager.SkyTint));
        // The fog has to stop at the same colour as the sky.
        Assert.Equal(sky, SceneLighting.FogColor);
    }

    [Fact]
    public void A_hit_sets_the_next_state_before_the_slow_motion_and_explodes_a_second_later()
    {
        using var run = new CubeRun();
        run.TapPlay();
        run.Seconds(0.5f);
        float scaleAtChange = 0;
        // The handler records the clock scale at the moment the state changes. It must still be 1,
        // while after the call it is 0.1, which proves the order.
        DLV_GameManager.GameStateChanged += _ => scaleAtChange = Clock.Scale;
        float hitAt = Clock.RealTime;
        run.HitWall();
        Assert.Equal((GameState.GameOver, 1f, 0.1f), (run.Game.GameState, scaleAtChange, Clock.Scale));
        var look = run.Cube.meshRender!;
        while (look.Enabled && Clock.RealTime - hitAt < 3) run.Frames(1);
        Assert.InRange(Clock.RealTime - hitAt, 1f, 1.2f);
        Assert.Equal(1f, Clock.Scale);
        Assert.DoesNotContain(run.Game.Coins, c => c.ActiveSelf);
        Assert.DoesNotContain(run.Game.LiveWallHoles, w => w.Tiles.ActiveSelf);
    }

    [Fact]
    public void Coins_count_only_during_play()
    {
        using var run = new CubeRun();
        // With a video on offer the hit leads to the revive state first, so the second coin is
        // tried both there and after the game is over.
        run.OfferRevives();
        var cube = run.Cube.boxCollider!;
        run.TapPlay();
        int start = run.Bank.Coins;
        var coins = run.Game.Coins.Where(c => c.ActiveSelf).Select(c => c.GetComponent<DLV_CoinController>()!).ToList();
        coins[0].OnTriggerEntered(cube);
        Assert.Equal(start + 1, run.Bank.Coins);
        Assert.False(coins[0].SceneObject.ActiveSelf);

        run.HitWall();
        coins[1].OnTriggerEntered(cube);
        run.Game.GameOver();
        coins[1].OnTriggerEntered(cube);
        Assert.Equal(start + 1, run.Bank.Coins);
    }

    [Fact]
    public void The_score_pulse_grows_four_times_and_fades_out_in_a_second()
    {
        using var run = new CubeRun();
        var pulse = DLV_ObjectResetter.Instance!.boxControl!;
        var look = pulse.GetComponent<MeshRenderer>()!;
        var colour = look.Material!.Color;
        Assert.False(look.Enabled);
        pulse.ScaleUp();
        run.Seconds(0.5f);
        // Halfway through, the scale has gone from 1 towards 4 by half the distance, which is 2.5,
        // and the alpha has dropped to half.
        Assert.InRange(pulse.Transform.LocalScale.X, 2.4f, 2.6f);
        Assert.InRange(look.Material.Color.A, colour.A * 0.45f, colour.A * 0.55f);
        run.Seconds(0.55f);
        // When the pulse ends, its size and full colour are restored along with hiding it, so the
        // next one starts from the same state.
        Assert.Equal((false, Vector3.One, colour), (look.Enabled, pulse.Transform.LocalScale, look.Material.Color));
    }

    /// <summary>
    /// Adds up the differences of the three colour channels and leaves alpha out.
    /// </summary>
    private static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
}
