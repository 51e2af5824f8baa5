using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The animations of the wash scenes, as state graphs with the parameters the components set.</summary>
internal static class WashGraphs
{
    private static Clip Hold(string name) => new ClipBuilder(name).Length(0.1f).Build();

    /// <summary>A vehicle: it bobs while driving ("bDrive", "bDriveOut", "bTest") and floats while flying out ("bFlyOut").</summary>
    public static StateGraph Vehicle(Vector3 rest)
    {
        var up = rest + new Vector3(0, 6, 0);
        var high = rest + new Vector3(0, 18, 0);
        var graph = new StateGraph().AddBool("bDrive").AddBool("bDriveOut").AddBool("bFlyOut").AddBool("bTest");
        var idle = graph.AddState("Idle", new ClipBuilder("Idle").Position("Body", (0f, rest)).Length(0.1f).Build());
        var drive = graph.AddState("Drive", new ClipBuilder("Drive").Loop()
            .Position("Body", (0f, rest), (0.15f, up), (0.3f, rest)).Build());
        var fly = graph.AddState("Fly", new ClipBuilder("Fly").Loop()
            .Position("Body", (0f, rest), (0.6f, high), (1.2f, rest)).Build());
        foreach (var flag in new[] { "bDrive", "bDriveOut" }) idle.To(drive).When(flag);
        drive.To(idle).WhenNot("bDrive").WhenNot("bDriveOut").WhenNot("bTest");
        foreach (var flag in new[] { "bFlyOut", "bTest" }) idle.To(fly).When(flag);
        fly.To(idle).WhenNot("bFlyOut").WhenNot("bTest");
        return graph;
    }

    /// <summary>The tyre pump: one squash a stroke while it is docked ("active"), with the puff on the push.</summary>
    public static StateGraph TyrePump()
    {
        var graph = new StateGraph().AddBool("active");
        var idle = graph.AddState("Idle", new ClipBuilder("Idle").Scale("", (0f, Vector3.One)).Length(0.1f).Build());
        var pump = graph.AddState("Pump", new ClipBuilder("Pump").Loop().Length(0.83f)
            .Scale("", (0f, Vector3.One), (0.23f, new Vector3(1.06f, 0.86f, 1f)), (0.5f, Vector3.One))
            .Event(0.23f, nameof(TirePump.PlayTireSound)).Build());
        idle.To(pump).When("active");
        pump.To(idle).WhenNot("active");
        return graph;
    }

    /// <summary>A tool button: pressed look, a glow to point at it, a pop when its tool is done.</summary>
    public static StateGraph ToolButton()
    {
        var graph = new StateGraph().AddBool("bPointerIn").AddTrigger("Highlighted").AddTrigger("Glow").AddTrigger("ActionComplete");
        var normal = graph.AddState("Normal", new ClipBuilder("Normal").Scale("", (0f, Vector3.One)).Length(0.1f).Build());
        var pressed = graph.AddState("Pressed", new ClipBuilder("Pressed").Scale("", (0f, Vector3.One), (0.1f, new Vector3(0.9f))).Build());
        var glow = graph.AddState("Glow", new ClipBuilder("Glow")
            .Scale("", (0f, Vector3.One), (0.3f, new Vector3(1.18f)), (0.6f, Vector3.One), (0.9f, new Vector3(1.18f)), (1.2f, Vector3.One)).Build());
        var done = graph.AddState("Done", new ClipBuilder("Done").Scale("", (0f, Vector3.One), (0.2f, new Vector3(1.25f)), (0.4f, Vector3.One)).Build());
        normal.To(pressed).When("bPointerIn");
        glow.To(pressed).When("bPointerIn");
        pressed.To(normal).WhenNot("bPointerIn");
        graph.FromAnyState(glow).When("Glow");
        graph.FromAnyState(done).When("ActionComplete");
        graph.FromAnyState(normal).When("Highlighted");
        glow.To(normal).AfterExitTime();
        done.To(normal).AfterExitTime();
        return graph;
    }

    /// <summary>A star slot of a tool button: faint until earned, then bright with a pop.</summary>
    public static StateGraph StarSlot()
    {
        var faint = new Color(1f, 1f, 1f, 0.25f);
        var graph = new StateGraph().AddBool(DQX_ButtonSelectTool.StarFlag);
        var off = graph.AddState("Off", new ClipBuilder("Off").Color("", (0f, faint)).Scale("", (0f, Vector3.One)).Length(0.1f).Build());
        var on = graph.AddState("On", new ClipBuilder("On").Color("", (0f, Color.White)).Scale("", (0f, new Vector3(1.6f)), (0.25f, Vector3.One)).Build());
        off.To(on).When(DQX_ButtonSelectTool.StarFlag);
        on.To(off).WhenNot(DQX_ButtonSelectTool.StarFlag);
        return graph;
    }

    /// <summary>A bubble spot: made ready by the sponge's choice, shown under the sponge, wiped by the rotating brush.</summary>
    public static StateGraph BubbleSpot()
    {
        var graph = new StateGraph().AddTrigger("activate").AddTrigger("show").AddTrigger("disable");
        graph.AddState("Idle", Hold("Idle"));
        var ready = graph.AddState("Ready", new ClipBuilder("Ready").Alpha("", (0f, 0f)).Length(0.05f).Event(0f, nameof(VehicleWash.BubbleSpot.Ready)).Build());
        var shown = graph.AddState("Shown", new ClipBuilder("Shown").Alpha("", (0f, 1f))
            .Scale("", (0f, new Vector3(0.3f)), (0.25f, Vector3.One)).Event(0f, nameof(VehicleWash.BubbleSpot.Shown)).Build());
        var gone = graph.AddState("Gone", new ClipBuilder("Gone").Alpha("", (0f, 1f), (0.3f, 0f)).Event(0.3f, nameof(VehicleWash.BubbleSpot.Gone)).Build());
        graph.FromAnyState(ready).When("activate");
        graph.FromAnyState(shown).When("show");
        graph.FromAnyState(gone).When("disable");
        return graph;
    }

    /// <summary>The rotating brush: while "bClean" its rod sweeps across the vehicle from left to right.</summary>
    public static StateGraph RotatingBrush(float from, float to)
    {
        var graph = new StateGraph().AddBool("bClean");
        var idle = graph.AddState("Idle", new ClipBuilder("Idle").Position("rod1", (0f, new Vector3(from, 0, 0))).Length(0.1f).Build());
        var clean = graph.AddState("Clean", new ClipBuilder("Clean").Linear()
            .Position("rod1", (0f, new Vector3(from, 0, 0)), (2f, new Vector3(from, 0, 0)), (11f, new Vector3(to, 0, 0)), (13f, new Vector3(to, 0, 0))).Build());
        idle.To(clean).When("bClean");
        clean.To(idle).WhenNot("bClean");
        return graph;
    }

    /// <summary>The help pointer: appears ("moveStart"), presses ("move"), lifts ("moveEnd") and hides ("Hide").</summary>
    public static StateGraph Pointer()
    {
        var graph = new StateGraph().AddTrigger("moveStart").AddTrigger("move").AddTrigger("moveEnd").AddTrigger("Hide");
        var hidden = graph.AddState("Hidden", new ClipBuilder("Hidden").Alpha("Hand", (0f, 0f)).Length(0.1f).Build());
        var shown = graph.AddState("Shown", new ClipBuilder("Shown").Alpha("Hand", (0f, 0f), (0.3f, 1f)).Scale("Hand", (0f, Vector3.One)).Build());
        var press = graph.AddState("Press", new ClipBuilder("Press").Alpha("Hand", (0f, 1f)).Scale("Hand", (0f, Vector3.One), (0.2f, new Vector3(0.8f))).Build());
        var lift = graph.AddState("Lift", new ClipBuilder("Lift").Alpha("Hand", (0f, 1f), (0.5f, 0f)).Scale("Hand", (0f, new Vector3(0.8f)), (0.2f, Vector3.One)).Build());
        var hide = graph.AddState("Hide", new ClipBuilder("Hide").Alpha("Hand", (0f, 1f), (0.2f, 0f)).Build());
        graph.FromAnyState(shown).When("moveStart");
        graph.FromAnyState(press).When("move");
        graph.FromAnyState(lift).When("moveEnd");
        graph.FromAnyState(hide).When("Hide");
        hide.To(hidden).AfterExitTime();
        lift.To(hidden).AfterExitTime();
        return graph;
    }

    /// <summary>The curtain: "tClose" covers the screen, "tOpen" uncovers it.</summary>
    public static StateGraph Curtain()
    {
        var graph = new StateGraph().AddTrigger("tOpen").AddTrigger("tClose");
        // The car on the cloth shows only while the cloth is (nearly) opaque: it never ghosts over the scene.
        var open = graph.AddState("Open", new ClipBuilder("Open").Alpha("", (0f, 1f), (0.6f, 0f)).Alpha("Car", (0f, 1f), (0.05f, 0f)).Build());
        var closed = graph.AddState("Closed", new ClipBuilder("Closed").Alpha("", (0f, 0f), (0.6f, 1f)).Alpha("Car", (0f, 0f), (0.54f, 0f), (0.6f, 1f)).Build());
        graph.FromAnyState(closed).When("tClose");
        graph.FromAnyState(open).When("tOpen");
        return graph;
    }

    /// <summary>The garage's exit door: "tOpen" rolls it up out of the way.</summary>
    public static StateGraph Door(float lift)
    {
        var graph = new StateGraph().AddTrigger("tOpen");
        var shut = graph.AddState("Shut", Hold("Shut"));
        var open = graph.AddState("Open", new ClipBuilder("Open").Position("", (0f, Vector3.Zero), (1f, new Vector3(0, lift, 0))).Build());
        shut.To(open).When("tOpen");
        return graph;
    }
}
