/*
 * Tests a tool that is dragged to a spot, glides onto it and is then tapped a set number of times
 * to finish that spot. Build makes the rig, the spots, the tool and a second draggable tool, and
 * wraps them in a Scene that owns the rig and disposes it. Tests normally call DropOn first and
 * TapTool after it, letting time pass between taps, because a tap counts only while the tool rests
 * on a spot and no earlier tap is still playing. Results are read from the tool's progress, its
 * animator state and the calls recorded by rig.Fake.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.DoctorTools.Tests;

public sealed class TapingTests
{
    private static readonly Vector2 Home = new(-450, -250);

    private sealed record Scene(KitRig Rig, TapingItem Tool, SceneObject[] Spots, ItemDragScript OtherDrag) : IDisposable
    {
        /// <summary>
        /// Aims at the tool's present screen position, so it hits whether the tool is at home or on
        /// a spot.
        /// </summary>
        public void TapTool()
        {
            Rig.Host.Tap(KitRig.ScreenOf(Tool.SceneObject));
        }

        /// <summary>Drags the tool onto spot i and lets the glide bring it there.</summary>
        public void DropOn(int i)
        {
            Rig.PickUp(Tool.SceneObject);
            Rig.MoveFinger(SpotPoint(i));
            // One frame with the finger still down over the spot, so the contact is noticed before
            // the release.
            Rig.Frame();
            Rig.LetGo();
            Rig.Seconds(1.5f);
        }

        public void Dispose() => Rig.Dispose();
    }

    /// <summary>
    /// Spot 0 is at (-100, 100) and spot 1 at (150, 100), both well away from Home, so the tool
    /// touches no spot until it is dragged.
    /// </summary>
    private static Vector2 SpotPoint(int i) => new(-100 + 250 * i, 100);

    /// <summary>
    /// The configure callback runs last inside the scene callback, so it can override any default
    /// set here and still comes before the set-up calls made for some copies.
    /// </summary>
    private static Scene Build(ToolKitCopy copy, int spots = 1, int taps = 3, Action<TapingItem>? configure = null)
    {
        TapingItem tool = null!;
        SceneObject[] all = null!;
        ItemDragScript other = null!;
        var rig = KitRig.Start(copy, r =>
        {
            all = Enumerable.Range(0, spots).Select(i => r.Spot("Bump" + i, SpotPoint(i))).ToArray();
            var obj = r.ToolObject("Hammer", Home);
            UiFactory.Rect("Look", obj.Transform, Vector2.Zero);
            // Must be the second child: the glide test looks it up by index 1 and expects it to
            // become active on the spot.
            UiFactory.Rect("OnSpot", obj.Transform, Vector2.Zero).SceneObject.SetActive(false);
            tool = (TapingItem)obj.AddComponent(copy.IsSeaPrincess ? typeof(QOR_TapingItem) : typeof(ZKE_TapingItem));
            tool.AllTargetItems = all.ToList();
            // Equal bounds make the draw take every spot, though not necessarily in the order they
            // were created.
            tool.TargetItemsCountMin = tool.TargetItemsCountMax = spots;
            tool.TapsNeeded = taps;
            tool.ItemAnimatedWhenOverItem = true;
            tool.AnimationName = "Knock";
            tool.ItemSound = "Hammering";
            tool.Anim = KitRig.Animated(obj, "Knock", "HammerTapingFinal", "HammerIdle");
            other = r.ToolObject("Sponge", Home + new Vector2(200, 0)).GetComponent<ItemDragScript>()!;
            configure?.Invoke(tool);
        });
        // Copies set up by their host get no set-up from the scene alone, so the test makes the
        // two calls itself, the item before its drag.
        if (copy.SetUpByHost)
        {
            tool.SetItemAwake();
            tool.GetComponent<ItemDragScript>()!.ItemDragAwake();
        }
        return new Scene(rig, tool, all, other);
    }

    [Theory]
    [InlineData("QOR")]
    [InlineData("ZKE")]
    public void A_tool_dropped_on_its_spot_glides_there_and_freezes_the_others(string prefix)
    {
        using var s = Build(Copies.Named(prefix));
        s.DropOn(0);
        Assert.True(s.Tool.ReadyForTapping);
        Assert.True(Vector3.Distance(s.Spots[0].Transform.Position, s.Tool.Transform.Position) < 1e-3f);
        Assert.True(KitScene.ChildAt(s.Tool.SceneObject, 1)!.ActiveSelf);
        Assert.False(s.OtherDrag.Enabled);
        Assert.Equal(1, s.Rig.Fake.Count("LockInnerItems"));
    }

    /// <summary>
    /// Four taps are sent and three count. The second comes while the first is still playing, so
    /// TapsOnItem is 1 after 0.7 s. The next one makes 2, and the last reaches TapsNeeded and plays
    /// the final animation in place of "Knock".
    /// </summary>
    [Fact]
    public void Three_taps_play_the_tap_twice_and_the_final_once_and_a_tap_during_a_tap_is_ignored()
    {
        using var s = Build(ToolKitCopy.Dentist, taps: 3);
        s.Rig.Fake.CompleteAtReport = 1;
        s.Rig.Fake.IsLastPhase = true;
        s.DropOn(0);
        s.TapTool();
        Assert.Equal("Knock", KitRig.State(s.Tool.Anim));
        s.TapTool();
        s.Rig.Seconds(0.7f);
        Assert.Equal(1, s.Tool.TapsOnItem);
        s.TapTool();
        s.Rig.Seconds(0.7f);
        s.TapTool();
        Assert.Equal("HammerTapingFinal", KitRig.State(s.Tool.Anim));
        s.Rig.Seconds(0.7f);
        Assert.True(s.Tool.ItemsDone[0]);
        // One sound for each tap that counted, the final one included and the ignored one not.
        Assert.Equal(3, s.Rig.Fake.Count("Play Hammering"));
        Assert.Equal(1, s.Rig.Fake.Reports);
        Assert.Equal(1, s.Rig.Fake.Count("CameraButtonPhaseClicked"));
        Assert.True(s.OtherDrag.Enabled);
    }

    /// <summary>
    /// With TapsNeeded at 1 the first tap is also the last, so "Knock" is skipped. The mark holder
    /// is null here, so finishing must also work without one.
    /// </summary>
    [Fact]
    public void A_single_tap_finishes_with_the_final_animation()
    {
        using var s = Build(ToolKitCopy.SeaPrincess, taps: 1, configure: t => t.FinishedUsingItemMarkHolder = null);
        s.Rig.Fake.CompleteAtReport = 1;
        s.Rig.Fake.DoneButton = UiFactory.Rect("Done", s.Rig.Canvas, Vector2.Zero).SceneObject;
        s.Rig.Fake.DoneButton.SetActive(false);
        s.DropOn(0);
        s.TapTool();
        Assert.Equal("HammerTapingFinal", KitRig.State(s.Tool.Anim));
        s.Rig.Seconds(0.8f);
        Assert.True(s.Tool.CheckIfAllItemsAreFinished());
        Assert.True(s.Rig.Fake.DoneButton.ActiveSelf);
        Assert.Contains("Play WinSound", s.Rig.Fake.Calls);
        Assert.False(s.Rig.Fake.TutorialPaused);
    }

    [Fact]
    public void Taps_count_afresh_on_the_next_spot_and_only_once_the_tool_is_on_it()
    {
        using var s = Build(ToolKitCopy.Dentist, spots: 2, taps: 2);
        // The position in TargetItems comes from the draw, so spot 0 may sit at index 1; ItemsDone
        // has to be read at the same index.
        int first = s.Tool.TargetItems.IndexOf(s.Spots[0]);
        s.DropOn(0);
        for (int i = 0; i < 2; i++)
        {
            s.TapTool();
            s.Rig.Seconds(0.8f);
        }
        Assert.True(s.Tool.ItemsDone[first]);
        Assert.False(s.Tool.ReadyForTapping);
        s.Rig.Seconds(1f);
        // A stray tap between the two spots. It must leave the count at 0, or the second spot
        // would need only one more tap instead of two.
        s.TapTool();
        s.Rig.Seconds(0.8f);
        Assert.Equal(0, s.Tool.TapsOnItem);
        s.DropOn(1);
        Assert.True(s.Tool.ReadyForTapping);
        for (int i = 0; i < 2; i++)
        {
            s.TapTool();
            s.Rig.Seconds(0.8f);
        }
        Assert.True(s.Tool.CheckIfAllItemsAreFinished());
        // Two spots were finished but only one report was sent, since the tool reports when all
        // its spots are done.
        Assert.Equal(1, s.Rig.Fake.Reports);
    }

    [Fact]
    public void Without_the_finger_on_it_a_tool_that_reaches_a_spot_is_ignored()
    {
        using var s = Build(ToolKitCopy.Dentist);
        // Moves the tool straight onto the spot with no finger down, so contact alone is not
        // enough to start the glide.
        s.Tool.Transform.LocalPosition = new Vector3(SpotPoint(0), 0);
        s.Rig.Frames(3);
        Assert.False(s.Tool.ReadyForTapping);
    }

    [Fact]
    public void A_sea_princess_tool_waiting_for_an_unfinished_tool_makes_it_blink_and_stays_in_the_finger()
    {
        HoldItemOverItem cream = null!;
        using var s = Build(ToolKitCopy.SeaPrincess, configure: t =>
        {
            cream = World.Create("Cream", t.Transform.Parent).AddComponent<QOR_HoldItemOverItem>();
            cream.Anim = KitRig.Animated(cream.SceneObject, "ItemBlinking", "CreamIdle");
            t.ItemNeedsToBeDoneBeforeThisOne = true;
            t.ItemThatNeedToBeDone = cream;
        });
        // One false entry makes the cream an unfinished tool, which is what the tapping tool has
        // to find when it reaches its spot.
        cream.ItemsDone = [false];
        s.Rig.PickUp(s.Tool.SceneObject);
        s.Rig.MoveFinger(SpotPoint(0));
        s.Rig.Frames(2);
        Assert.Equal("ItemBlinking", KitRig.State(cream.Anim));
        Assert.False(s.Tool.ReadyForTapping);
        Assert.True(s.Tool.GetComponent<ItemDragScript>()!.IsHoldingItem);
        // Leaving the spot ends the contact, and that is what must stop the cream's blinking.
        s.Rig.MoveFinger(Home);
        s.Rig.Frame();
        Assert.Equal("CreamIdle", KitRig.State(cream.Anim));
    }
}
