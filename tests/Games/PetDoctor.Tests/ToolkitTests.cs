/*
 * Exercises the drag-to-target toolkit: the conditions that finish a target, the quota and
 * movement of the dragged item, and the image and group effects. Tests of conditions call the
 * trigger methods or TargetCondition directly and then step the clock, while tests of dragging
 * send pointer events through the host. Listeners count events in local variables, and a captured
 * target is set while the rig's constructor runs, so it can be used only after that.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.PetDoctor.Toolkit;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class ToolkitTests
{
    /// <summary>
    /// Six hundred units left of the item's starting place, so the item does not touch the target
    /// by itself and contacts come from the tests' own calls.
    /// </summary>
    private static readonly Vector2 TargetAt = new(-300, 0);

    /// <summary>
    /// The window is 1 to 2 seconds. Leaving at 0.5 gives no event, and at 1.5 good and done. At
    /// 2.5 the target has passed through good on its way to over, so both of those count once,
    /// followed by a fail.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0, 0, 0)]
    [InlineData(1.5f, 1, 0, 1, 0)]
    [InlineData(2.5f, 1, 1, 0, 1)]
    public void ARightAmountOfTimeTargetIsDoneOnlyWhenLeftInsideItsWindow(float held, int good, int over, int done, int failed)
    {
        TargetCondition_RightAmountOfTime? target = null;
        using var rig = new ToolkitRig((canvas, item) => target = ToolkitRig.Target<TargetCondition_RightAmountOfTime>(canvas, item, TargetAt, t =>
        {
            t.effectTriggerEnum = EEffectTriggerEnum.OnTriggerStay;
            (t.minTime, t.maxTime) = (1f, 2f);
        }));
        var counts = new int[4];
        target!.event_BecameGoodDone.AddListener(() => counts[0]++);
        target.event_BecameOverDone.AddListener(() => counts[1]++);
        target.event_TargetDone.AddListener(() => counts[2]++);
        target.event_TargetFail.AddListener(() => counts[3]++);

        ToolkitRig.Item.OnTriggerEntered(ToolkitRig.ColliderOf(target));
        rig.Seconds(held);
        // However long the item is held, the verdict waits for the exit.
        Assert.Equal(0, counts[2] + counts[3]);
        ToolkitRig.Item.OnTriggerExited(ToolkitRig.ColliderOf(target));

        Assert.Equal([good, over, done, failed], counts);
        // Leaving also puts the timer and the state back, so the next try starts from zero.
        Assert.Equal((0f, ETargetDoneGood.UnderDone), (target.timer, target.tgd));
    }

    [Fact]
    public void RubbingAddsOneStepLengthPerRubAtMostEveryThreeTenthsAndOnlyWhenTheFingerMoved()
    {
        TargetCondition_FinishAfterPeriodOfTime? target = null;
        using var rig = new ToolkitRig((canvas, item) => target = ToolkitRig.Target<TargetCondition_FinishAfterPeriodOfTime>(canvas, item, TargetAt, t =>
        {
            t.effectTriggerEnum = EEffectTriggerEnum.OnRub;
            t.periodOfTime = 5f;
        }));
        rig.Host.PointerDown(new Vector2(100, 100));
        rig.Host.Step(PetRig.Frame);
        // The first step counts at once: the finger is not where the item was last grabbed.
        ToolkitRig.Item.OnTriggerEntered(ToolkitRig.ColliderOf(target!));
        Assert.Equal(Clock.PhysicsStep, target!.timer, 0.0001f);
        // 55 frames make the 1.1 seconds, and the finger moves 4 pixels in each, so lack of
        // movement cannot hold a step back.
        for (int i = 0; i < 55; i++)
        {
            rig.Host.PointerMove(new Vector2(100 + i * 4, 100));
            rig.Host.Step(PetRig.Frame);
        }
        // 1.1 s of rubbing adds the steps at 0.3, 0.6 and 0.9 s, one step length each.
        Assert.Equal(4 * Clock.PhysicsStep, target.timer, 0.0001f);
        // The last move may still earn one step, so a little more than one 0.3 second interval
        // passes before the resting value is read.
        rig.Seconds(0.35f);
        float still = target.timer;
        rig.Seconds(1.2f);
        Assert.Equal(still, target.timer);
    }

    /// <summary>
    /// A fadeAmount of 250 takes a quarter of the alpha per call: 0.75, 0.5, 0.25, 0. The fourth
    /// call reaches zero without finishing, the fifth finishes, and the sixth shows that the event
    /// is not raised again.
    /// </summary>
    [Fact]
    public void AFadeTargetLatchesDoneTheStepAfterItsLimitAndSwitchesItsColliderOff()
    {
        TargetCondition_FadeOut? target = null;
        using var rig = new ToolkitRig((canvas, item) => target = ToolkitRig.Target<TargetCondition_FadeOut>(canvas, item, TargetAt, t =>
        {
            t.effectTriggerEnum = EEffectTriggerEnum.OnTriggerEnter;
            t.fadeAmount = 250f;
        }));
        int done = 0;
        target!.event_TargetDone.AddListener(() => done++);
        for (int step = 1; step <= 4; step++)
        {
            target.TargetCondition();
            Assert.Equal(1f - 0.25f * step, target.targetImage!.Alpha, 0.001f);
        }
        Assert.Equal(0, done);
        target.TargetCondition();
        target.TargetCondition();
        Assert.Equal((1, true, false), (done, target.targetDone, ToolkitRig.ColliderOf(target).Enabled));
    }

    /// <summary>
    /// The free target has countTarget off, so after both contacts only one of the two needed is
    /// counted. Lowering the quota to 1 then completes the item without another contact.
    /// </summary>
    [Fact]
    public void TheItemIsDoneAtItsQuotaOfCountedTargetsOrWhenTheQuotaIsLowered()
    {
        TargetCondition_DragToPlace? counted = null, free = null;
        using var rig = new ToolkitRig((canvas, item) =>
        {
            item.targetsToBeDone = 2;
            counted = ToolkitRig.Target<TargetCondition_DragToPlace>(canvas, item, TargetAt);
            free = ToolkitRig.Target<TargetCondition_DragToPlace>(canvas, item, new Vector2(-300, 200), t => t.countTarget = false);
        });
        var item = ToolkitRig.Item;
        int doneEvents = 0;
        item.itemDone.AddListener(() => doneEvents++);

        item.OnTriggerEntered(ToolkitRig.ColliderOf(free!));
        item.OnTriggerEntered(ToolkitRig.ColliderOf(counted!));
        Assert.Equal((1, true), (item.targetsDone, item.isDraggable));

        item.DecreseTargetsToBeDone();
        Assert.False(item.isDraggable);
        Assert.False(item.GetComponent<Collider2D>()!.Enabled);
        // Dragging and the collider stop at once, but itemDone follows about a second later: not
        // yet at 0.9 seconds, raised by 1.1.
        rig.Seconds(0.9f);
        Assert.Equal(0, doneEvents);
        rig.Seconds(0.2f);
        Assert.Equal(1, doneEvents);
    }

    [Fact]
    public void AHeldItemStaysUnderTheTopLimitAndAForcedReleaseIgnoresTheRestOfTheDrag()
    {
        using var rig = new ToolkitRig();
        var item = ToolkitRig.Item;
        int ends = 0;
        item.onEndDrag.AddListener(() => ends++);
        var start = PetRig.Screen(item.SceneObject);
        var limit = World.Find("Canvas/TopLimit")!.Transform.Position.Y;

        rig.Host.PointerDown(start);
        rig.Host.Step(PetRig.Frame);
        // Aims above the limit and 200 pixels to the left, so the height is held back while the
        // sideways movement still goes through.
        rig.Host.PointerMove(new Vector2(start.X - 200, 710));
        rig.Host.Step(PetRig.Frame);
        Assert.Equal(limit, item.Transform.Position.Y, 0.01f);
        float x = item.Transform.Position.X;
        Assert.True(x < Camera.Main!.ScreenToWorldPoint(new Vector3(start, 0)).X);

        // Ends the drag from code while the finger is still down. Later moves leave the item where
        // it is, yet lifting the finger raises onEndDrag a second time, so listeners must cope
        // with two calls.
        item.OnDragEnd(null);
        Assert.Equal(1, ends);
        rig.Host.PointerMove(new Vector2(start.X - 400, 300));
        rig.Host.Step(PetRig.Frame);
        Assert.Equal(x, item.Transform.Position.X, 0.01f);
        rig.Host.PointerUp(new Vector2(start.X - 400, 300));
        rig.Host.Step(PetRig.Frame);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void EasingTowardTheFingerTakesTheFramesShareHoweverLongTheProgramHasRun()
    {
        using var rig = new ToolkitRig();
        var item = ToolkitRig.Item;
        item.lepring = true;
        item.draggingSpeed = 3f;
        // Lets the clock run first, so a share worked out from total running time instead of the
        // frame's time would show up as far too large.
        rig.Seconds(5f);
        var start = PetRig.Screen(item.SceneObject);
        rig.Host.PointerDown(start);
        rig.Host.Step(PetRig.Frame);
        rig.Host.PointerMove(start - new Vector2(300, 0));
        var before = item.Transform.Position;
        rig.Host.Step(PetRig.Frame);
        var target = Camera.Main!.ScreenToWorldPoint(new Vector3(start - new Vector2(300, 0), 0));
        float share = (item.Transform.Position.X - before.X) / (target.X - before.X);
        // The share is the part of the remaining distance covered in one frame: at 20 ms, 3 * 0.02
        // / 1.5 = 0.04, or 4 percent.
        Assert.Equal(3f * PetRig.Frame / 1.5f, share, 0.01f);
    }

    [Fact]
    public void ASoftAppearRisesInTwentyStepsOneAPhysicsStepAndStopsAtFull()
    {
        using var rig = new ToolkitRig();
        var effects = ToolkitRig.Item.SceneObject.GetComponent<Image>()!.SceneObject.AddComponent<PWE_OtherBasicEffects>();
        var image = effects.GetComponent<Image>()!;
        effects.Effect_SoftAppear(0.05f);
        Assert.Equal(0f, image.Alpha);
        rig.Host.Step(PetRig.Frame);
        Assert.Equal(0.05f, image.Alpha, 0.001f);
        // At 0.05 a step, full alpha needs 20 steps. The wait runs past that, so a rise that did
        // not stop would go over 1.
        rig.Seconds(0.5f);
        Assert.Equal(1f, image.Alpha, 0.001f);
        effects.Effect_SoftDisappear(0.25f);
        rig.Seconds(0.2f);
        Assert.False(effects.SceneObject.ActiveSelf);
        // Fading out ends by switching the object off and giving the image its full colour back,
        // so it is not left transparent for its next use.
        Assert.Equal(Color.White, image.Color);
    }

    /// <summary>
    /// Two calls lead from the first item to the third. Showing the last item does not raise the
    /// event; the call after it does, when there is nothing left to show.
    /// </summary>
    [Fact]
    public void AGroupShowsItsObjectsOneByOneAndTellsWhenItIsThrough()
    {
        using var rig = new ToolkitRig();
        var group = ToolkitRig.Item.SceneObject.AddComponent<PWE_BasicEffects_ItemGroupManager>();
        var items = Enumerable.Range(0, 3).Select(i => new SceneObject("Step" + i, group.Transform)).ToList();
        foreach (var item in items.Skip(1)) item.SetActive(false);
        group.items = items;
        int finished = 0;
        group.finishedGroupOfItems.AddListener(() => finished++);
        rig.Host.Step(PetRig.Frame);
        group.Effect_ActivateOneByOneForward(destroyPrevious: false);
        Assert.True(items[1].ActiveSelf);
        group.Effect_ActivateOneByOneForward(destroyPrevious: true);
        // The destroyed item is checked only after a frame has been stepped.
        rig.Host.Step(PetRig.Frame);
        Assert.False(items[1].IsAlive());
        Assert.True(items[2].ActiveSelf);
        Assert.Equal(0, finished);
        group.Effect_ActivateOneByOneForward(destroyPrevious: false);
        Assert.Equal(1, finished);
    }
}
