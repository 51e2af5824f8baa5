/*
 * Checks when trigger contacts begin, continue and end as colliders move, switch off, change layer
 * or disappear. Spot builds a circle of radius 0.5 with a ContactRecorder, and the tests compare
 * the recorded calls after a known number of steps. No object here has a body, so the contacts
 * come from the colliders alone.
 */
using Xunit;
using System.Numerics;
using static Playroom.Engine.Tests.Physics.PhysicsTestWorld;

namespace Playroom.Engine.Tests.Physics;

public sealed class TriggerContactTests : IDisposable
{
    private readonly PhysicsTestWorld world = new();

    public void Dispose() => world.Dispose();

    private static (SceneObject Obj, CircleCollider2D Collider, ContactRecorder Recorder) Spot(string name, float x, bool trigger = true)
    {
        var obj = Object(name, x);
        var collider = With<CircleCollider2D>(obj, c => { c.Radius = 0.5f; c.IsTrigger = trigger; });
        return (obj, collider, With<ContactRecorder>(obj));
    }

    [Fact]
    public void Triggers_without_bodies_enter_once_stay_every_step_and_exit_once()
    {
        var tool = Spot("Tool", 0);
        // The centres are 0.8 apart and the radii add up to 1, so the two overlap from the first
        // step.
        var spot = Spot("Spot", 0.8f);

        world.Steps(5);
        tool.Obj.Position = new Vector3(5, 0, 0);
        world.Steps(3);

        foreach (var (recorder, other) in new[] { (tool.Recorder, "Spot"), (spot.Recorder, "Tool") })
        {
            Assert.Equal(["enter:" + other, "stay:" + other], recorder.Calls.Take(2));
            Assert.Equal(1, recorder.Count("enter"));
            // The step that reports enter also reports stay, so five overlapping steps give five
            // stays. The move is noticed in the next step, which gives exit and no further stay.
            Assert.Equal(5, recorder.Count("stay"));
            Assert.Equal(1, recorder.Count("exit"));
            Assert.Equal("exit:" + other, recorder.Calls[^1]);
        }
    }

    [Fact]
    public void Switching_a_collider_off_while_overlapping_exits_at_once_and_on_again_enters()
    {
        var tool = Spot("Tool", 0);
        var spot = Spot("Spot", 0.5f);
        world.Steps(2);

        spot.Collider.Enabled = false;
        // No step has run since the collider was switched off, so both sides must be told inside
        // the Enabled setter.
        Assert.Equal(1, tool.Recorder.Count("exit"));
        Assert.Equal(1, spot.Recorder.Count("exit"));
        world.Steps(2);
        Assert.Equal(2, tool.Recorder.Count("stay"));

        spot.Collider.Enabled = true;
        world.Steps(1);
        Assert.Equal(2, tool.Recorder.Count("enter"));
        // The two stays from before are joined by one from the step that enters again.
        Assert.Equal(3, tool.Recorder.Count("stay"));
    }

    [Fact]
    public void Destroying_an_overlapping_object_tells_the_other_side()
    {
        var tool = Spot("Tool", 0);
        var spot = Spot("Spot", 0.5f);
        world.Steps(1);

        World.DestroyNow(spot.Obj);
        world.Steps(1);

        Assert.Equal(["enter:Spot", "stay:Spot", "exit:Spot"], tool.Recorder.Calls);
    }

    [Fact]
    public void Deactivating_the_object_exits_and_its_disabled_receiver_hears_nothing_more()
    {
        var tool = Spot("Tool", 0);
        var spot = Spot("Spot", 0.5f);
        world.Steps(1);
        // Disabled before the object is deactivated, so this recorder misses the exit that the
        // other side still gets.
        spot.Recorder.Enabled = false;

        spot.Obj.SetActive(false);
        world.Steps(1);

        Assert.Equal(["enter:Spot", "stay:Spot", "exit:Spot"], tool.Recorder.Calls);
        Assert.Equal(["enter:Tool", "stay:Tool"], spot.Recorder.Calls);
    }

    [Fact]
    public void Solid_colliders_overlap_as_triggers_only_once_one_is_switched_to_trigger()
    {
        var a = Spot("A", 0, trigger: false);
        var b = Spot("B", 0.5f, trigger: false);
        world.Steps(2);
        // Two solid colliders without bodies report nothing, neither trigger nor collision calls.
        Assert.Empty(a.Recorder.Calls);

        b.Collider.IsTrigger = true;
        world.Steps(1);

        // A is still solid and hears the contact all the same: one trigger in the pair is enough.
        Assert.Equal(["enter:B", "stay:B"], a.Recorder.Calls);
    }

    [Fact]
    public void Layers_that_do_not_collide_never_overlap_and_a_layer_change_takes_effect_next_step()
    {
        PhysicsLayers.SetName(8, "Tool1Interact");
        PhysicsLayers.SetName(9, "Spots");
        // Switched off before the first step, so the pair never begins a contact. Moving Spot to
        // layer 0 later takes it out of this rule.
        PhysicsLayers.SetCollision(8, 9, false);
        var tool = Spot("Tool", 0);
        var spot = Spot("Spot", 0.5f);
        tool.Obj.Layer = 8;
        spot.Obj.Layer = 9;
        world.Steps(2);
        Assert.Empty(tool.Recorder.Calls);

        spot.Obj.Layer = 0;
        world.Steps(1);

        Assert.Equal(["enter:Spot", "stay:Spot"], tool.Recorder.Calls);
    }

    [Fact]
    public void A_trigger_box_and_a_polygon_overlap_exactly_at_their_outlines()
    {
        var box = Object("Box");
        With<BoxCollider2D>(box, c => { c.Size = new Vector2(2, 2); c.IsTrigger = true; });
        var recorder = With<ContactRecorder>(box);
        // The box ends at the corner (1, 1). The wedge has its right angle at (1.05, 1.05) and
        // points away from the box, leaving a small gap.
        var wedge = Object("Wedge", 1.05f, 1.05f);
        var polygon = With<PolygonCollider2D>(wedge, c => c.Points = [new(0, 0), new(1, 0), new(0, 1)]);
        world.Steps(1);
        Assert.Empty(recorder.Calls);

        // Half a turn about that same corner points the wedge back over the box, so it now covers
        // (1, 1).
        wedge.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        world.Steps(1);

        Assert.Equal(["enter:Wedge", "stay:Wedge"], recorder.Calls);
        Assert.True(polygon.Overlaps(box.GetComponent<BoxCollider2D>()!));
    }

    // Copies made from one template, solid or not, each have their own outline where they stand.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Copies_of_one_template_each_meet_only_what_is_under_them(bool trigger)
    {
        var template = Object("Template");
        With<BoxCollider2D>(template, c => c.IsTrigger = trigger);
        With<ContactRecorder>(template);
        // Copies of an inactive template start inactive, so each is moved into place before
        // SetActive brings its collider to life.
        template.SetActive(false);
        var dark = Spot("Dark", 10);
        // ToArray makes the copies once, here. Left lazy, the query would create new copies each
        // time it is enumerated.
        var copies = new[] { 0f, 10f, 20f }.Select(x =>
        {
            var copy = World.Copy(template);
            copy.Position = new Vector3(x, 0, 0);
            copy.SetActive(true);
            return copy;
        }).ToArray();
        world.Steps(2);

        var colliders = copies.Select(c => c.GetComponent<BoxCollider2D>()!).ToArray();
        Assert.Equal([-0.5f, 9.5f, 19.5f], colliders.Select(c => c.Bounds.Min.X));
        Assert.Equal([false, true, false], colliders.Select(c => c.Overlaps(dark.Collider)));
        // Each copy counts its own calls; a list shared between them would give the same count
        // three times. Dark is a trigger, so even the solid copies enter it.
        Assert.Equal([0, 1, 0], copies.Select(c => c.GetComponent<ContactRecorder>()!.Count("enter")));
        Assert.Equal(1, dark.Recorder.Count("enter"));
    }
}
