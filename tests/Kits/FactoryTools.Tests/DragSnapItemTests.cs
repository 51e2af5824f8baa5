/*
 * Tests items that are dragged by their test point and snap to a nearby target: potatoes, a
 * peeler, drinks and a pouring pitcher. Each test builds its items in the KitRig callback, lets
 * 0.2 seconds pass so they can start, then drives them with Grab, Hold and Release. A gate number
 * on the static DragSnapVariant decides which item may be picked up, by its item number. That gate
 * and the messages collected in KitRig.Camera are static, so every item in a rig shares them;
 * tests set the gate only after the start-up wait.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.FactoryTools.Tests;

public sealed class DragSnapItemTests
{
    /// <summary>
    /// Puts the item at the origin, so a target's x is also its distance from the test point in the
    /// nearest-target test.
    /// </summary>
    private static DragSnapItem Build(bool potato, string type = "", int itemNo = 0) => potato
        ? Pieces.Item<PotatoItem>("Item", Vector3.Zero, type, itemNo)
        : Pieces.Item<DrinkItem>("Item", Vector3.Zero, type, itemNo);

    /// <summary>Targets by x offset from the item's test point (a negative x marks an occupied one); the index chosen.</summary>
    [Theory]
    [InlineData(true, new[] { 1.0f, -1.0f }, 0)]
    [InlineData(false, new[] { 1.0f, -1.0f }, 0)]
    [InlineData(true, new[] { 1.5f }, -1)]
    [InlineData(false, new[] { 1.5f }, -1)]
    [InlineData(true, new[] { 1.49f, 0.8f }, 1)]
    [InlineData(true, new[] { -0.2f, 0.9f }, 1)]
    [InlineData(false, new[] { -0.2f, 0.9f }, 0)]
    [InlineData(true, new[] { -0.2f }, -1)]
    public void TheNearestTargetWinsStrictlyAndThePotatoSkipsOccupiedOnes(bool potato, float[] targets, int expected)
    {
        DragSnapItem? item = null;
        using var rig = new KitRig(() =>
        {
            item = Build(potato);
            for (int i = 0; i < targets.Length; i++)
            {
                // The sign only marks the target as occupied; the distance is the absolute value.
                float x = MathF.Abs(targets[i]);
                // Equal distances: the second target mirrors the first on the other side.
                var at = i > 0 && MathF.Abs(targets[i]) == MathF.Abs(targets[0]) ? new Vector3(-x, 0f, 0f) : new Vector3(x, 0f, 0f);
                item.TargetPoint.Add(Pieces.Target("Target" + i, at, occupied: targets[i] < 0));
            }
        });
        rig.Seconds(0.2f);
        // A target at exactly 1.5 is out of reach and gives -1. On a tie at 1.0 the earlier index
        // stays, because a later target must be strictly nearer. For { -0.2, 0.9 } the potato
        // passes over the occupied target and takes index 1, while the drink ignores occupancy and
        // takes index 0.
        Assert.Equal(expected, item!.NearestTarget());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void WithoutATestPointOnlyThePotatoMeasuresFromItself(bool potato, bool expectTestPoint)
    {
        DragSnapItem? item = null;
        using var rig = new KitRig(() =>
        {
            // Neither item has a test point child. The potato ends up with a test point anyway,
            // while the drink's stays null.
            item = potato ? Pieces.Item<PotatoItem>("Item", Vector3.Zero, testPointChild: false) : Pieces.Item<DrinkItem>("Item", Vector3.Zero, testPointChild: false);
        });
        rig.Seconds(0.2f);
        Assert.Equal(expectTestPoint, item!.TestPoint is not null);
        // The variants also start with different gates: 0 lets item number 0 be picked at once,
        // while -1 matches none of the item numbers used here.
        Assert.Equal(potato ? 0 : -1, item.Variant.GateAtStart);
    }

    [Fact]
    public void TheGateAdmitsOnlyTheNamedItemAndEverySnapClosesIt()
    {
        PotatoItem? first = null, second = null;
        using var rig = new KitRig(() =>
        {
            var target = Pieces.Target("Basket", new Vector3(3f, 0f, 0f));
            var other = Pieces.Target("Basket2", new Vector3(3f, 2f, 0f));
            first = Pieces.Item<PotatoItem>("First", new Vector3(-3f, 0f, 0f), "Potato", 0);
            second = Pieces.Item<PotatoItem>("Second", new Vector3(-3f, 2f, 0f), "Potato", 1);
            // Each item lists its own basket first. The baskets are 2 apart, beyond snapping reach
            // of each other, so the place of release decides which one is taken.
            first.TargetPoint = [target, other];
            second.TargetPoint = [other, target];
        });
        rig.Seconds(0.2f);
        // Only item number 1 may now be picked, so the grab of the first item is refused and bDrag
        // stays false.
        DragSnapVariant.Potato.Gate = 1;

        rig.Grab(first!.Transform.Position, new Vector3(0f, 0f, 0f));
        Assert.False(first.bDrag);
        rig.Release();

        rig.Grab(second!.Transform.Position, new Vector3(3f, 2f, 0f));
        rig.Hold();
        rig.Release();
        rig.Seconds(0.5f);
        Assert.True(second.bIskoriscen);
        // The snap puts the gate back to 0. That shuts out item number 1 and is also what lets the
        // first item, number 0, be picked up next.
        Assert.Equal(0, DragSnapVariant.Potato.Gate);
        Assert.Equal(["NextPotato"], KitRig.Camera.Received);
        Assert.Equal(["PickPotatoSound"], second.Sounds);

        rig.Grab(first.Transform.Position, new Vector3(3f, 0f, 0f));
        rig.Hold();
        rig.Release();
        rig.Seconds(0.5f);
        Assert.True(first.bIskoriscen);
        Assert.False(first.Enabled);
        Assert.Equal("Basket", first.Transform.Parent?.SceneObject.Name);
    }

    /// <summary>
    /// The finger stops at x 1.5, half a unit from the hook and within reach. With periodic testing
    /// the item snaps during the one-second hold; otherwise nothing is sent until the release.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APeriodicTestSnapsWhileTheFingerIsDownAnEndTestOnlyAtRelease(bool periodic)
    {
        PotatoItem? item = null;
        using var rig = new KitRig(() =>
        {
            item = Pieces.Item<PotatoItem>("Item", new Vector3(-3f, 0f, 0f), "PotatoHook", 0);
            item.TargetPoint = [Pieces.Target("Hook", new Vector3(2f, 0f, 0f))];
            item.bTestOnlyOnEndDrag = !periodic;
        });
        rig.Seconds(0.2f);
        rig.Grab(item!.Transform.Position, new Vector3(1.5f, 0f, 0f));
        rig.Hold(1f);
        Assert.Equal(periodic, KitRig.Camera.Received.Contains("NextPotato"));
        Assert.Equal(periodic ? Vector3.One : new Vector3(1f), item.Transform.LocalScale);
        rig.Release();
        rig.Seconds(0.8f);
        // Exactly one message in both cases: letting go after a periodic snap must not count as a
        // second snap.
        Assert.Equal(["NextPotato"], KitRig.Camera.Received);
        // The item ends on the hook itself, not at the 1.5 where the finger was.
        Assert.Equal(new Vector3(2f, 0f, 0f), item.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReleasedAwayOrRefocusedTheItemGoesBackToWhereItWasPicked(bool refocus)
    {
        PotatoItem? item = null;
        var start = new Vector3(-3f, 1f, 0f);
        using var rig = new KitRig(() =>
        {
            item = Pieces.Item<PotatoItem>("Item", start, "Potato", 0);
            // More than 4 units from the release point, so no snap can happen and the item has to
            // go back.
            item.TargetPoint = [Pieces.Target("Basket", new Vector3(4f, -2f, 0f))];
        });
        rig.Seconds(0.2f);
        rig.Grab(start, new Vector3(0f, 0f, 0f));
        rig.Hold();
        Assert.True(item!.bDrag);
        // While dragged, the item is moved under a shared holder; after the return it must have no
        // parent again, as before it was picked.
        Assert.Equal(DragSnapItem.ActiveItemHolderName, item.Transform.Parent?.SceneObject.Name);
        if (refocus)
        {
            // Focus is lost and regained with the finger never lifted, so the interruption itself
            // has to end the drag.
            rig.Host.Runtime.NotifyFocus(false);
            rig.Host.Runtime.NotifyFocus(true);
        }
        else rig.Release();
        rig.Seconds(0.8f);
        Assert.False(item.bDrag);
        Assert.Null(item.Transform.Parent);
        Assert.Equal(start, item.Transform.Position);
        Assert.Empty(KitRig.Camera.Received);
    }

    [Fact]
    public void ThePeelerStrokesAndThenReturnsToItsStartPoint()
    {
        PotatoItem? peeler = null;
        var stroke = new Vector3(1f, 1f, 0f);
        using var rig = new KitRig(() =>
        {
            peeler = Pieces.Item<PotatoItem>("Peeler", new Vector3(3f, -1f, 0f), "Peeler", 1);
            // Lifts the test point half a unit above the peeler's own position. The assertions
            // below compare the test point with the stroke, so it is the tip and not the body that
            // must land there.
            peeler.Transform.GetChild(0).LocalPosition = new Vector3(0f, 0.5f, 0f);
            peeler.TargetPoint = [Pieces.Target("Stroke", stroke)];
            peeler.bTestOnlyOnEndDrag = false;
        });
        rig.Seconds(0.2f);
        // The peeler has item number 1, which the potato variant's starting gate of 0 would
        // refuse.
        DragSnapVariant.Potato.Gate = 1;
        rig.Grab(peeler!.Transform.Position, stroke);
        rig.Hold();
        Assert.Equal(["PeelingSlice"], KitRig.Camera.Received);
        Assert.Equal(stroke.X, peeler.TestPoint!.Position.X, 2);
        Assert.Equal(stroke.Y, peeler.TestPoint.Position.Y, 2);
        // Unlike a potato in its basket, the peeler is not used up by a stroke, so it can go back
        // and be used again.
        Assert.False(peeler.bIskoriscen);
        // The place to return to is KitRig.PeelerStart, not the (3, -1) where the peeler was
        // created and picked up.
        Assert.Equal(KitRig.PeelerStart, peeler.StartPosition);
        rig.Release();

        // The way back is started by this explicit call, and 0.8 seconds is enough for it to
        // arrive.
        peeler.StartMoveBack();
        rig.Seconds(0.8f);
        Assert.Equal(KitRig.PeelerStart, peeler.Transform.Position);
    }

    /// <summary>
    /// Each pour goes through the same cycle: grab, snap to a cell, play the clip, fill the cell,
    /// go home and reopen the gate. The third pour ends differently, since no cell is left: the
    /// pitcher is marked used and the camera gets its single message.
    /// </summary>
    [Fact]
    public void APitcherPoursIntoEachCellGoingBackBetweenAndIsUsedUpAfterTheLast()
    {
        DrinkItem? pitcher = null;
        var cells = new List<Transform?>();
        using var rig = new KitRig(() =>
        {
            pitcher = Pieces.Item<DrinkItem>("Pitcher", new Vector3(-4f, 0f, 0f), "PitcherFillMold", PouringDragSnapItem.PitcherItemNo);
            pitcher.bTestOnlyOnEndDrag = false;
            var graph = new StateGraph();
            graph.AddState("rest");
            // The clip's events call the item's methods by name: the fill at 0.6 s and the end at
            // 2 s. Without the second event the pitcher would not learn that the pour is over.
            graph.AddState("PitcherFillMold", new ClipBuilder("PitcherFillMold").Length(2f)
                .Event(0.6f, nameof(PouringDragSnapItem.PitcherFillMold)).Event(2f, nameof(PouringDragSnapItem.AnimationFinished)).Build());
            pitcher.animator = pitcher.SceneObject.AddComponent<StateAnimator>();
            pitcher.animator.Graph = graph;
            for (int i = 0; i < 3; i++)
            {
                // Cells stand at x 1, 2.6 and 4.2. The gap of 1.6 is just over the 1.5 at which a
                // target is out of reach, so aiming at one cell cannot pick its neighbour.
                var cell = Pieces.Target("Cell" + i, new Vector3(1f + 1.6f * i, -1f, 0f));
                new SceneObject("Water", cell).SetActive(false);
                cells.Add(cell);
            }
            pitcher.TargetPoint = [.. cells];
        });
        rig.Seconds(0.2f);
        for (int pour = 0; pour < 3; pour++)
        {
            // Opens the gate for the first pour. Before later pours the pitcher has already
            // reopened it, as the check at the end of the loop shows.
            DragSnapVariant.IcedDrink.Gate = PouringDragSnapItem.PitcherItemNo;
            rig.Grab(pitcher!.Transform.Position, cells[pour]!.Position);
            rig.Hold(0.3f);
            // The gate is closed as soon as the pitcher snaps, so nothing with its number can be
            // picked during the pour.
            Assert.Equal(0, DragSnapVariant.IcedDrink.Gate);
            rig.Release();
            // Covers the two-second clip and the way home.
            rig.Seconds(3f);
            // Child 0 is the "Water" object, which has to be at full scale once its cell is
            // filled.
            Assert.Equal(Vector3.One, cells[pour]!.GetChild(0).LocalScale);
            if (pour < 2)
            {
                Assert.Equal(PouringDragSnapItem.PitcherItemNo, DragSnapVariant.IcedDrink.Gate);
                Assert.Equal(new Vector3(-4f, 0f, 0f), pitcher.Transform.Position);
                Assert.Empty(KitRig.Camera.Received);
            }
        }
        Assert.Equal(["NextPhase 4"], KitRig.Camera.Received);
        Assert.True(pitcher!.bIskoriscen);
        // One water sound per cell, so the clip's fill ran once for each pour.
        Assert.Equal(3, pitcher.Sounds.Count(s => s == "WaterSound"));
    }
}
