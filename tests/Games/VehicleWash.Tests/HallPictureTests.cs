using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class HallPictureTests
{
    private static Rect OnScreen(SceneObject thing) => CanvasSpace.ScreenBounds((RectTransform)thing.Transform);

    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Fact]
    public void The_lift_covers_no_star_slot_of_the_tool_buttons()
    {
        using var run = new WashRun(seed: 8);
        run.Seconds(4.5f);
        var bar = OnScreen(WashRun.Find("NextLevelPlatform/bar"));
        var stars = World.FindComponents<Image>().Where(i => i.IsActiveAndEnabled && i.SceneObject.Name.StartsWith("Star", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(stars);
        Assert.All(stars, star => Assert.False(Overlap(bar, OnScreen(star.SceneObject)), $"the lift covers {star.Transform.Parent!.Parent!.SceneObject.Name}'s {star.SceneObject.Name}"));
    }
}
