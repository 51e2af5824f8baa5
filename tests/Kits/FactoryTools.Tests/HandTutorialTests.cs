/*
 * Runs the hint tables through a headless scene and checks when the hand appears, where it points
 * and how it ends. A test passes Build to KitRig, whose constructor loads the named scene and so
 * fills the local tutorial variable; only then can the tutorial be called. From there the test
 * steps 20 ms frames and polls bActive, so times are simulated, not real, and are compared with a
 * tolerance.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.FactoryTools.Tests;

public sealed class HandTutorialTests
{
    private sealed class PotatoHints : HandTutorial
    {
        protected override IReadOnlyList<HintRow> Table => HintTables.Potato;
    }

    private sealed class DrinkHints : HandTutorial
    {
        protected override IReadOnlyList<HintRow> Table => HintTables.IcedDrink;
    }

    /// <summary>
    /// The x of a point is -4 + i and the height is 1 for a start and -2 for an end, so a position
    /// alone tells which pointer is in use: StartOf(1) is (-3, 1, 0), EndOf(1) is (-3, -2, 0).
    /// </summary>
    private static Vector3 StartOf(int i) => new(-4f + i, 1f, 0f);
    private static Vector3 EndOf(int i) => new(-4f + i, -2f, 0f);

    /// <summary>A tutorial with the hand, its fading holder and four start and end points.</summary>
    private static HandTutorial Build(bool potato)
    {
        var root = new SceneObject("Tutorial");
        HandTutorial tutorial = potato ? root.AddComponent<PotatoHints>() : root.AddComponent<DrinkHints>();
        var holder = new SceneObject("Holder", root.Transform);
        var hand = new SceneObject("Hand", holder.Transform);
        var picture = hand.AddComponent<SpriteRenderer>();
        picture.Color = new Color(1f, 1f, 1f, 0f);
        tutorial.holderAlpha = picture;
        var holderGraph = new StateGraph();
        // The clips address the picture by the child name "Hand", so the object's name above and
        // these paths must stay equal. Both fades last 0.1 s.
        holderGraph.AddState(HandTutorial.HideState, new ClipBuilder(HandTutorial.HideState).Alpha("Hand", (0f, 1f), (0.1f, 0f)).Build());
        holderGraph.AddState(HandTutorial.ShowState, new ClipBuilder(HandTutorial.ShowState).Alpha("Hand", (0f, 0f), (0.1f, 1f)).Build());
        tutorial.animTutorialHolder = holder.AddComponent<StateAnimator>();
        tutorial.animTutorialHolder.Graph = holderGraph;
        var handGraph = new StateGraph();
        foreach (var state in new[] { "default", "pointerDown", "pointerTap" }) handGraph.AddState(state);
        tutorial.animTutorial = hand.AddComponent<StateAnimator>();
        tutorial.animTutorial.Graph = handGraph;
        for (int i = 0; i < 4; i++)
        {
            var start = new SceneObject("Start" + i, root.Transform);
            start.Transform.Position = StartOf(i);
            tutorial.tutStartPos.Add(start.Transform);
            var end = new SceneObject("End" + i, root.Transform);
            end.Transform.Position = EndOf(i);
            tutorial.tutEndPos.Add(end.Transform);
        }
        return tutorial;
    }

    /// <summary>Waits resume on the first 20 ms frame past their time, so a hint shows within a few frames of its moment.</summary>
    private static void Near(float expected, float actual) => Assert.InRange(actual, expected - 0.1f, expected + 0.1f);

    public static TheoryData<bool, string, int> Rows()
    {
        var rows = new TheoryData<bool, string, int>();
        foreach (var r in HintTables.Potato) rows.Add(true, r.Scene, r.Phase);
        foreach (var r in HintTables.IcedDrink) rows.Add(false, r.Scene, r.Phase);
        return rows;
    }

    /// <summary>Steps until the hand is on screen; the seconds it took.</summary>
    private static float UntilShown(KitRig rig, HandTutorial tutorial)
    {
        float waited = 0f;
        // The 20 s limit turns a hint that never shows into a wrong waiting time instead of an
        // endless loop.
        while (!tutorial.bActive && waited < 20f)
        {
            rig.Frames(1);
            waited += KitRig.Frame;
        }
        return waited;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void EveryTableRowShowsItsHintAtItsPointAfterItsDelay(bool potato, string scene, int phase)
    {
        var row = HintTables.Find(potato ? HintTables.Potato : HintTables.IcedDrink, scene, phase)!;
        HandTutorial? tutorial = null;
        using var rig = new KitRig(() => tutorial = Build(potato), scene);
        tutorial!.ShowTutorial(phase);
        // A row with a delay of 1 s is due 1.2 s after the call: 0.2 s comes on top of the delay.
        Near(0.2f + row.Delay, UntilShown(rig, tutorial));
        Assert.Equal(StartOf(row.Pointer), tutorial.animTutorial!.Transform.Position);
        // A drag must rest on its end point after 2.2 s, while a tap must still be at its start
        // after 1.5 s; one more second must then finish either.
        rig.Seconds(row.Kind == HintKind.Drag ? 2.2f : 1.5f);
        Assert.Equal(row.Kind == HintKind.Drag ? EndOf(row.Pointer) : StartOf(row.Pointer), tutorial.animTutorial.Transform.Position);
        rig.Seconds(1f);
        Assert.False(tutorial.bActive);
        Assert.Equal(row.Kind == HintKind.Drag ? HandTutorial.MoveToPosition : HandTutorial.TapOnPosition, tutorial.lastTutorial);
    }

    [Fact]
    public void AHintComesBackThreeAndAHalfSecondsAfterItEndedUntilStopped()
    {
        HandTutorial? tutorial = null;
        using var rig = new KitRig(() => tutorial = Build(potato: true), "PeelPotato");
        tutorial!.ShowTutorial(1);
        UntilShown(rig, tutorial);
        while (tutorial.bActive) rig.Frames(1);
        // Stops 0.2 s short of the 3.5 s repeat, which leaves 0.2 s of waiting plus 0.2 s until
        // the hand shows: the 0.4 s checked below.
        rig.Seconds(3.3f);
        Assert.False(tutorial.bActive);
        // The repeat fires 3.5 s after the end; the hand shows 0.2 s later.
        Near(0.4f, UntilShown(rig, tutorial));
        Assert.Equal(StartOf(1), tutorial.animTutorial!.Transform.Position);

        tutorial.StopTutorial();
        rig.Seconds(8f);
        Assert.False(tutorial.bActive);
        Assert.Equal("", tutorial.lastTutorial);
    }

    [Fact]
    public void SwitchStateAfterTheFryingPhaseTwoHintShowsPhaseOne()
    {
        HandTutorial? tutorial = null;
        using var rig = new KitRig(() => tutorial = Build(potato: true), "FryChips");
        tutorial!.ShowTutorial(2);
        UntilShown(rig, tutorial);
        while (tutorial.bActive) rig.Frames(1);
        // phase already holds 1 once the hint for 2 is over, and SwitchState then shows that one.
        Assert.Equal(1, tutorial.phase);

        tutorial.SwitchState();
        Near(1.2f, UntilShown(rig, tutorial));
        Assert.Equal(StartOf(1), tutorial.animTutorial!.Transform.Position);
        rig.Seconds(0.5f);
        // Called while the hint is on screen, SwitchState hides it at once, and the 6 s wait shows
        // that no repeat follows.
        tutorial.SwitchState();
        Assert.False(tutorial.bActive);
        rig.Seconds(6f);
        Assert.False(tutorial.bActive);
    }

    [Fact]
    public void AHintAskedOverARunningOneReplacesItAndAnUnknownPhaseChangesNothing()
    {
        HandTutorial? tutorial = null;
        using var rig = new KitRig(() => tutorial = Build(potato: true), "Garden");
        tutorial!.ShowPointerAndMoveToPosition(3);
        UntilShown(rig, tutorial);
        rig.Seconds(0.5f);
        tutorial.ShowTutorial(1);
        rig.Seconds(1f);
        Assert.True(tutorial.bActive);
        Assert.Equal(3, tutorial.phase);

        tutorial.ShowTutorial(0);
        rig.Frames(1);
        // The fade out takes 0.1 s, so one frame after the call the picture may still be visible;
        // being in the hide state is accepted as well.
        Assert.True(tutorial.holderAlpha!.Alpha < 0.05f || tutorial.animTutorialHolder!.CurrentState().Name == HandTutorial.HideState);
        // Starts at one frame because one was stepped above. The wait watches the position, since
        // bActive alone would not tell the new hint from the old one.
        float waited = KitRig.Frame;
        while (tutorial.animTutorial!.Transform.Position != StartOf(0) && waited < 5f)
        {
            rig.Frames(1);
            waited += KitRig.Frame;
        }
        Near(0.2f + 2f, waited);
    }
}
