/*
 * Checks the rules that decide what customers order and how the results are scored, without
 * opening a scene. Tables of rows pin the level bands, odds, tip piles, clock text and stars on
 * both sides of their limits. The random parts, which are orders, customer looks and rival
 * burgers, are drawn many times from a fixed seed and held to their rules, so a failure can be
 * repeated.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.BurgerCounter.Tests;

public sealed class OrderTests
{
    /// <summary>
    /// The columns after the level are longest burger, customers, ingredients and side foods.
    /// Neighbouring rows straddle a step: from level 4 to 5 the customers go from 2 to 3, and from
    /// 45 to 46 the side foods from 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 2, 5, 0)]
    [InlineData(4, 5, 2, 5, 0)]
    [InlineData(5, 5, 3, 5, 0)]
    [InlineData(9, 5, 3, 5, 1)]
    [InlineData(10, 6, 3, 6, 1)]
    [InlineData(14, 6, 3, 7, 1)]
    [InlineData(42, 9, 6, 14, 1)]
    [InlineData(45, 9, 7, 14, 1)]
    [InlineData(46, 9, 7, 14, 2)]
    [InlineData(54, 10, 7, 14, 4)]
    [InlineData(60, 10, 7, 14, 4)]
    public void Levels_offer_longer_burgers_more_customers_and_more_food_as_they_go(int level, int longest, int customers, int ingredients, int sides) =>
        Assert.Equal(new LevelBands(longest, customers, ingredients, sides), LevelBands.For(LevelBands.Levels, level));

    [Fact]
    public void The_championship_and_time_attack_offer_everything()
    {
        Assert.Equal(new LevelBands(0, 0, 14, 4), LevelBands.For(LevelBands.Championship, 1));
        Assert.Equal(new LevelBands(10, 0, 14, 4), LevelBands.For(LevelBands.TimeAttack, 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(54)]
    public void Ten_thousand_seeded_orders_keep_every_rule(int level)
    {
        // Seeding with the level gives each row its own sequence, the same on every run.
        Rng.Seed(level);
        var bands = LevelBands.For(LevelBands.Levels, level);
        var draw = new OrderDraw(LevelBands.Levels, bands);
        // -1 lies outside the customer range, so the first order cannot count as a repeat.
        int lastCharacter = OrderDraw.None, previousCustomer = -1;
        bool previousHadBurger = true;
        for (int n = 0; n < 10_000; n++)
        {
            var order = draw.Next(ref lastCharacter);
            Assert.NotEqual(previousCustomer, order.Customer);
            Assert.InRange(order.Customer, 0, bands.MaxCustomers - 1);
            previousCustomer = order.Customer;
            if (n == 0) Assert.True(order.HasBurger && order.SideFoods.Count == 0);
            // Two orders in a row without a burger are not allowed, and the next line rules out an
            // empty order.
            Assert.True(order.HasBurger || previousHadBurger);
            Assert.True(order.HasBurger || order.SideFoods.Count > 0);
            previousHadBurger = order.HasBurger;
            Assert.Equal(order.SideFoods.Count, order.SideFoods.Distinct().Count());
            // At level 1 the band has no side foods, so any side food would fail here and each
            // order has to carry a burger.
            Assert.All(order.SideFoods, s => Assert.InRange(s, 1, bands.SideFoods));
            // The values kept for the next round are already updated, so skipping the recipe rules
            // loses nothing.
            if (!order.HasBurger) continue;
            var layers = order.Recipe;
            Assert.InRange(layers.Count, 3, bands.MaxIngredients);
            Assert.Equal(1, layers[0]);
            Assert.Equal(2, layers[^1]);
            Assert.DoesNotContain(2, layers.Take(layers.Count - 1));
            // Layer 1 may come back inside a burger but not right below the closing 2: 1, 3, 1, 4,
            // 2 passes and 1, 3, 1, 2 fails.
            Assert.NotEqual(1, layers[^2]);
            Assert.All(layers, l => Assert.InRange(l, 1, bands.Ingredients));
            for (int i = 1; i < layers.Count; i++) Assert.NotEqual(layers[i - 1], layers[i]);
            if (layers.Count == 3) Assert.InRange(layers[1], 3, bands.Ingredients);
        }
    }

    [Fact]
    public void Looks_change_within_the_customers_three_and_never_repeat()
    {
        Rng.Seed(3);
        int last = OrderDraw.None;
        for (int n = 0; n < 200; n++)
        {
            int before = last;
            int look = OrderDraw.NewLook(4, ref last);
            // Customer 4 owns the looks from 4 * 3 = 12 to 14. `before` is kept because the call
            // overwrites `last`.
            Assert.InRange(look, 12, 14);
            Assert.NotEqual(before, look);
        }
    }

    [Fact]
    public void Rival_burgers_have_six_to_nine_layers_without_the_last_three_ingredients()
    {
        Rng.Seed(5);
        for (int n = 0; n < 2000; n++)
        {
            var burger = YMO_LevelGenerator.RivalBurger(Rng.Range(5, 9));
            Assert.InRange(burger.Length, 6, 9);
            Assert.Equal(1, burger[0]);
            Assert.Equal(2, burger[^1]);
            // The slice drops the first and last layer. The inner ones stop at 11, which leaves
            // out 12 to 14.
            Assert.All(burger[1..^1], l => Assert.InRange(l, 3, 11));
        }
    }

    /// <summary>
    /// The upper limits belong to the better place: 0.6 still gives 0 and 0.85 still gives 1. With
    /// the video the same 0.85 gives 0, and only the draw of 0.99 ends in 2.
    /// </summary>
    [Theory]
    [InlineData(0.6f, false, 0)]
    [InlineData(0.61f, false, 1)]
    [InlineData(0.85f, false, 1)]
    [InlineData(0.86f, false, 2)]
    [InlineData(0.85f, true, 0)]
    [InlineData(0.98f, true, 1)]
    [InlineData(0.99f, true, 2)]
    public void The_video_raises_the_championship_odds(float draw, bool video, int place) => Assert.Equal(place, YMO_LevelGenerator.PlaceFor(draw, video));

    /// <summary>
    /// A new pile starts just past 10, 20 and 25.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(20, 2)]
    [InlineData(21, 3)]
    [InlineData(25, 3)]
    [InlineData(26, 4)]
    public void Tips_pile_up_by_their_size(int amount, int piles) => Assert.Equal(piles, YMO_LevelGenerator.PilesFor(amount));

    [Theory]
    [InlineData(75f, "01:15")]
    [InlineData(60f, "01:00")]
    [InlineData(9f, "00:09")]
    [InlineData(605f, "10:05")]
    public void The_clock_reads_minutes_and_seconds(float seconds, string text) => Assert.Equal(text, YMO_LevelTimer.ClockText(seconds));

    /// <summary>
    /// The second star needs more than 110% of the goal and the third more than 130%. For a goal of
    /// 45 the limits are 49.5 and 58.5, so 50 earns two stars and 59 earns three.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 1)]
    [InlineData(100, 110, 1)]
    [InlineData(100, 111, 2)]
    [InlineData(100, 130, 2)]
    [InlineData(100, 131, 3)]
    [InlineData(45, 49, 1)]
    [InlineData(45, 50, 2)]
    [InlineData(45, 58, 2)]
    [InlineData(45, 59, 3)]
    public void Stars_grow_with_the_score_over_the_goal(int goal, int score, int stars) => Assert.Equal(stars, YMO_LevelTimer.StarsFor(score, goal));
}
