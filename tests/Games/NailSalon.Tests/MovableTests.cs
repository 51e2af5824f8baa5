/*
 * Tests the geometry behind items that are dragged, sized and turned by a handle, plus the hand
 * mask that limits tattoos. Sizing works in two steps: Ratio is taken at the press, and each Edit
 * then uses it, by reference, to turn the pointer's distance from the centre into a size. The turn
 * and edge search tests are plain calculations and need no running scene.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.NailSalon.Decorations;
using Playroom.Games.NailSalon.Scene;
using Xunit;

namespace Playroom.Games.NailSalon.Tests;

public sealed class MovableTests
{
    /// <summary>
    /// The press is 20 from the centre of an item 40 wide, so the size is twice the distance: 60
    /// gives 120, while 100 would give 200 and is held at 130, and 10 would give 20 and is raised
    /// to 30.
    /// </summary>
    [Theory]
    [InlineData(60f, 120f)]
    [InlineData(100f, 130f)]
    [InlineData(10f, 30f)]
    public void The_handle_sizes_by_the_distance_at_the_press_within_bounds(float dragTo, float size)
    {
        using var run = new SalonRun(MainScene.Name);
        var (item, centre) = Item(40f);
        float ratio = MovableItem.Ratio(item, centre + new Vector2(20, 0), out _);
        MovableItem.Edit(item, centre + new Vector2(dragTo, 0), ref ratio, out _, out float clamped);
        Assert.Equal((size, size), (clamped, item.SizeDelta.Y));
    }

    [Fact]
    public void A_press_on_the_centre_takes_its_ratio_at_the_first_drag_off_it()
    {
        using var run = new SalonRun(MainScene.Name);
        var (item, centre) = Item(40f);
        // At the centre the distance is zero and gives no usable ratio. The first Edit must leave
        // the size at 40, the drag to 20 then fixes the factor at 2, and the drag to 30 gives 60.
        float ratio = MovableItem.Ratio(item, centre, out _);
        MovableItem.Edit(item, centre, ref ratio, out _, out _);
        Assert.Equal(40f, item.SizeDelta.X);
        MovableItem.Edit(item, centre + new Vector2(20, 0), ref ratio, out _, out _);
        MovableItem.Edit(item, centre + new Vector2(30, 0), ref ratio, out _, out float clamped);
        Assert.Equal(60f, clamped);
    }

    /// <summary>
    /// Turning the item's up side towards (1, -1) takes -135 degrees, and the added 135 makes 0;
    /// towards (-1, 0) it takes 90, which makes 225.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 135f)]
    [InlineData(1f, -1f, 0f)]
    [InlineData(-1f, 0f, 225f)]
    public void The_item_turns_up_towards_the_pointer_and_a_further_135_degrees(float x, float y, float degrees)
    {
        var turn = MovableItem.TurnTowards(new Vector2(x, y));
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        // A quaternion and its negative are the same rotation, so the absolute value of the dot
        // product is compared.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, expected)) > 0.9999f, $"{turn} vs {expected}");
    }

    [Fact]
    public void The_edge_search_stops_at_the_first_inside_point_or_at_the_centre()
    {
        // A small round area of radius 10 around (50, 50).
        bool Inside(Vector2 p) => Vector2.Distance(p, new Vector2(50, 50)) <= 10f;
        var found = MovableItem.EdgeSearch(new Vector2(90, 50), new Vector2(50, 50), Inside);
        // Walking in from x = 90, the first point within the radius of 10 is x = 60, as a distance
        // of exactly 10 still counts as inside.
        Assert.Equal(new Vector2(60, 50), found);
        int steps = 0;
        var none = MovableItem.EdgeSearch(new Vector2(200, 50), new Vector2(120, 50), p => { steps++; return Inside(p); });
        Assert.Null(none);
        // The path from 200 to 120 never meets the area, so the search ends after 80 probes, one
        // per unit of distance, and returns null.
        Assert.Equal(80, steps);
    }

    [Fact]
    public void The_hand_mask_answers_through_the_quad_made_from_its_rectangle()
    {
        using var run = new SalonRun(HandScene.Name);
        run.Seconds(0.5f);
        var tattoos = SalonRun.Find<NRB_TattooControll>("Canvas/TattooControll");
        Assert.NotNull(tattoos.targetMask!.SceneObject.GetComponent<CanvasQuadCollider>());
        var bounds = CanvasSpace.ScreenBounds(tattoos.targetMask.RectTransform);
        Assert.True(tattoos.IsRaycastInsideMask(MovableItem.ScreenOf(tattoos.Transform)));
        // This point lies 3 pixels within a corner of the rectangle, so it is the mask's shape
        // that rejects it; the next point is rejected for lying outside the rectangle.
        Assert.False(tattoos.IsRaycastInsideMask(new Vector2(bounds.X + 3, bounds.YMax - 3)));
        Assert.False(tattoos.IsRaycastInsideMask(new Vector2(bounds.XMax + 20, bounds.Center.Y)));
    }

    /// <summary>
    /// Builds the item on a canvas of its own and returns its centre in screen coordinates, the
    /// space in which the tests place the pointer.
    /// </summary>
    private static (RectTransform Item, Vector2 Centre) Item(float width)
    {
        var canvas = UiFactory.Canvas("Test");
        var item = UiFactory.Rect("Item", canvas.Transform, new Vector2(width), Vector2.Zero);
        return (item, MovableItem.ScreenOf(item));
    }
}
