/*
 * Runs hinge and distance joints through many physics steps and checks anchor gaps, angles and
 * positions. Link builds the usual jointed body, a thin box 0.3 long, and the tests add the joint
 * themselves. Each test gets its own world, because xUnit creates a new instance of the class per
 * test and disposes it afterwards.
 */
using System.Numerics;
using Xunit;
using static Playroom.Engine.Tests.Physics.PhysicsTestWorld;

namespace Playroom.Engine.Tests.Physics;

public sealed class JointTests : IDisposable
{
    private readonly PhysicsTestWorld world = new();

    public void Dispose() => world.Dispose();

    private static (SceneObject Obj, Body2D Body) Link(string name, Vector2 at, float mass)
    {
        var obj = Object(name, at.X, at.Y);
        With<BoxCollider2D>(obj, c => c.Size = new Vector2(0.1f, 0.3f));
        return (obj, With<Body2D>(obj, b => b.Mass = mass));
    }

    [Fact]
    public void A_rope_of_thirty_hinged_links_from_10000_down_to_10_kg_stays_connected_while_its_nozzle_is_dragged_for_ten_seconds()
    {
        var post = Object("Post", 0, 5);
        var postBody = With<Body2D>(post, b => b.BodyType = BodyType2D.Static);
        var hinges = new List<HingeJoint2D>();
        var previous = postBody;
        for (int i = 0; i < 30; i++)
        {
            // Gives 10000 for the first link, then 50, 37.5, 25 and 12.5, and 10 for the rest, so
            // the heaviest link hangs at the top of a light chain.
            float mass = i == 0 ? 10000 : i <= 4 ? (5 - i) * 12.5f : 10;
            // Link i has its top end at 5 - 0.3 * i, which is the bottom end of the link above.
            // The last one ends at -4, where the nozzle starts, so all hinges begin without a gap.
            var link = Link("Link" + i, new Vector2(0, 5 - 0.15f - 0.3f * i), mass);
            var connected = previous;
            hinges.Add(With<HingeJoint2D>(link.Obj, h => { h.ConnectedBody = connected; h.Anchor = new Vector2(0, 0.15f); }));
            previous = link.Body;
        }
        var nozzle = Object("Nozzle", 0, -4);
        var nozzleBody = With<Body2D>(nozzle, b => b.BodyType = BodyType2D.Kinematic);
        var last = previous;
        hinges.Add(With<HingeJoint2D>(nozzle, h => h.ConnectedBody = last));

        float worstGap = 0;
        for (int step = 1; step <= 500; step++)
        {
            float t = step * Step;
            // The first target is already near (0.25, -1.75), over two units from the start at -4,
            // so the rope takes a hard jerk before the smooth path begins.
            nozzleBody.MovePosition(new Vector2(4 * MathF.Sin(MathF.PI * t), -2 + 2 * MathF.Sin(2 * MathF.PI * t)));
            world.Steps(1);
            worstGap = MathF.Max(worstGap, hinges.Max(h => Vector2.Distance(h.WorldAnchor, h.WorldConnectedAnchor)));
        }

        Assert.InRange(worstGap, 0, 0.1f);
        // At step 500 t is 10 and both sines are back at zero, which leaves the target (0, -2).
        Assert.InRange(Vector3.Distance(new Vector3(0, -2, 0), nozzle.Position), 0, 1e-4f);
        Assert.InRange(hinges[0].WorldConnectedAnchor.Y, 4.99f, 5.01f);
    }

    [Fact]
    public void A_hinge_with_limits_stops_the_turn_and_can_be_released()
    {
        var bar = Link("Bar", new Vector2(0.15f, 0), 1);
        bar.Obj.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // Turned by 90 degrees, the anchor (0, 0.15) points to -X and lands on the world origin.
        // With no connected body the bar is pinned to the world there, lying level to the right.
        var hinge = With<HingeJoint2D>(bar.Obj, h => { h.Anchor = new Vector2(0, 0.15f); h.UseLimits = true; h.MinAngle = -30; h.MaxAngle = 30; });

        world.Steps(100);
        // Gravity turns the bar clockwise, so it comes to rest on the lower limit. The range
        // leaves room for slight overshoot.
        Assert.InRange(hinge.Angle, -32.5f, -29.5f);

        hinge.UseLimits = false;
        float lowest = 0;
        for (int i = 0; i < 100; i++)
        {
            world.Steps(1);
            lowest = MathF.Min(lowest, hinge.Angle);
        }
        // Hanging straight down is -90. Let go at -30, which is 60 before that, a swing without
        // loss would reach -150.
        Assert.InRange(lowest, -160f, -120f);
        Assert.InRange(Vector2.Distance(hinge.WorldAnchor, hinge.WorldConnectedAnchor), 0, 0.01f);
    }

    [Fact]
    public void A_joint_whose_body_comes_later_forms_then_and_lets_go_while_its_connected_body_is_off()
    {
        var top = Object("Top", 0, 0);
        var topBody = With<Body2D>(top, b => b.BodyType = BodyType2D.Static);
        var weight = Object("Weight", 0, -1);
        With<BoxCollider2D>(weight, c => c.Size = new Vector2(0.2f, 0.2f));
        var hinge = With<HingeJoint2D>(weight, h => { h.ConnectedBody = topBody; h.Anchor = new Vector2(0, 1); });
        // The hinge has no body on its own object during these steps, so it can only form once the
        // Body2D is added below.
        world.Steps(2);
        With<Body2D>(weight);

        world.Steps(50);
        Assert.InRange(weight.Position.Y, -1.01f, -0.99f);
        Assert.InRange(hinge.WorldConnectedAnchor.Length(), 0, 1e-4f);

        topBody.Enabled = false;
        world.Steps(25);
        Assert.True(weight.Position.Y < -1.5f);
    }

    [Fact]
    public void A_distance_joint_holds_its_length_and_lets_go_when_disabled()
    {
        var top = Object("Top", 0, 0);
        var topBody = With<Body2D>(top, b => b.BodyType = BodyType2D.Static);
        var weight = Link("Weight", new Vector2(1, 0), 1);
        var joint = With<DistanceJoint2D>(weight.Obj, j => j.ConnectedBody = topBody);
        // No step has run yet, so the length comes from the positions at the time the joint is set
        // up: 1 unit between (1, 0) and the origin.
        Assert.Equal(1f, joint.Distance, 4);

        world.Steps(100);
        Assert.Equal(1f, Vector2.Distance(new Vector2(weight.Obj.Position.X, weight.Obj.Position.Y), Vector2.Zero), 2);

        joint.Enabled = false;
        world.Steps(50);
        // While the joint held, the weight could get no lower than -1, so passing -2 shows it is
        // falling freely.
        Assert.True(weight.Obj.Position.Y < -2);
    }
}
