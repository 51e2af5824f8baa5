/*
 * Drives the physics demo with a simulated pointer and checks where things end up and what is
 * drawn. Positions are written in world units and turned into pointer pixels by Screen; most steps
 * last 0.02 s. The tests cover dragging the rope's anchor, dragging a ball through the trigger
 * zone, tapping the textured quad, and the line drawn for the rope.
 */
using System.Numerics;
using Playroom.App.Demos;
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests.Demos;

public sealed class PhysicsDemoSceneTests : IDisposable
{
    private readonly HeadlessHost host;

    public PhysicsDemoSceneTests()
    {
        var table = new BuildTable();
        table.Add(PhysicsDemoScene.Name, null, PhysicsDemoScene.Build);
        host = new HeadlessHost(table).Start(PhysicsDemoScene.Name);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// World to screen at 72 pixels a unit, with the world's origin at (640, 360): Screen(-5, 4)
    /// gives (280, 648). It must match the demo's camera, or the pointer misses its targets.
    /// </summary>
    private static Vector2 Screen(float x, float y) => new(640 + 72 * x, 360 + 72 * y);

    private static SceneObject Find(string name) => World.Find(name) ?? throw new InvalidOperationException(name);

    [Fact]
    public void Boxes_settle_on_the_ground_and_the_rope_follows_its_dragged_anchor()
    {
        host.PointerDown(Screen(-5, 4));
        // Sixty moves of 0.05 carry the anchor from x = -5 to x = -2 in 1.2 s, a gradual drag that
        // the rope can follow.
        for (int i = 1; i <= 60; i++)
        {
            host.PointerMove(Screen(-5 + i * 0.05f, 4));
            host.Step(0.02f);
        }
        host.PointerUp(Screen(-2, 4));
        // Two more seconds let the boxes come to rest and the rope stop swinging before positions
        // are read.
        host.StepFrames(100, 0.02f);

        for (int i = 0; i < 6; i++) Assert.InRange(Find("Box" + i).Position.Y, -4f, 1f);
        Assert.InRange(Find("RopeAnchor").Position.X, -2.1f, -1.9f);
        var firstLink = Find("RopeLink0").Position;
        Assert.InRange(Vector2.Distance(new Vector2(firstLink.X, firstLink.Y), new Vector2(-2, 4)), 0.05f, 0.2f);
    }

    [Fact]
    public void The_zone_turns_busy_while_the_dragged_ball_is_inside_and_the_quad_shows_its_texture_coordinate()
    {
        var zone = Find("TriggerZone");
        var tint = zone.GetComponent<TriggerZoneTint>()!;
        var caption = Find("ZoneCaption").GetComponent<WorldLabel>()!;
        // Fill, outline and caption must all agree on the one busy state.
        void AssertZone(bool busy)
        {
            Assert.Equal(busy ? tint.BusyFill : tint.IdleFill, zone.GetComponent<SpriteRenderer>()!.Color);
            Assert.Equal(busy ? tint.BusyOutline : tint.IdleOutline, zone.GetComponent<ColliderOutline>()!.Color);
            Assert.Equal(busy ? tint.BusyCaption : tint.IdleCaption, caption.Text);
        }
        host.Step(0.02f);
        AssertZone(busy: false);

        host.PointerDown(Screen(2, -2));
        host.Step(0.02f);
        host.PointerMove(Screen(4.5f, -2));
        // The pointer moves the ball through the physics, so a few steps pass before the zone is
        // checked.
        host.StepFrames(3, 0.02f);
        AssertZone(busy: true);
        host.PointerMove(Screen(0, 0));
        host.StepFrames(3, 0.02f);
        host.PointerUp(Screen(0, 0));
        host.Step(0.02f);
        AssertZone(busy: false);

        // The tap lies 0.625 right of and below (5, 2.5). The expected coordinate fits a quad 2.5
        // units wide centred there: u = 0.5 + 0.625 / 2.5 = 0.75 and v = 0.5 - 0.25 = 0.25.
        host.Tap(Screen(5 + 0.625f, 2.5f - 0.625f));
        host.Step(0.02f);
        var readout = Find("UvQuad").GetComponent<QuadUvReadout>()!;
        Assert.Equal(new Vector2(0.75f, 0.25f), readout.LastTextureCoord!.Value, new ApproxVector(1e-3f));
        Assert.Contains(host.Renderer!.Texts, t => t.Text == "u 0.75   v 0.25");
        var marker = readout.Marker!.SceneObject;
        Assert.True(marker.ActiveSelf);
        Assert.Equal(new Vector2(5.625f, 1.875f), new Vector2(marker.Position.X, marker.Position.Y), new ApproxVector(1e-3f));
    }

    [Fact]
    public void The_rope_is_drawn_as_one_line_from_the_knob_to_its_last_link()
    {
        host.StepFrames(20, 0.02f);

        // The 31 points are the knob and the 30 links, RopeLink0 to RopeLink29.
        var rope = Assert.Single(host.Renderer!.LastFrame.OfKind<LineCommand>(), l => l.Points.Count == 31);
        Assert.Equal(Screen(-5, 4), rope.Points[0], new ApproxVector(0.5f));
        var lastLink = Find("RopeLink29").Position;
        // The allowed distance comes to 10.8 pixels.
        Assert.True(Vector2.Distance(Screen(lastLink.X, lastLink.Y), rope.Points[^1]) < 0.6f * 72 * 0.25f);
    }

    private sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
