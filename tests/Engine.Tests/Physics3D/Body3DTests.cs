/*
 * Steps 3D bodies and checks where they come to rest, how forces change their velocity and what a
 * trigger zone reports. Block builds a unit cube with a body, and TriggerLog records the calls of
 * the zone it sits on. The expected numbers follow from the sizes and distances set in each test.
 */
using System.Numerics;
using Xunit;
using static Playroom.Engine.Tests.Physics.PhysicsTestWorld;

namespace Playroom.Engine.Tests.Physics;

public sealed class Body3DTests : IDisposable
{
    private readonly PhysicsTestWorld world = new();

    public void Dispose() => world.Dispose();

    private sealed class TriggerLog : Component, ITriggerReceiver3D
    {
        public List<string> Calls { get; } = new();

        /// <summary>
        /// Reads the tag and parent of the other object during the call, so a test can see that
        /// both are available at that moment.
        /// </summary>
        public void OnTriggerEntered(Collider3D other) => Calls.Add($"enter:{other.Tag}:{other.Parent?.Name}");

        public void OnTriggerStaying(Collider3D other) => Calls.Add("stay");

        public void OnTriggerExited(Collider3D other) => Calls.Add($"exit:{other.Tag}");
    }

    private static (SceneObject Obj, Body3D Body) Block(string name, Vector3 at)
    {
        var obj = Object(name, at.X, at.Y, at.Z);
        With<BoxCollider3D>(obj);
        return (obj, With<Body3D>(obj));
    }

    [Fact]
    public void A_block_falls_onto_a_ground_and_rests_on_it()
    {
        // The top face lies at -0.5 + 0.5 = 0, so the cube and the ball, each reaching 0.5 below
        // its centre, rest at 0.5. The ground has no body and stays put.
        With<BoxCollider3D>(Object("Ground", 0, -0.5f, 0), c => c.Size = new Vector3(10, 1, 10));
        var block = Block("Block", new Vector3(0, 3, 0));
        var ball = Object("Ball", 2, 3, 0);
        With<SphereCollider3D>(ball);
        With<Body3D>(ball);

        world.Steps(100);

        Assert.Equal(0.5f, block.Obj.Position.Y, 2);
        Assert.Equal(0.5f, ball.Position.Y, 2);
        Assert.Equal(0f, block.Body.Velocity.Y, 2);
    }

    [Fact]
    public void Forces_torques_and_explosions_move_bodies_and_kinematic_ones_stay()
    {
        var near = Block("Near", new Vector3(1, 0, 0));
        var far = Block("Far", new Vector3(-3, 0, 0));
        var outside = Block("Outside", new Vector3(0, 0, 9));
        var fixedBlock = Block("Fixed", new Vector3(0, 5, 0));
        fixedBlock.Body.IsKinematic = true;
        // Without gravity, the velocities checked below come only from the explosion.
        foreach (var b in new[] { near, far, outside }) b.Body.UseGravity = false;

        // The strength falls off linearly with the distance of the centre: 10 * (1 - 1 / 5) = 8
        // for Near and 10 * (1 - 3 / 5) = 4 for Far, pushed towards -X. Outside is 9 away, beyond
        // the radius of 5, and gets nothing.
        near.Body.AddExplosionForce(10, Vector3.Zero, 5);
        far.Body.AddExplosionForce(10, Vector3.Zero, 5);
        outside.Body.AddExplosionForce(10, Vector3.Zero, 5);
        outside.Body.AddTorque(new Vector3(0, 0, 1), ForceMode3D.Impulse);
        world.Steps(50);

        Assert.Equal(8f, near.Body.Velocity.X, 3);
        Assert.Equal(-4f, far.Body.Velocity.X, 3);
        Assert.Equal(Vector3.Zero, outside.Body.Velocity);
        // The torque turns the block without moving it, so its velocity stays zero while its angle
        // grows.
        Assert.True(outside.Obj.Transform.LocalEulerAngles.Z > 10);
        Assert.Equal(new Vector3(0, 5, 0), fixedBlock.Obj.Position);
    }

    [Fact]
    public void A_falling_body_passes_a_trigger_zone_with_enter_stay_and_exit_naming_tag_and_parent()
    {
        var zone = Object("Zone", 0, 0, 0);
        With<BoxCollider3D>(zone, c => { c.IsTrigger = true; c.Size = new Vector3(4, 1, 4); });
        var log = With<TriggerLog>(zone);
        var holder = Object("Holder", 0, 0, 0);
        // The coin starts at y = 2. With radius 0.25 it touches the zone, which spans -0.5 to 0.5,
        // while its centre is between 0.75 and -0.75.
        var coin = new SceneObject("Coin", holder.Transform) { Tag = "Coin", Transform = { LocalPosition = new Vector3(0, 2, 0) } };
        With<SphereCollider3D>(coin, c => c.Radius = 0.25f);
        With<Body3D>(coin);

        world.Steps(60);

        Assert.Equal("enter:Coin:Holder", log.Calls[0]);
        Assert.Equal("exit:Coin", log.Calls[^1]);
        // Leaving out the first and last entries, each remaining call must be a stay, so there is
        // exactly one enter and one exit.
        Assert.Equal(log.Calls.Count - 2, log.Calls.Count(c => c == "stay"));
        Assert.InRange(log.Calls.Count - 2, 3, 15);
    }
}
