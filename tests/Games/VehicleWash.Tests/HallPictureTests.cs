/*
 * Checks by screen rectangles and opacity what a player can see in the wash hall: the lift, the
 * hose water and the cover between scenes. Each test starts a WashRun, lets 4.5 s pass, and then
 * measures the live scene. The star slots on the tool buttons are the area that must stay free, so
 * the first two tests gather them with StarSlots and compare them through Overlap. Showing cuts an
 * element down to the part its masks let through, since the water's own rectangle may be larger
 * than what is drawn.
 */
using Playroom.Template.Shell.Transitions;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class HallPictureTests
{
    private static Rect OnScreen(SceneObject thing) => CanvasSpace.ScreenBounds((RectTransform)thing.Transform);

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at x =
    /// 100 and one starting at 100 pass.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>
    /// Slots are found by name prefix among the images now active. Callers check that the result is
    /// not empty, because Assert.All passes on an empty array.
    /// </summary>
    private static Image[] StarSlots() => World.FindComponents<Image>().Where(i => i.IsActiveAndEnabled && i.SceneObject.Name.StartsWith("Star", StringComparison.Ordinal)).ToArray();

    /// <summary>The part of an element that can show: its rectangle cut by every clipping rectangle above it.</summary>
    private static Rect Showing(Transform element)
    {
        var shown = OnScreen(element.SceneObject);
        for (var clip = element.Parent; clip is not null; clip = clip.Parent)
        {
            // Only ancestors with a RectMask cut the picture; the walk starts at the parent, so a
            // mask on the element itself is not counted.
            if (clip.SceneObject.GetComponent<RectMask>() is null) continue;
            var area = OnScreen(clip.SceneObject);
            float x = MathF.Max(shown.X, area.X), y = MathF.Max(shown.Y, area.Y);
            // Sizes are held at 0 when nothing is left: a span of 0 to 10 under a mask of 20 to 30
            // would otherwise get a width of 10 - 20 = -10.
            shown = new Rect(x, y, MathF.Max(0f, MathF.Min(shown.XMax, area.XMax) - x), MathF.Max(0f, MathF.Min(shown.YMax, area.YMax) - y));
        }
        return shown;
    }

    [Fact]
    public void The_lift_covers_no_star_slot_of_the_tool_buttons()
    {
        using var run = new WashRun(seed: 8);
        run.Seconds(4.5f);
        var bar = OnScreen(WashRun.Find("NextLevelPlatform/bar"));
        var stars = StarSlots();
        Assert.NotEmpty(stars);
        Assert.All(stars, star => Assert.False(Overlap(bar, OnScreen(star.SceneObject)), $"the lift covers {star.Transform.Parent!.Parent!.SceneObject.Name}'s {star.SceneObject.Name}"));
    }

    /// <summary>The largest vehicles and the tallest, whose water would reach highest.</summary>
    [Theory]
    [InlineData(18, 60)]
    [InlineData(6, 30)]
    [InlineData(12, 60)]
    public void The_hose_water_runs_over_the_vehicle_and_keeps_off_the_star_slots(int vehicle, int fps)
    {
        using var run = new WashRun(vehicle: vehicle, seed: 3, fps: fps);
        run.Seconds(4.5f);
        var hose = WashRun.Gameplay.waterHose!;
        run.Tap(ToolCodes.Of(3).Button);
        run.Seconds(0.5f);
        var hand = new ToolDriver(run);
        hand.Grab(hose.Transform);
        var body = OnScreen(WashRun.Find("VehicleHolder/CAR/Body"));
        // Sprayed at the vehicle's middle until the sheet has nearly run its course.
        hand.Steer(() => WashPointer.Screen(hose.testPos!.Position), () => body.Center, 3f, () => hose.washedPercent >= 90f);
        var water = WashRun.Find("CAR/MaskWater/Water");
        // Checked before the geometry, because the rectangles would prove nothing about a sheet
        // that is transparent.
        Assert.True(water.GetComponent<Image>()!.Color.A > 0.9f, "the water shows while the hose sprays");
        var shown = Showing(water.Transform);
        Assert.True(shown.Contains(body.Center), "the water runs over the vehicle");
        var stars = StarSlots();
        Assert.NotEmpty(stars);
        Assert.All(stars, star => Assert.False(Overlap(shown, OnScreen(star.SceneObject)), $"the water covers {star.Transform.Parent!.Parent!.SceneObject.Name}'s {star.SceneObject.Name}"));
        // Let go only after measuring, since the water has to be showing while its area is
        // compared.
        hand.Release();
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void The_cover_shows_its_car_only_while_the_cover_hides_the_hall(int fps)
    {
        using var run = new WashRun(fps: fps);
        run.Seconds(4.5f);
        WashRun.Do(() => DQX_LevelTransition.Instance!.HideAndShowScene());
        var cover = World.Find("DQX_LevelTransition")!.GetComponent<CanvasGroup>()!;
        var car = WashRun.Find("DQX_LevelTransition/Car").GetComponent<Image>()!;
        float shown = 0f;
        // Stepping one frame at a time catches a car that flashes up for a single frame at either
        // frame rate.
        for (float t = 0; t < 3.5f; t += run.Frame)
        {
            run.Frames(1);
            // What the eye gets is the product of both alphas: a cover at 0.5 with a car at 0.1
            // shows the car at 0.05.
            float seen = cover.Alpha * car.Color.A;
            shown = MathF.Max(shown, seen);
            if (cover.Alpha < 0.9f) Assert.True(seen < 0.1f, $"at {t:0.00} s the cover's car shows at {seen:0.00} through a cover at {cover.Alpha:0.00}");
        }
        // Without this check a car that never appears would pass the loop above.
        Assert.True(shown > 0.9f, "the closed cover shows its car");
    }
}
