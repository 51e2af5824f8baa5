/*
 * Pins down how stars are earned, capped, reset and turned into the Next button. Two tests call
 * the static rules with plain numbers; the others open a hall, choose which tools count as
 * removed, and report stars straight to the gameplay object instead of playing the tools. The
 * gameplay object, the vehicle's wheel count and the tutorial's state are static, so a test must
 * set what it relies on.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class StarRulesTests
{
    /// <summary>A wash hall after the drive-in, with the removed tools set by the test.</summary>
    private static WashRun Hall(string removed, int vehicle = 1)
    {
        var run = new WashRun(vehicle: vehicle);
        run.Seconds(4.5f);
        // Set only after the drive-in, so it replaces the list the vehicle came with.
        WashRun.Gameplay.RemovedToolsList = removed;
        return run;
    }

    /// <summary>
    /// A hidden button counts as not shown, which lets a test hide it and wait for it to return.
    /// </summary>
    private static bool NextShown => World.Find("btnNext") is not null;

    /// <summary>
    /// Codes start at 1 and the array at 0, so tool 3 is at index 2. A missing button gives null.
    /// </summary>
    private static DQX_ButtonSelectTool? Button(int code) => WashRun.Gameplay.toolButtons[code - 1]?.GetComponent<DQX_ButtonSelectTool>();

    [Theory]
    // wheels, wheel, state, passes (after the first report)
    [InlineData(2, 1, 4, true)]
    [InlineData(2, 1, 7, true)]
    [InlineData(2, 2, 4, true)]
    [InlineData(2, 2, 7, true)]
    [InlineData(2, 1, 5, false)]
    [InlineData(2, 3, 7, false)]
    [InlineData(3, 1, 4, true)]
    [InlineData(3, 2, 4, false)]
    [InlineData(3, 2, 7, true)]
    [InlineData(3, 3, 7, true)]
    [InlineData(3, 3, 4, false)]
    public void The_wheel_brush_gate_lets_through_the_first_report_and_then_only_the_marked_states(int wheels, int wheel, int state, bool passes)
    {
        // The gate reads the wheel count from this static field, so it must be set before the
        // first call.
        MoveVehicle.wheelsCount = wheels;
        bool started = false;
        // The first report passes even with wheel 3 and state 0, and marks the gate as started;
        // the calls below depend on that.
        Assert.True(DQX_Gameplay.WheelGate(ref started, 3, 0, 7));
        Assert.Equal(passes, DQX_Gameplay.WheelGate(ref started, wheel, state, 7));
        // The tyre pump's final state is 8.
        Assert.Equal(passes, DQX_Gameplay.WheelGate(ref started, wheel, state == 7 ? 8 : state, 8));
    }

    [Fact]
    public void Bubble_stars_come_at_3_7_11_15_and_20_of_20_spots()
    {
        var at = new List<int>();
        int stars = 0;
        for (int shown = 1; shown <= 20; shown++)
            while (DQX_Gameplay.BubbleStarDue(stars, shown, 20))
            {
                stars++;
                at.Add(shown);
            }
        Assert.Equal([3, 7, 11, 15, 20], at);
    }

    [Fact]
    public void Hall_1_completes_when_every_kept_tool_has_a_star_and_the_fifth_star_puts_the_tool_away_and_glows_the_next()
    {
        // Leaves tools 3, 4 and 5 for the first hall, so three first stars are needed.
        using var run = Hall("01,02,06,07,10,11,");
        var g = WashRun.Gameplay;
        g.CleanDirt();
        g.AddStarDirt();
        g.AddStarStains();
        // Two of the three tools have a star, which is not enough yet.
        Assert.False(NextShown);
        g.AddStarWheelBrush(1, 0);
        Assert.True(NextShown);
        Assert.Equal(5, g.lastCompletedToolAction);

        // One star was given above, so four more make five.
        for (int i = 0; i < 4; i++) g.AddStarDirt();
        Assert.Equal(5, g.starsCleanDirt);
        Assert.False(g.waterHose!.IsOut);
        Assert.Equal(8, g.nextTool);
        // A sixth report must change neither the count nor the button.
        g.AddStarDirt();
        Assert.Equal(5, g.starsCleanDirt);
        Assert.Equal(5, Button(3)!.stars);
    }

    [Fact]
    public void Wax_after_polish_clears_the_polish_stars_and_only_a_new_polish_star_shows_Next()
    {
        using var run = Hall("01,02,06,07,10,11,");
        var g = WashRun.Gameplay;
        // Stands the game at the end of the first hall without playing it: all three kept tools
        // are listed as complete.
        g.lastCompletedToolAction = 7;
        g.AllCompletedToolActions = "03,04,05,";
        g.AddStarWaxCar();
        Assert.False(NextShown);
        g.AddStarPolishCar();
        Assert.True(NextShown);
        // Hidden by hand, so that only a new star can bring it back.
        World.Find("btnNext")!.SetActive(false);
        g.AddStarWaxCar();
        Assert.Equal(0, g.starsPolishCar);
        Assert.False(NextShown);
        g.AddStarPolishCar();
        Assert.True(NextShown);
    }

    [Fact]
    public void A_button_shows_one_to_five_stars_and_ignores_a_sixth()
    {
        using var run = Hall("");
        var button = Button(3)!;
        button.AddStar(2);
        // Both 6 and 0 are outside 1 to 5 and leave the two stars as they are.
        button.AddStar(6);
        button.AddStar(0);
        Assert.Equal(2, button.stars);
        // Five stars lock the button; only the reset makes it usable again.
        button.AddStar(5);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        button.ResetAllStars();
        Assert.True(button.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_rotating_brush_earns_its_stars_from_3_5_to_7_5_seconds_into_its_run()
    {
        using var run = Hall("01,02,05,");
        var g = WashRun.Gameplay;
        g.ClearBubbles();
        var stars = new List<(float, int)>();
        for (float t = 0f; t < 16.5f; t += 0.1f)
        {
            run.Seconds(0.1f);
            // Keeps the first reading and then only changes. The time noted is from before the
            // step, so it can be up to 0.1 s early.
            if (stars.Count == 0 || stars[^1].Item2 != g.starsRotatingBrush) stars.Add((t, g.starsRotatingBrush));
        }
        Assert.Equal([0, 1, 2, 3, 4, 5], stars.Select(s => s.Item2));
        // 0.1 s of set-up, a frame, then 2 s before the loop: the star at loop time 3.5 s comes about 5.6 s after the tap.
        Assert.InRange(stars[1].Item1, 5.4f, 5.9f);
        // From the first star to the fifth is 7.5 - 3.5 = 4 s, with 0.2 s allowed either way for
        // sampling.
        Assert.InRange(stars[5].Item1 - stars[1].Item1, 3.8f, 4.2f);
        Assert.Equal("", DQX_Tutorial.tutorialState);
    }

    [Fact]
    public void Choosing_the_tool_that_is_out_changes_nothing_and_choosing_another_puts_it_away()
    {
        using var run = Hall("01,02,05,");
        var g = WashRun.Gameplay;
        g.Bubbles();
        Assert.True(g.sponge!.SceneObject.ActiveSelf);
        // A marker value: choosing the same tool again would overwrite it if the choice were
        // carried out. No frame runs in between, so it cannot count down.
        DQX_Tutorial.timeWaitToShowHelp = 3f;
        g.Bubbles();
        Assert.Equal(3f, DQX_Tutorial.timeWaitToShowHelp);
        g.CleanDirt();
        Assert.False(g.sponge.SceneObject.ActiveSelf);
        Assert.Equal("clean_dirt", DQX_Tutorial.tutorialState);
    }
}
