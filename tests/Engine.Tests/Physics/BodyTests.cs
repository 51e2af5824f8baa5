/*
 * Checks how Body2D moves objects: falling and resting, the effect of its settings, moves made
 * through the transform, and refused masses. Each test builds objects with the helpers of
 * PhysicsTestWorld, advances the world a set number of steps and then reads positions, velocities
 * or the contacts counted by a recorder.
 */
using System.Numerics;
using Xunit;
using static Playroom.Engine.Tests.Physics.PhysicsTestWorld;

namespace Playroom.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly PhysicsTestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// One unit high and centred at -0.5, so its top surface lies at Y 0. It has a collider but no
    /// body.
    /// </summary>
    private static SceneObject Ground()
    {
        var ground = Object("Ground", 0, -0.5f);
        With<BoxCollider2D>(ground, c => c.Size = new Vector2(20, 1));
        return ground;
    }

    private static (SceneObject Obj, Body2D Body) Crate(string name, float x, float y)
    {
        var obj = Object(name, x, y);
        With<BoxCollider2D>(obj);
        return (obj, With<Body2D>(obj));
    }

    [Fact]
    public void A_box_falls_onto_a_ground_without_body_rests_on_it_and_reports_the_contact()
    {
        var ground = Ground();
        var groundRecorder = With<ContactRecorder>(ground);
        var crate = Crate("Crate", 0, 3);
        var recorder = With<ContactRecorder>(crate.Obj);

        world.Steps(150);

        // A crate resting on the surface at Y 0 has its centre half its height above it, about
        // 0.5.
        Assert.InRange(crate.Obj.Position.Y, 0.45f, 0.55f);
        Assert.Equal(1, recorder.Count("hit"));
        Assert.Equal(1, groundRecorder.Count("hit"));
        Assert.True(recorder.Count("touch") > 50);
        Assert.True(crate.Body.IsSleeping || crate.Body.Velocity.Length() < 0.01f);

        // The crate may have fallen asleep by now, so it is woken before the push that ends the
        // contact.
        crate.Body.WakeUp();
        crate.Body.AddForce(new Vector2(0, 20), ForceMode2D.Impulse);
        world.Steps(10);
        Assert.Equal(1, recorder.Count("part"));
    }

    [Fact]
    public void Body_settings_change_how_it_moves()
    {
        var floating = Crate("Floating", 0, 0);
        floating.Body.GravityScale = 0;
        var kinematic = Crate("Kinematic", 3, 0);
        kinematic.Body.BodyType = BodyType2D.Kinematic;
        kinematic.Body.Velocity = new Vector2(1, 0);
        var parked = Crate("Parked", 6, 0);
        parked.Body.Simulated = false;
        var heavy = Crate("Heavy", 9, 0);
        heavy.Body.Mass = 4;
        // With Y frozen, gravity can't pull it down, while the later push along X still works.
        heavy.Body.Constraints = BodyConstraints2D.FreezePositionY;

        world.Steps(50);
        heavy.Body.AddForce(new Vector2(4, 0), ForceMode2D.Impulse);
        world.Steps(50);

        Assert.Equal(Vector3.Zero, floating.Obj.Position);
        // At speed 1, the 100 steps carry it 5 units, which is 0.05 seconds per step.
        Assert.Equal(5f, kinematic.Obj.Position.X, 2);
        Assert.Equal(0f, kinematic.Obj.Position.Y, 4);
        Assert.Equal(new Vector3(6, 0, 0), parked.Obj.Position);
        Assert.Equal(0f, heavy.Obj.Position.Y, 4);
        // An impulse of 4 on a mass of 4 gives a speed of 1.
        Assert.Equal(1f, heavy.Body.Velocity.X, 2);
    }

    [Fact]
    public void Moving_a_body_by_its_transform_teleports_it_and_a_static_switch_stops_it()
    {
        var crate = Crate("Crate", 0, 0);
        world.Steps(10);
        // The crate is already falling when it is moved. Turning it static must stop that motion,
        // so it stays exactly here, with its Z kept as well.
        crate.Obj.Position = new Vector3(5, 5, 2);
        crate.Body.BodyType = BodyType2D.Static;
        world.Steps(10);

        Assert.Equal(new Vector3(5, 5, 2), crate.Obj.Position);
    }

    [Fact]
    public void A_bad_mass_is_refused_and_the_old_one_kept()
    {
        var crate = Crate("Crate", 0, 0);
        crate.Body.Mass = 3;
        crate.Body.Mass = -1;
        // NaN fails every ordered comparison, so it is tried separately from the negative mass.
        crate.Body.Mass = float.NaN;
        Assert.Equal(3, crate.Body.Mass);
    }
}
