/*
 * Checks where collider outlines land on screen and whether they are closed. Outlines renders one
 * frame of a scene holding a camera and one object, then returns the line commands of that frame.
 * Screen turns world points into the pixels expected there, and Near compares two points with a
 * tolerance of 0.01 pixel.
 */
using System.Numerics;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.Physics;

public sealed class ColliderOutlineTests
{
    /// <summary>
    /// An orthographic size of 5 shows 10 units of height, so a screen 720 pixels high gives 720 /
    /// 10 = 72.
    /// </summary>
    private const float PixelsPerUnit = 72;
    private static readonly Vector2 ScreenCentre = new(640, 360);

    private static Vector2 Screen(float x, float y) => ScreenCentre + new Vector2(x, y) * PixelsPerUnit;

    private static List<LineCommand> Outlines(Action<SceneObject> build)
    {
        using var host = RenderScene.Run(() =>
        {
            RenderScene.Camera("Camera").OrthographicSize = 5;
            var obj = new SceneObject("Outlined");
            build(obj);
            obj.AddComponent<ColliderOutline>().Color = Color.Red;
        });
        // ToList copies the commands out before the using declaration disposes the host.
        return host.Renderer().LastFrame.OfKind<LineCommand>().ToList();
    }

    private static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    [Fact]
    public void A_turned_box_is_outlined_at_its_world_corners_and_a_circle_at_its_radius()
    {
        var lines = Outlines(obj =>
        {
            obj.Transform.Position = new Vector3(1, 0, 0);
            obj.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            obj.AddComponent<BoxCollider2D>().Size = new Vector2(2, 1);
            // The offset turns with the object: (0, 3) turned by 90 degrees is (-3, 0), and the
            // position (1, 0) brings the centre to (-2, 0).
            var circle = obj.AddComponent<CircleCollider2D>();
            circle.Radius = 1;
            circle.Offset = new Vector2(0, 3);
        });

        Assert.Equal(2, lines.Count);
        Assert.All(lines, l => Assert.True(l.Closed && l.Color == Color.Red));
        var box = lines[0].Points;
        Assert.Equal(4, box.Count);
        // Turned by 90 degrees, the 2 by 1 box is 1 wide and 2 tall around (1, 0). Corners are
        // searched for in any order, so the starting corner is free.
        foreach (var corner in new[] { Screen(1.5f, -1), Screen(1.5f, 1), Screen(0.5f, 1), Screen(0.5f, -1) })
            Assert.Contains(box, p => Vector2.Distance(p, corner) < 0.01f);
        var circleCentre = Screen(-2, 0);
        Assert.All(lines[1].Points, p => Assert.Equal(PixelsPerUnit, Vector2.Distance(p, circleCentre), 2));
    }

    [Fact]
    public void An_edge_stays_open_and_a_switched_off_collider_is_not_drawn()
    {
        var lines = Outlines(obj =>
        {
            obj.AddComponent<EdgeCollider2D>().Points = [new(-1, 0), new(0, 1), new(1, 0)];
            obj.AddComponent<BoxCollider2D>().Enabled = false;
        });

        var edge = Assert.Single(lines);
        Assert.False(edge.Closed);
        Near(Screen(-1, 0), edge.Points[0]);
        Near(Screen(1, 0), edge.Points[^1]);
    }
}
