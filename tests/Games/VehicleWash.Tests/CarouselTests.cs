/*
 * Checks the sliding choice of vehicles: dragging, snapping, locks and the stars shown after a
 * wash. Select opens the scene on a given vehicle with given stars, and each test then drags or
 * taps at the carousel's centre. The slider has three panels, where index 1 is the chosen vehicle
 * in the middle and index 2 the one to its right. Two tests work on the slider itself, to count
 * its steps and to follow a panel's wrap.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Transitions;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class CarouselTests
{
    private static ItemsSlider Slider => World.FindComponent<ItemsSlider>()!;

    private static WashRun Select(int vehicle = 1, int stars = 0, int won = 0)
    {
        var run = new WashRun(SelectCar.SceneName, vehicle);
        // The scene is already open at this point, so the stars are stored and the scene is loaded
        // again to start with them.
        if (stars > 0 || won > 0)
            WashRun.Do(() =>
            {
                DQX_GameData.TotalStars = stars;
                DQX_GameData.CollectedStars = won;
                DQX_GameData.SetStarsToPP();
                Scenes.Load(SelectCar.SceneName);
            });
        run.Seconds(1.2f);
        return run;
    }

    private static string Label(SceneObject panel) => panel.Transform.Find("Text")!.SceneObject.GetComponent<Text>()!.Content;

    private static Vector2 Centre => WashRun.ScreenOf(WashRun.Find("Carousel"));

    [Fact]
    public void On_the_first_vehicle_Previous_is_off_and_a_drag_to_the_right_snaps_back()
    {
        using var run = Select();
        Assert.False(Slider.Prev!.Interactable);
        // There is no vehicle before the first, so even a long drag must end with the middle panel
        // back at its starting place.
        run.Drag(Centre, Centre + new Vector2(300, 0));
        run.Seconds(1f);
        Assert.Equal(1, ItemsSlider.ActiveItemNo);
        Assert.Equal(Slider.startPos.X, Slider.ItemPanels[1].Transform.Position.X, 0.01f);
    }

    [Fact]
    public void On_the_last_vehicle_Next_is_off_and_the_right_panel_is_empty()
    {
        // Number 22 is the last vehicle, so the panel to its right has neither a picture nor a
        // label.
        using var run = Select(vehicle: 22);
        Assert.False(Slider.Next!.Interactable);
        Assert.Equal(0, Slider.ItemPanels[2].Transform.Find("Item")!.ChildCount);
        Assert.Equal("", Label(Slider.ItemPanels[2]));
    }

    [Fact]
    public void A_short_glide_snaps_back_and_a_long_one_moves_to_the_next_vehicle()
    {
        using var run = Select(vehicle: 2);
        // A pull of 40 pixels is too short to change the vehicle; the 400 pixels further down are
        // enough.
        run.Drag(Centre, Centre - new Vector2(40, 0), steps: 4);
        run.Seconds(1f);
        Assert.Equal(2, ItemsSlider.ActiveItemNo);
        Assert.Equal(Slider.startPos.X, Slider.ItemPanels[1].Transform.Position.X, 0.01f);

        run.Drag(Centre, Centre - new Vector2(400, 0), steps: 6);
        run.Seconds(1f);
        Assert.Equal(3, ItemsSlider.ActiveItemNo);
        Assert.True(Slider.Prev!.Interactable);
    }

    [Fact]
    public void A_tap_that_ends_a_drag_starts_no_wash_and_a_plain_tap_does()
    {
        using var run = Select();
        run.Drag(Centre, Centre - new Vector2(40, 0), steps: 4);
        run.Seconds(1.5f);
        // The finger goes up over the carousel here too, so the slider has to tell the end of a
        // drag from a tap.
        Assert.False(DQX_LevelTransition.Instance!.bLoadScene);
        run.Tap("Carousel");
        Assert.True(DQX_LevelTransition.Instance!.bLoadScene);
        run.WaitForScene(DQX_Gameplay.SceneName);
    }

    [Fact]
    public void A_locked_vehicle_shows_owned_and_needed_stars_and_a_tap_only_errs()
    {
        using var run = Select(vehicle: 4, stars: 45);
        // The label gives the stars owned, then the stars needed: 45 of 60 keeps the vehicle
        // locked, and the tap leaves the scene as it is.
        Assert.Equal("45/60", Label(Slider.ItemPanels[1]));
        Assert.True(Slider.ItemPanels[1].Transform.Find("Lock")!.SceneObject.GetComponent<Image>()!.Enabled);
        Assert.True(DQX_Tutorial.bPause);
        run.Tap("Carousel");
        run.Seconds(1.5f);
        Assert.Equal(SelectCar.SceneName, Scenes.ActiveName);
    }

    [Fact]
    public void The_snap_reaches_rest_at_its_17th_step_and_frees_the_drag_after_the_19th()
    {
        using var run = Select(vehicle: 2);
        var slider = Slider;
        slider.ItemPanels[1].Transform.Position = slider.startPos + new Vector3(0.9f, 0, 0);
        WashRun.Do(() => slider.StartRoutine(nameof(ItemsSlider.SnapRoutine)));
        var xs = new List<float>();
        for (int step = 0; step < 20; step++)
        {
            // The offset is read before the host steps, so index 16 holds the 17th reading. It is
            // still off zero at index 15 and exactly zero at 16, while dragging stays blocked at
            // index 17 and is free at 18.
            xs.Add(slider.ItemPanels[1].Transform.Position.X - slider.startPos.X);
            if (step == 17) Assert.False(slider.bEnableDrag);
            if (step == 18) Assert.True(slider.bEnableDrag);
            // Steps by exactly one physics step, so that the readings can be counted against the
            // routine's own steps.
            run.Host.Step(Clock.PhysicsStep);
        }
        Assert.NotEqual(0f, xs[15]);
        Assert.Equal(0f, xs[16]);
        Assert.True(slider.bEnableDrag);
    }

    [Fact]
    public void SwitchPlace_wraps_the_panel_out_on_the_right_to_the_left_end()
    {
        using var run = Select(vehicle: 2);
        var slider = Slider;
        float d = slider.itemDistanceX;
        // Places are given in panel distances, so the test holds for any spacing.
        float[] before = [-2.2f * d, 0.5f * d, 1.4f * d];
        for (int i = 0; i < 3; i++) slider.ItemPanels[i].Transform.Position = new Vector3(before[i], 0, 0);
        slider.SwitchPlace();
        // A panel too far out jumps three distances to the other end: -2.2 becomes 0.8 and 1.4
        // becomes -1.6. The one at 0.5 stays.
        Assert.Equal([0.8f * d, 0.5f * d, -1.6f * d], slider.ItemPanels.Select(p => p.Transform.Position.X), new Tolerance(0.001f));
    }

    [Fact]
    public void A_finished_wash_shows_the_stars_before_it_then_the_pop_up_then_counts_up()
    {
        using var run = Select(stars: 100, won: 12);
        var select = World.FindComponent<SelectCar>()!;
        // The total of 100 already includes the 12 just won, so the count starts from 88 and
        // climbs to 100 after the pop-up.
        Assert.Equal("88", select.txtDispalyStars[0].Content);
        Assert.True(select.PopUpCongrats!.ActiveSelf);
        Assert.Equal("YOU HAVE WON\n12 STARS!", select.txtCollectedStars!.Content);
        run.Seconds(4f);
        Assert.Equal("100", select.txtDispalyStars[0].Content);
        // The won stars are cleared once counted, so they would not be celebrated again on the
        // next visit.
        Assert.Equal(0, DQX_GameData.CollectedStars);
    }

    private sealed class Tolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash, and near values can't be sorted into
        /// groups that promise this, so one constant serves them all.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
