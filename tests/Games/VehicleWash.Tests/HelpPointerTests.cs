/*
 * Checks when the help pointer appears, what it points at and when it hides again. DQX_Tutorial
 * keeps its wait, its pause flag and its state in static fields, which the tests write to cut a
 * wait short or to start a hint afresh. After some simulated time they read bHidden and the
 * pointer's position. The later tests go further and measure the drawn hand: Fingertip finds the
 * tip in the picture's pixels, and AssertPointsAt compares it with the target and the window.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class HelpPointerTests
{
    /// <summary>
    /// Looked up on each use, so it gives the pointer of the scene now loaded; a scene without one
    /// fails here.
    /// </summary>
    private static DQX_Tutorial Pointer => World.Find(DQX_Tutorial.ObjectName)!.GetComponent<DQX_Tutorial>()!;

    [Theory]
    [InlineData(false, 5f, 2.5f)]
    [InlineData(true, 10f, 10f)]
    public void The_wash_hall_waits_shorter_before_the_first_finished_wash(bool seen, float first, float period)
    {
        using var run = new WashRun(tutorialSeen: seen);
        run.Frames(1);
        Assert.Equal(period, DQX_Tutorial.PeriodToShowHelp);
        Assert.True(DQX_Tutorial.timeWaitToShowHelp <= first);
        // The lower bound applies only when the help was already seen. Before that, only the upper
        // bound of 5 s is checked.
        Assert.True(DQX_Tutorial.timeWaitToShowHelp > first - 0.3f || !seen);
    }

    [Fact]
    public void The_first_button_hint_points_at_the_next_tools_button()
    {
        using var run = new WashRun(tutorialSeen: false);
        // 5.3 s in all, just past the 5 s that the first wait may last.
        run.Seconds(3.8f + 1.5f);
        var g = WashRun.Gameplay;
        Assert.Equal(DQX_Tutorial.ButtonsState, DQX_Tutorial.tutorialState);
        var button = WashRun.Find(ToolCodes.Of(g.nextTool).Button).Transform.Position;
        // The pointer's origin stands off the button by 0.5 in x and 1 in y; that the drawn
        // fingertip still lands on the button is checked separately further down.
        Assert.Equal(button.X + 0.5f, Pointer.Transform.Position.X, 2);
        Assert.Equal(button.Y + 1f, Pointer.Transform.Position.Y, 2);
        Assert.False(Pointer.bHidden);
    }

    [Theory]
    [InlineData(8, true, "btnNext", 0.2f)]
    [InlineData(12, true, "btnNext", 0.2f)]
    [InlineData(8, false, null, 0f)]
    [InlineData(12, false, null, 0f)]
    public void Without_the_wax_button_the_hint_falls_back_to_Next(int next, bool nextShown, string? target, float dx)
    {
        using var run = new WashRun(tutorialSeen: false);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        // Takes the wax button away if this wash has one, so code 8 has no button of its own to
        // point at.
        if (World.Find("btnWaxCar") is { } wax) World.DestroyNow(wax);
        g.ButtonNext!.SetActive(nextShown);
        g.nextTool = next;
        var pointer = Pointer;
        pointer.HidePointer();
        // Clears the old hint and cuts the wait to 0.05 s, so that the 0.25 s below is enough for
        // a new decision.
        DQX_Tutorial.tutorialState = "";
        DQX_Tutorial.bPause = true;
        DQX_Tutorial.timeWaitToShowHelp = 0.05f;
        var before = pointer.Transform.Position;
        run.Seconds(0.25f);
        if (target is not null)
        {
            var at = WashRun.Find(target).Transform.Position + new Vector3(dx, 1f, 0f);
            Assert.Equal(at.X, pointer.Transform.Position.X, 2);
            Assert.False(pointer.bHidden);
        }
        else if (next == 8)
        {
            // With code 8 and no Next button the pointer is shown but stays where it was; with
            // code 12 it stays hidden.
            Assert.Equal(before.X, pointer.Transform.Position.X, 3);
            Assert.False(pointer.bHidden);
        }
        else Assert.True(pointer.bHidden);
    }

    [Fact]
    public void A_held_tool_hides_the_pointer_within_a_tick_and_the_release_restarts_the_wait()
    {
        using var run = new WashRun(seed: 8);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        g.CleanDirt();
        var pointer = Pointer;
        // The pointer is brought up first, so that the hiding below is a real change.
        WashRun.Do(() => pointer.StartPointing());
        Assert.False(pointer.bHidden);
        run.Host.PointerDown(WashRun.ScreenOf(g.waterHose!.SceneObject));
        run.Seconds(0.12f);
        Assert.True(DQX_Tutorial.bPause);
        Assert.True(pointer.bHidden);
        run.Host.PointerUp(WashRun.ScreenOf(g.waterHose.SceneObject));
        run.Frames(1);
        Assert.False(DQX_Tutorial.bPause);
        // Compared to one decimal only, because the wait has already begun to run down in the
        // frame after the release.
        Assert.Equal(DQX_Tutorial.PeriodToShowHelp, DQX_Tutorial.timeWaitToShowHelp, 1);
    }

    [Fact]
    public void A_tool_with_nothing_left_gives_no_target_hint_but_the_wait_restarts()
    {
        using var run = new WashRun(seed: 8);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        g.CleanDirt();
        g.waterHose!.LeftToBeCleaned = "";
        DQX_Tutorial.timeWaitToShowHelp = 0.15f;
        run.Seconds(0.3f);
        Assert.True(Pointer.bHidden);
        // Although there was nothing to show, the wait starts over at the full period, less the
        // part of the 0.3 s that has passed since.
        Assert.True(DQX_Tutorial.timeWaitToShowHelp > DQX_Tutorial.PeriodToShowHelp - 0.3f);
        // Neither an empty list nor a name missing from the scene may throw; both mean that there
        // is no target.
        Assert.Null(DQX_Tutorial.Pick("", "", Vector3.Zero));
        Assert.Null(DQX_Tutorial.Pick("NoSuchThing,", "", Vector3.Zero));
    }

    [Fact]
    public void The_hose_hint_glides_from_the_hose_to_a_patch_still_dirty()
    {
        using var run = new WashRun(seed: 8);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        g.CleanDirt();
        // With one patch left there is only one place the glide can end, whatever way the hint
        // chooses among patches.
        g.waterHose!.LeftToBeCleaned = "Dirt4,";
        DQX_Tutorial.timeWaitToShowHelp = 0.15f;
        run.Seconds(0.3f);
        Assert.False(Pointer.bHidden);
        // The pointer is already visible before this; the extra 2.3 s gives it time to travel from
        // the hose to the patch.
        run.Seconds(2.3f);
        var dirt = WashRun.Find(WaterHose.DirtPath + "Dirt4").Transform.Position;
        Assert.Equal(dirt.X, Pointer.Transform.Position.X, 2);
        Assert.Equal(dirt.Y, Pointer.Transform.Position.Y, 2);
    }

    [Fact]
    public void The_selection_hints_the_carousel_after_a_second_on_the_first_visit()
    {
        using var run = new WashRun(SelectCar.SceneName, tutorialSeen: false);
        run.Seconds(0.5f);
        Assert.True(Pointer.bHidden);
        // Now 1.3 s into the scene, past the wait of a second; the 5.1 s further down then
        // outlasts the hint.
        run.Seconds(0.8f);
        Assert.False(Pointer.bHidden);
        Assert.Equal(-1f, Pointer.Transform.Position.Y, 3);
        run.Seconds(5.1f);
        Assert.True(Pointer.bHidden);
    }

    /// <summary>Where the hand's drawn fingertip is on the screen: the middle of its picture's topmost drawn row.</summary>
    internal static Vector2 Fingertip()
    {
        var hand = World.Find(DQX_Tutorial.ObjectName + "/Hand")!.GetComponent<Image>()!;
        var sprite = hand.Sprite!;
        var (x, y, width, height) = sprite.PixelBlock();
        // Goes from the highest row downwards and stops at the first one with a drawn pixel.
        // Pixels at half opacity or less are passed over, so a soft edge does not count as the
        // tip.
        for (int row = height - 1; row >= 0; row--)
        {
            var drawn = Enumerable.Range(0, width).Where(i => sprite.Texture.GetPixel(x + i, y + row).A > 0.5f).ToArray();
            if (drawn.Length == 0) continue;
            var rect = hand.RectTransform.Rect;
            // Turns the pixel into a point of the hand's rectangle; the half aims at the pixel's
            // centre. Drawn columns 10 to 12 of 64 average 11, which gives 11.5 / 64, or about
            // 0.18 of the width.
            var local = rect.Min + new Vector2(((float)drawn.Average() + 0.5f) / width * rect.Width, (row + 0.5f) / height * rect.Height);
            return WashPointer.Screen(hand.Transform.TransformPoint(new Vector3(local, 0f)));
        }
        throw new InvalidOperationException("The hand draws nothing");
    }

    private static Rect HandOnScreen() => CanvasSpace.ScreenBounds((RectTransform)World.Find(DQX_Tutorial.ObjectName + "/Hand")!.Transform);

    private static void AssertPointsAt(SceneObject target, string what)
    {
        var tip = Fingertip();
        var area = CanvasSpace.ScreenBounds((RectTransform)target.Transform);
        Assert.True(area.Contains(tip), $"the fingertip at {tip} misses {what} at {area}");
        var hand = HandOnScreen();
        // The window is taken as 1280 by 720, and the whole picture of the hand must fit in it,
        // not just the tip.
        Assert.True(hand.X >= 0 && hand.Y >= 0 && hand.XMax <= 1280 && hand.YMax <= 720, $"the hand at {hand} leaves the window");
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 60)]
    [InlineData(true, 30)]
    public void A_button_hint_puts_the_fingertip_on_the_button_and_the_hand_in_the_window(bool atNext, int fps)
    {
        using var run = new WashRun(tutorialSeen: false, fps: fps);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        g.ButtonNext!.SetActive(true);
        // Code 12 sends the hint to the Next button; otherwise it goes to the button of the tool
        // that is due.
        if (atNext) g.nextTool = 12;
        int next = g.nextTool;
        var pointer = Pointer;
        pointer.HidePointer();
        DQX_Tutorial.tutorialState = "";
        DQX_Tutorial.bPause = true;
        DQX_Tutorial.timeWaitToShowHelp = 0.05f;
        // Checks each frame rather than the end alone, because the hand may move while it points.
        // The first 0.2 s is left out to let the hint appear.
        for (float t = 0; t < 1.2f; t += run.Frame)
        {
            run.Frames(1);
            if (!pointer.bHidden && t > 0.2f) AssertPointsAt(WashRun.Find(next == 12 ? "btnNext" : ToolCodes.Of(next).Button), "the button");
        }
        // A pointer that stayed hidden would have skipped the checks in the loop, so it must be
        // visible at the end.
        Assert.False(pointer.bHidden);
    }

    [Fact]
    public void A_tool_hint_ends_with_the_fingertip_on_what_the_tool_still_has_to_do()
    {
        using var run = new WashRun(seed: 8);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        run.Tap(ToolCodes.Of(g.nextTool).Button);
        var pointer = Pointer;
        // The wait is left at its natural length here and polled every 0.1 s, with 20 s as the
        // limit.
        for (float t = 0; t < 20f && pointer.bHidden; t += 0.1f) run.Seconds(0.1f);
        Assert.False(pointer.bHidden);
        run.Seconds(0.8f + 0.8f + 0.55f);
        // The targets are read from the leaf blower, so the test relies on seed 8 making it the
        // first tool due.
        var blower = g.leafBlower!.SceneObject.GetComponent<LeafBlower>()!;
        // The blower's array counts from 0 and the scene's heaps from 1. Any heap still lying
        // there is a valid target.
        var heaps = Enumerable.Range(0, 5).Where(k => blower.bLeaves[k]).Select(k => WashRun.Find("CAR/Leaves/Leaves" + (k + 1))).ToArray();
        Assert.Contains(heaps, h => CanvasSpace.ScreenBounds((RectTransform)h.Transform).Contains(Fingertip()));
    }
}
