/*
 * Checks the shared snapping carousel from set-up to rest, mostly with five items in a row or
 * column. Set-up derives snap positions from cell size and spacing; each frame then picks the item
 * whose window holds the content, scales it and its neighbours, and eases towards it once
 * scrolling is slow and no pointer is held. Arrows choose the item directly and lock for a short
 * time. The tests usually place the content through the rig, step the host and read back item,
 * position and scales; setting the easing speed to 0 holds the content still while scales are
 * measured.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Widgets;
using Xunit;

namespace Playroom.Template.Tests.Widgets;

public class ScrollRectSnapControllerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Set_up_shapes_a_one_item_window_over_one_line_of_items(bool horizontal)
    {
        using var rig = CarouselRig.Start(horizontal);

        // Cells of 100 with a spacing of 20 put items 120 apart, centred on zero. The list is the
        // same for a row and a column; a column reads it from the other end.
        Assert.Equal([240f, 120f, 0f, -120f, -240f], rig.Carousel.SnapPositions);
        Assert.Equal(new Vector2(100, 100), rig.Window.SizeDelta);
        // Five cells and four gaps: 5 × 100 + 4 × 20 = 580.
        Assert.Equal(horizontal ? new Vector2(580, 100) : new Vector2(100, 580), rig.Content.SizeDelta);
        Assert.Equal(horizontal ? new Vector2(540, 0) : new Vector2(0, -540), rig.Content.AnchoredPosition);
        Assert.Equal((horizontal, !horizontal), (rig.Scroll.Horizontal, rig.Scroll.Vertical));
        Assert.Equal(horizontal ? GridStartAxis.Vertical : GridStartAxis.Horizontal, rig.Grid.StartAxis);
        Assert.Equal(horizontal ? GridConstraint.FixedRowCount : GridConstraint.FixedColumnCount, rig.Grid.Constraint);
        Assert.Equal(1, rig.Grid.ConstraintCount);
        Assert.Equal(rig.Items, rig.Carousel.ListOfCharacters);
        Assert.Equal([1f, 0.6f, 0.6f, 0.6f, 0.6f], rig.Items.Select(i => i.Transform.LocalScale.X));
    }

    [Theory]
    // grid cell, grid spacing, row? → the carousel's cell and spacing, the grid's cell and spacing after set-up
    [InlineData(0, 0, 0, 0, true, 100, 100, 20, 100, 100, 20, 0)]
    [InlineData(80, 90, 0, 0, true, 80, 90, 20, 80, 90, 20, 0)]
    [InlineData(0, 0, 12, 0, true, 100, 100, 12, 100, 100, 12, 0)]
    [InlineData(0, 0, 0, 12, true, 100, 100, 20, 100, 100, 0, 12)]
    [InlineData(0, 0, 0, 0, false, 100, 100, 20, 100, 100, 0, 20)]
    [InlineData(0, 0, 12, 0, false, 100, 100, 20, 100, 100, 12, 0)]
    public void Cell_size_and_spacing_come_from_the_grid_unless_it_has_none(
        float gridX, float gridY, float gapX, float gapY, bool horizontal,
        float cellX, float cellY, float spacing, float gridXAfter, float gridYAfter, float gapXAfter, float gapYAfter)
    {
        using var rig = CarouselRig.Start(horizontal, gridCell: new Vector2(gridX, gridY), gridSpacing: new Vector2(gapX, gapY));

        // The carousel reads just the gap along its own axis, and falls back to 20 when that is
        // zero. The grid's spacing is replaced only when both its parts are zero: a row with gaps
        // (0, 12) works with 20 while the grid keeps (0, 12).
        Assert.Equal((cellX, cellY, spacing), (rig.Carousel.CellSizeX, rig.Carousel.CellSizeY, rig.Carousel.Spacing));
        Assert.Equal(new Vector2(gridXAfter, gridYAfter), rig.Grid.CellSize);
        Assert.Equal(new Vector2(gapXAfter, gapYAfter), rig.Grid.Spacing);
    }

    [Theory]
    // Windows overlap by one unit and the lower snap index wins; a column's snap index i is item n-1-i.
    [InlineData(true, 180, 0, 0)]
    [InlineData(true, 179.5f, 0, 0)]
    [InlineData(true, 179, 1, 1)]
    [InlineData(true, -180, 3, 3)]
    [InlineData(true, -300.5f, 4, 4)]
    [InlineData(false, 180, 4, 0)]
    [InlineData(false, -180, 1, 3)]
    [InlineData(false, 300, 4, 0)]
    public void Settling_picks_the_first_snap_window_holding_the_content(bool horizontal, float position, int item, int snapIndex)
    {
        using var rig = CarouselRig.Start(horizontal);
        // A window reaches half a step of 60 plus 0.5 to either side. At 179.5 the content is
        // still in the window around 240, so index 0 wins; at 179 it is only in the one around
        // 120.
        rig.Position = position;

        rig.Host.Step();

        float snap = rig.Carousel.SnapPositions[snapIndex];
        Assert.Equal(item, rig.Carousel.CurrentCharacter);
        Assert.Equal(horizontal ? new Vector3(snap, 0, 0) : new Vector3(0, snap, 0), rig.Carousel.NewLerpPosition);
        // One frame covers half of the way left, the rig's default speed: from 179 towards 120 the
        // content moves to 149.5.
        Assert.Equal(position + (snap - position) * 0.5f, rig.Position, 3);
    }

    [Theory]
    [InlineData(301)]
    [InlineData(-301)]
    public void Beyond_either_end_nothing_is_chosen_and_nothing_eases(float position)
    {
        using var rig = CarouselRig.Start();
        // Item 2 is set beforehand so that an unchanged choice can be told from a fall back to
        // item 0.
        rig.Carousel.CurrentCharacter = 2;
        rig.Position = position;

        rig.Host.StepFrames(3);

        Assert.Equal(2, rig.Carousel.CurrentCharacter);
        Assert.Equal(position, rig.Position);
    }

    [Theory]
    // content position → focused item and the scales of items 0, 1, 2 (an item that is no neighbour keeps its set-up scale)
    [InlineData(true, 60, 1, 0.6f, 0.8f, 0.8f)]
    [InlineData(true, 90, 1, 0.6f, 0.9f, 0.7f)]
    [InlineData(true, 150, 1, 0.7f, 0.9f, 0.6f)]
    [InlineData(true, 230, 0, 0.96667f, 0.63333f, 0.6f)]
    [InlineData(false, -90, 1, 0.6f, 0.9f, 0.7f)]
    [InlineData(false, -60, 2, 1f, 0.8f, 0.8f)]
    public void Neighbours_scale_with_their_distance_from_rest_never_below_the_unfocused_scale(
        bool horizontal, float position, int focused, float scale0, float scale1, float scale2)
    {
        // The scale is 1 − 0.4 × distance / 120, but at least 0.6. At 150 item 0 is 90 away and
        // gets 0.7, item 1 is 30 away and gets 0.9, and item 2 at 150 away would get 0.5 but stops
        // at 0.6. In the last case item 0 is no neighbour of item 2 and keeps its 1 from set-up.
        using var rig = CarouselRig.Start(horizontal, lerpingSpeed: 0);
        rig.Position = position;

        rig.Host.Step();

        Assert.Equal(focused, rig.Carousel.CurrentCharacter);
        Assert.Equal(scale0, rig.Scale(0), 4);
        Assert.Equal(scale1, rig.Scale(1), 4);
        Assert.Equal(scale2, rig.Scale(2), 4);
    }

    [Theory]
    [InlineData(99.9f, 0, true)]
    [InlineData(-99.9f, 0, true)]
    [InlineData(100, 0, false)]
    [InlineData(-100, 0, false)]
    [InlineData(0, 500, true)]
    public void Settling_waits_until_the_scroll_speed_along_the_list_is_below_100(float vx, float vy, bool settles)
    {
        using var rig = CarouselRig.Start();
        rig.Position = 100;
        rig.Scroll.Velocity = new Vector2(vx, vy);

        rig.Host.Step();

        // The focus follows the content at any speed; only the easing waits. The limit itself
        // counts as too fast, and speed across the list is ignored.
        Assert.Equal(1, rig.Carousel.CurrentCharacter);
        Assert.Equal(settles ? 110 : 100, rig.Position, 3);
    }

    [Fact]
    public void Easing_finishes_below_one_unit_exactly_on_the_item_and_resets_the_others()
    {
        using var rig = CarouselRig.Start();
        rig.Position = 122;

        rig.Host.Step();
        // Half of the 2 units is covered, which leaves exactly 1, not yet below one unit.
        Assert.Equal(121, rig.Position);
        Assert.NotEqual(0.6f, rig.Scale(0));

        // Easing halfway again would leave 0.5, so the content is put on 120 exactly and never
        // creeps towards it. The unfocused items drop their leftover neighbour scale at the same
        // time.
        rig.Host.Step();
        Assert.Equal(120, rig.Position);
        Assert.Equal([0.6f, 0.6f, 0.6f, 0.6f], rig.Items.Where((_, i) => i != 1).Select(i => i.Transform.LocalScale.X));
        rig.Host.Step();
        Assert.Equal(1f, rig.Scale(1));
    }

    [Fact]
    public void A_held_pointer_stops_the_easing_and_tracks_the_item_and_release_settles_again()
    {
        using var rig = CarouselRig.Start(lerpingSpeed: 0.2f);
        rig.Position = 100;
        rig.Host.Step();
        Assert.Equal(104, rig.Position, 3);

        // The pointer goes down far from (640, 360), where the fling test grabs the row: a hold
        // counts even away from the items.
        rig.Host.PointerDown(new Vector2(100, 600));
        rig.Host.StepFrames(3);
        Assert.Equal(104, rig.Position, 3);
        // Moved by hand while held, the content changes the focus to item 2 but is not pulled to
        // its rest at 0 until release.
        rig.Position = 10;
        rig.Host.Step();
        Assert.Equal((2, 10f), (rig.Carousel.CurrentCharacter, rig.Position));

        rig.Host.PointerUp(new Vector2(100, 600));
        rig.Seconds(1);
        Assert.Equal((2, 0f), (rig.Carousel.CurrentCharacter, rig.Position));
    }

    [Fact]
    public void A_fling_coasts_while_fast_then_comes_to_rest_exactly_on_an_item()
    {
        using var rig = CarouselRig.Start(configure: r =>
        {
            r.Scroll.Inertia = true;
            r.Scroll.MovementType = ScrollMovement.Elastic;
        });
        rig.RestOn(0);
        var tracked = new List<int>();

        rig.Host.Drag(new Vector2(640, 360), new Vector2(620, 360), new Vector2(600, 360), new Vector2(580, 360));
        // Ends once the speed drops below the settling limit of 100; the cap of 120 frames keeps a
        // fling that does not slow down from hanging the test.
        for (int frame = 0; frame < 120 && Math.Abs(rig.Scroll.Velocity.X) >= 100; frame++)
        {
            tracked.Add(rig.Carousel.CurrentCharacter);
            rig.Host.Step();
        }
        rig.Seconds(1);

        // At least one frame must have been fast, otherwise the coasting was not exercised.
        Assert.NotEmpty(tracked);
        int item = rig.Carousel.CurrentCharacter;
        Assert.InRange(item, 1, 4);
        Assert.Equal(rig.Carousel.SnapPositions[item], rig.Position);
        Assert.Equal(1f, rig.Scale(item));
    }

    [Fact]
    public void Arrows_step_one_item_and_are_locked_for_0_4_seconds_after_a_press()
    {
        using var rig = CarouselRig.Start();
        rig.RestOn(0);

        // A press refused at the end must not start the lock, or the forward press right after it
        // would be lost.
        rig.Carousel.BackwardButtonPressed();
        Assert.Equal(0, rig.Carousel.CurrentCharacter);
        rig.Carousel.ForwardButtonPressed();
        rig.Carousel.ForwardButtonPressed();
        Assert.Equal((1, new Vector3(120, 0, 0)), (rig.Carousel.CurrentCharacter, rig.Carousel.NewLerpPosition));

        // The lock is tried on both sides of 0.4 seconds: at 0.35 a press is ignored, at 0.45 it
        // is taken.
        rig.Seconds(0.35f);
        rig.Carousel.ForwardButtonPressed();
        Assert.Equal(1, rig.Carousel.CurrentCharacter);

        rig.Seconds(0.1f);
        rig.Carousel.ForwardButtonPressed();
        Assert.Equal(2, rig.Carousel.CurrentCharacter);
        rig.Seconds(0.5f);
        Assert.Equal(0, rig.Position);
    }

    [Fact]
    public void A_press_during_the_arrow_lock_does_not_stop_the_arrows_easing()
    {
        using var rig = CarouselRig.Start(lerpingSpeed: 0.1f);
        rig.RestOn(0);

        rig.Carousel.ForwardButtonPressed();
        rig.Host.PointerDown(new Vector2(100, 600));
        rig.Host.Step();
        float early = rig.Position;
        rig.Host.StepFrames(5);

        // At speed 0.1 the content is still on its way after six frames, so it must have moved on
        // since the press without having reached 120.
        Assert.InRange(rig.Position, 120.5f, early - 1);
    }

    [Fact]
    public void On_a_column_forward_steps_to_the_next_item_at_its_mirrored_rest()
    {
        using var rig = CarouselRig.Start(horizontal: false);
        rig.RestOn(2);

        rig.Carousel.ForwardButtonPressed();
        rig.Seconds(0.5f);

        Assert.Equal(3, rig.Carousel.CurrentCharacter);
        // Item 3 of five rests at snap index 5 − 1 − 3 = 1, which is 120, so stepping forward in a
        // column raises the position.
        Assert.Equal(120, rig.Position);
    }

    [Fact]
    public void The_arrows_do_nothing_past_either_end()
    {
        using var rig = CarouselRig.Start();
        rig.RestOn(4);
        rig.Carousel.CurrentCharacter = 4;

        rig.Carousel.ForwardButtonPressed();
        rig.Host.Step();

        Assert.Equal(4, rig.Carousel.CurrentCharacter);
        Assert.Equal(-240, rig.Position);
    }

    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 2, true, true)]
    [InlineData(true, 4, true, false)]
    [InlineData(false, 0, false, true)]
    [InlineData(false, 4, true, false)]
    public void Arrows_fade_and_stop_answering_at_the_ends(bool horizontal, int item, bool backward, bool forward)
    {
        // Covers both ends and the middle: an arrow is off just where there is no item left in its
        // direction, for a column as for a row.
        using var rig = CarouselRig.Start(horizontal);

        rig.RestOn(item);

        AssertArrow(rig.Backward, backward);
        AssertArrow(rig.Forward, forward);
    }

    [Theory]
    // With a negative spacing only the dentist's absolute margin turns the forward arrow off on the last item.
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_dentist_copy_measures_the_arrow_margins_with_the_absolute_spacing(bool dentist, bool forwardOnLast)
    {
        // A spacing of −20 makes cells of 100 overlap and puts the items 80 apart, hence snap
        // positions from 160 to −160.
        using var rig = CarouselRig.Start(gridSpacing: new Vector2(-20, 0),
            add: o => dentist ? o.AddComponent<ZKE_ScrollRectSnapController>() : o.AddComponent<PWE_ScrollRectSnapController>());
        Assert.Equal([160f, 80f, 0f, -80f, -160f], rig.Carousel.SnapPositions);

        rig.RestOn(4);

        AssertArrow(rig.Forward, forwardOnLast);
        AssertArrow(rig.Backward, true);
    }

    [Fact]
    public void Closing_the_carousel_during_the_arrow_lock_does_not_leave_it_locked()
    {
        using var rig = CarouselRig.Start();
        rig.RestOn(0);
        rig.Carousel.ForwardButtonPressed();

        // Closing must clear the lock: a timer that dies with the inactive object would otherwise
        // leave the arrows dead after reopening.
        rig.Window.SceneObject.SetActive(false);
        rig.Host.Step();
        rig.Window.SceneObject.SetActive(true);
        rig.Seconds(0.5f);
        rig.Carousel.ForwardButtonPressed();

        Assert.Equal(2, rig.Carousel.CurrentCharacter);
    }

    /// <summary>
    /// Look and behaviour are checked together, so an arrow cannot appear faded and still answer,
    /// or the reverse.
    /// </summary>
    private static void AssertArrow(Button arrow, bool active)
    {
        Assert.Equal(active ? 1f : 0.3f, arrow.GetComponent<Image>()!.Color.A);
        Assert.Equal(active, arrow.Interactable);
    }
}
