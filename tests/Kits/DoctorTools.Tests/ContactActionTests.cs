/*
 * Checks what a held tool does when it reaches its spot: report at once, open a pop-up or panel,
 * wait for a time, or settle there and animate, and when the other tools are frozen meanwhile.
 * Build makes a Scene with the tool, a second tool whose Enabled flag shows the freezing, the
 * spots and a hidden pop-up, and configure switches on the flags under test. DropOnSpot brings
 * about the contact, after which results are read from ItemsDone, the fake manager's counts and
 * the tool's position. The last two tests build scenes of their own.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.DoctorTools.Tests;

public sealed class ContactActionTests
{
    private static readonly Vector2 SpotAt = new(0, 100);
    private static readonly Vector2 Home = new(-450, -250);

    /// <summary>
    /// Owns the rig, so disposing the scene disposes the rig too. Popup also serves as the panel in
    /// the panel test.
    /// </summary>
    private sealed record Scene(KitRig Rig, HoldItemOverItem Tool, SceneObject Spot, HoldItemOverItem Other, SceneObject Popup) : IDisposable
    {
        public ItemDragScript Drag => Tool.GetComponent<ItemDragScript>()!;
        public ItemDragScript OtherDrag => Other.GetComponent<ItemDragScript>()!;

        /// <summary>
        /// Contact is noticed in the frame after the move, so that frame has to run. The finger is
        /// not let go, so when the hold ends later it is the tool's own doing.
        /// </summary>
        public void DropOnSpot()
        {
            Rig.PickUp(Tool.SceneObject);
            Rig.MoveFinger(SpotAt);
            Rig.Frame();
        }

        public void Dispose() => Rig.Dispose();
    }

    /// <summary>
    /// Tool flags are set through configure before the setup call, so setup already sees them.
    /// Further spots lie 300 units apart to the right of the first, and ItemsDone[0] belongs to
    /// Wound0.
    /// </summary>
    private static Scene Build(ToolKitCopy copy, Action<HoldItemOverItem> configure, int spots = 1)
    {
        // Filled in by the callback, which KitRig.Start has run by the time it returns.
        HoldItemOverItem tool = null!, other = null!;
        SceneObject spot = null!, popup = null!;
        var rig = KitRig.Start(copy, r =>
        {
            var all = Enumerable.Range(0, spots).Select(i => r.Spot("Wound" + i, SpotAt + new Vector2(300 * i, 0))).ToArray();
            spot = all[0];
            popup = UiFactory.Rect("PlasterPopup", r.Canvas, new Vector2(400, 300)).SceneObject;
            popup.SetActive(false);
            tool = r.HoldTool("Plaster", Home, all);
            tool.JustDragToAppropriatePlace = true;
            // Its own spot lies elsewhere, so this tool takes no part in the contact and its
            // Enabled flag shows the freezing alone.
            other = r.HoldTool("Cream", Home + new Vector2(200, 0), r.Spot("Elsewhere", new Vector2(400, 250)));
            configure(tool);
            KitRig.SetUpLikeTheHost(tool);
            KitRig.SetUpLikeTheHost(other);
        });
        return new Scene(rig, tool, spot, other, popup);
    }

    [Theory]
    [InlineData("PWE")]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void A_tool_that_finishes_at_once_reports_on_that_same_contact(string prefix)
    {
        using var s = Build(Copies.Named(prefix), t => t.PlayFinishedItemUsingParticle = true);
        s.Rig.PickUp(s.Tool.SceneObject);
        s.Rig.MoveFinger(SpotAt);
        // The move by itself reports nothing; the contact counts in the frame that follows.
        Assert.Equal(0, s.Rig.Fake.Reports);
        s.Rig.Frame();
        Assert.True(s.Tool.ItemsDone[0]);
        Assert.Equal(1, s.Rig.Fake.Reports);
        Assert.True(KitRig.Playing(KitScene.Child(s.Spot, KitScene.ParticleHolder)!));
    }

    [Theory]
    [InlineData("PWE")]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void A_pop_up_tool_opens_its_pop_up_glides_home_and_freezes_every_tool_a_moment_later(string prefix)
    {
        using var s = Build(Copies.Named(prefix), t =>
        {
            t.OpensPopup = true;
            t.JustOpensPopup = true;
        });
        s.Tool.ItemPopup = s.Popup;
        s.DropOnSpot();
        Assert.True(s.Popup.ActiveSelf);
        // The tool lets itself go although the finger is still down, and it is already home when
        // the contact frame ends.
        Assert.False(s.Drag.IsHoldingItem);
        Assert.Equal(new Vector3(Home.X, Home.Y, ItemDragScript.HomeDepth), s.Tool.Transform.LocalPosition);
        // Opening the pop-up does not finish the spot, so nothing is marked done and no report
        // goes out yet.
        Assert.False(s.Tool.ItemsDone[0]);
        Assert.Equal(0, s.Rig.Fake.Reports);
        // The freeze is not part of the contact frame but has come within 0.1 seconds, and two
        // more seconds do not lift it.
        s.Rig.Seconds(0.1f);
        Assert.False(s.Drag.Enabled);
        Assert.False(s.OtherDrag.Enabled);
        s.Rig.Seconds(2f);
        Assert.False(s.OtherDrag.Enabled);
    }

    [Fact]
    public void A_pop_up_the_manager_refuses_leaves_the_tools_free()
    {
        using var s = Build(ToolKitCopy.Dentist, t => t.OpensPopup = true);
        s.Tool.ItemPopup = s.Popup;
        // A refusal by the manager must leave no trace: the pop-up stays shut, no tool is frozen
        // and this one still goes home.
        s.Rig.Fake.RefusePopups = true;
        s.DropOnSpot();
        s.Rig.Seconds(1f);
        Assert.False(s.Popup.ActiveSelf);
        Assert.True(s.Drag.Enabled);
        Assert.True(s.OtherDrag.Enabled);
        Assert.Equal(Home.X, s.Tool.Transform.LocalPosition.X, 1);
    }

    /// <summary>
    /// The last value is the WaitTime of 1.5, with a clock wait of 3.9 added for the two games that
    /// keep the tool hidden during it.
    /// </summary>
    [Theory]
    [InlineData("PWE", 1.5f)]
    [InlineData("QOR", 1.5f + 3.9f)]
    [InlineData("ZKE", 1.5f + 3.9f)]
    public void A_timed_tool_vanishes_on_the_spot_waits_then_comes_back_and_glides_home(string prefix, float seconds)
    {
        using var s = Build(Copies.Named(prefix), t =>
        {
            t.NeedsWaitTime = true;
            t.WaitTime = 1.5f;
            t.GraphicsDissappearWhenTargetReached = true;
            t.NeedsToShowClockAnimation = true;
        });
        s.DropOnSpot();
        var group = s.Tool.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, group.Alpha);
        Assert.True(s.Tool.AlreadyWaiting);
        s.Rig.Seconds(1f);
        // Though invisible, the tool stays on the spot for the whole wait and does not start for
        // home.
        Assert.Equal(SpotAt.X, s.Tool.Transform.LocalPosition.X, 0);
        Assert.False(s.OtherDrag.Enabled);
        // The clock wait comes after the visible return in the pet doctor, before it in the others.
        s.Rig.Seconds(seconds - (prefix == "PWE" ? 0.9f : 1f));
        // The pet doctor is checked at 1 + 0.6 = 1.6 seconds, just past its wait, with the tool
        // visible again. The others are checked at 1 + 4.4 = 5.4 seconds, with the tool still
        // hidden.
        Assert.Equal(prefix == "PWE" ? 1f : 0f, group.Alpha);
        // This brings the totals to 1.6 + 4.9 = 6.5 and 5.4 + 1.5 = 6.9 seconds, by which time the
        // spot is done, the tool is home and the others are free again.
        s.Rig.Seconds(prefix == "PWE" ? 4.9f : 1.5f);
        Assert.Equal(1f, group.Alpha);
        Assert.True(s.Tool.ItemsDone[0]);
        Assert.False(s.Tool.AlreadyWaiting);
        Assert.Equal(1, s.Rig.Fake.Reports);
        Assert.Equal(prefix == "PWE" ? 0 : 1, s.Rig.Fake.Count("PlayClockAnimation"));
        Assert.True(s.OtherDrag.Enabled);
        Assert.Equal(new Vector3(Home.X, Home.Y, ItemDragScript.HomeDepth), s.Tool.Transform.LocalPosition);
    }

    [Theory]
    [InlineData("PWE", true)]
    [InlineData("ZKE", true)]
    [InlineData("ZKE", false)]
    public void A_finished_pop_up_spot_touched_again_reopens_the_pop_up_unless_it_is_a_mini_game(string prefix, bool reopens)
    {
        using var s = Build(Copies.Named(prefix), t =>
        {
            t.OpensPopup = true;
            t.JustOpensPopup = true;
            t.ThisItemOpensMiniGame = !reopens;
        });
        s.Tool.ItemPopup = s.Popup;
        // The spot counts as finished before the drop, so the contact takes the path of a repeated
        // touch.
        s.Tool.ItemsDone[0] = true;
        s.DropOnSpot();
        Assert.Equal(reopens, s.Popup.ActiveSelf);
        s.Rig.Seconds(0.5f);
        // Reopening freezes the other tool just as a first opening does; when nothing opens, it
        // stays free.
        Assert.Equal(!reopens, s.OtherDrag.Enabled);
    }

    [Fact]
    public void A_tool_that_moves_onto_its_spot_animates_there_then_opens_its_pop_up_and_leaves_the_tools_locked()
    {
        using var s = Build(ToolKitCopy.SeaPrincess, t =>
        {
            t.OpensPopup = true;
            t.GoesToAppropriatePositionAndAnimate = true;
            t.ItemAnimatedWhenOverItem = true;
            t.AnimationName = "Working";
        });
        s.Tool.ItemPopup = s.Popup;
        s.DropOnSpot();
        s.Rig.Frames(3);
        Assert.Equal(SpotAt.X, s.Tool.Transform.LocalPosition.X, 0);
        Assert.Equal("Working", KitRig.State(s.Tool.Anim));
        Assert.True(s.Rig.Fake.TutorialPaused);
        Assert.Equal(1, s.Rig.Fake.Count("LockInnerItems"));
        // The pop-up has to wait for the work animation, so at this point the tool is busy on the
        // spot and the inner items are locked.
        Assert.False(s.Popup.ActiveSelf);
        s.Rig.Seconds(2.1f);
        Assert.True(s.Popup.ActiveSelf);
        Assert.Equal("PlasterIdle", KitRig.State(s.Tool.Anim));
        Assert.Equal(1, s.Rig.Fake.Count("UnlockInnerItems"));
        s.Rig.Seconds(0.2f);
        // UnlockInnerItems has been called by now, yet dragging is still off: the two locks are
        // separate, and an open pop-up keeps the second.
        Assert.False(s.OtherDrag.Enabled);
    }

    [Theory]
    [InlineData("QOR", false, "ShowMenu")]
    [InlineData("QOR", true, "ShowMenu")]
    [InlineData("ZKE", false, "Show")]
    public void A_panel_tool_opens_its_panel_and_freezes_the_tools_after_a_while(string prefix, bool waitsForAnother, string opened)
    {
        using var s = Build(Copies.Named(prefix), t => t.OpensPanel = true);
        s.Tool.ItemPanel = s.Popup;
        if (waitsForAnother)
        {
            s.Tool.ItemNeedsToBeDoneBeforeThisOne = true;
            s.Tool.ItemThatNeedToBeDone = s.Other;
            // The other tool's work is already done, so the dependency is met at the moment of
            // contact.
            s.Other.ItemsDone = [true];
        }
        s.DropOnSpot();
        Assert.True(s.Popup.ActiveSelf);
        // The manager's ShowMenu is expected once, in the QOR case that depends on another tool.
        // In the remaining cases the active panel is the sign that it opened.
        Assert.Equal(opened == "ShowMenu" && waitsForAnother ? 1 : 0, s.Rig.Fake.Count("ShowMenu PlasterPopup"));
        Assert.True(s.Tool.ItemsDone[0]);
        // The freeze comes later than for a pop-up: the tools are still free at 0.3 seconds and
        // locked at 0.5.
        s.Rig.Seconds(0.3f);
        Assert.True(s.OtherDrag.Enabled);
        s.Rig.Seconds(0.2f);
        Assert.False(s.OtherDrag.Enabled);
    }

    [Fact]
    public void The_last_of_three_dentist_sub_tools_finishes_its_parent_s_spot_and_counts_the_parent_once()
    {
        HoldItemOverItem parent = null!;
        var subs = new List<HoldItemOverItem>();
        var rig = KitRig.Start(ToolKitCopy.Dentist, r =>
        {
            var tooth = r.Spot("Tooth", new Vector2(400, 250));
            parent = r.HoldTool("Filling", Home, tooth);
            var holder = UiFactory.Rect("FillingGame", r.Canvas, new Vector2(1280, 720));
            for (int i = 0; i < 3; i++)
            {
                var sub = r.HoldTool("Step" + i, Home + new Vector2(150 * i, 0), holder, r.Spot("Hole" + i, new Vector2(-200 + 200 * i, 100)));
                sub.SubItem = true;
                sub.ParentItem = parent.SceneObject;
                sub.ProgressTime = 0.2f;
                subs.Add(sub);
            }
            KitRig.SetUpLikeTheHost(parent);
        });
        using var _ = rig;
        // The parent never touches its own spot in this test, so the spot its sub-tools will
        // finish is named by hand.
        parent.ActiveGameobject = parent.TargetItems[0];
        for (int i = 0; i < 3; i++)
        {
            // Checked at the start of every round, so neither the first nor the second sub-tool
            // may finish the parent or report.
            Assert.Equal(0, rig.Fake.Reports);
            Assert.False(parent.ItemsDone[0]);
            rig.PickUp(subs[i].SceneObject);
            // The holes were built at x = -200, 0 and 200, and the 0.4 seconds of contact that
            // follow cover the ProgressTime of 0.2.
            rig.MoveFinger(new Vector2(-200 + 200 * i, 100));
            rig.Seconds(0.4f);
            rig.LetGo();
            Assert.True(subs[i].CheckIfAllItemsAreFinished());
        }
        Assert.True(parent.ItemsDone[0]);
        Assert.Equal(1, rig.Fake.Reports);
        Assert.Equal(0, rig.Fake.Count("ActivateWaterInMouth"));
    }

    [Fact]
    public void A_dentist_rotten_tooth_is_drawn_above_its_neighbours_for_two_seconds_after_its_look_changes()
    {
        HoldItemOverItem tool = null!;
        SceneObject look = null!;
        using var rig = KitRig.Start(ToolKitCopy.Dentist, r =>
        {
            var tooth = r.Spot("RottenTooth1", SpotAt);
            look = UiFactory.Rect("Look", tooth.Transform, Vector2.Zero).SceneObject;
            // Moved ahead of the children the spot already has; this is the child that gains the
            // Canvas checked below.
            look.Transform.MoveToFirst();
            tool = r.HoldTool("Drill", Home, tooth);
            tool.JustDragToAppropriatePlace = true;
            tool.NeedSpriteSetAndAnimationPlay = true;
            KitRig.SetUpLikeTheHost(tool);
        });
        rig.PickUp(tool.SceneObject);
        rig.MoveFinger(SpotAt);
        rig.Frame();
        var layer = look.GetComponent<Canvas>();
        Assert.NotNull(layer);
        // A nested canvas follows its own SortingOrder only when it overrides sorting; without the
        // flag the look would keep its normal place among its neighbours.
        Assert.True(layer!.OverrideSorting);
        Assert.Equal(HoldItemOverItem.RaisedSpotOrder, layer.SortingOrder);
        Assert.Equal("RottenTooth1Active", KitRig.State(KitScene.AnimatorOf(KitScene.Child(tool.TargetItems[0], KitScene.AnimationHolder))));
        // The raise is temporary: just past two seconds the added Canvas is gone and the look is
        // drawn in hierarchy order again.
        rig.Seconds(2.1f);
        Assert.Null(look.GetComponent<Canvas>());
    }
}
