/*
 * Sends whole pointer strokes through a scene with a 16 × 16 canvas and checks the texels and undo
 * steps they leave. A test builds its scene with PaintScene, picks a one-texel red brush through
 * RedDots, passes points by finger number to Stroke and reads the engine's pixels back. Where undo
 * matters, a manager component joins the same surface before the first stroke, so that the strokes
 * are recorded.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tests.Fakes;
using Xunit;
using static Playroom.Kits.Painting.Tests.PixelArt;

namespace Playroom.Kits.Painting.Tests;

public class PointerPaintingTests
{
    /// <summary>
    /// Replaces the canvas as well as the brush, so strokes sent afterwards start from a fresh 16 ×
    /// 16 picture.
    /// </summary>
    private static void RedDots(Tintora e)
    {
        e.SetNewDrawingTexture(16, 16);
        e.SetVectorBrush(VectorBrush.Circle, 1, 1, Color.Red, null, false, true, false, false);
        e.drawEnabled = true;
    }

    [Fact]
    public void A_hit_on_the_top_right_border_paints_the_last_texel()
    {
        using var scene = PaintScene.With<NRB_Tintora>(16, 16, RedDots);
        // The canvas spans 0 to 16 but its last texel is 15, so a hit on the far edge has to land
        // on (15, 15) and not be dropped or written past the end.
        scene.Stroke(0, new Vector2(16, 16));
        Assert.Equal(new Color32(255, 0, 0, 255), At(scene.Engine, 15, 15));
        Assert.Equal(new Color32(255, 0, 0, 255), scene.Engine.tex!.GetPixel32(15, 15));
    }

    [Fact]
    public void A_tap_right_after_a_press_beside_the_canvas_still_paints_its_dot()
    {
        using var scene = PaintScene.With<Tintora>(16, 16, e =>
        {
            e.InitializeEverything();
            RedDots(e);
        });
        // This press lies outside the canvas and must leave no state behind that swallows the tap
        // after it.
        scene.Stroke(0, new Vector2(30, 30));
        scene.Stroke(0, new Vector2(5.5f, 5.5f));
        Assert.Equal(new Color32(255, 0, 0, 255), At(scene.Engine, 5, 5));
    }

    [Fact]
    public void A_stroke_is_one_undo_step_and_undo_clears_it()
    {
        using var scene = PaintScene.With<NRB_Tintora>(16, 16, RedDots);
        var manager = scene.Surface.AddComponent<NRB_PaintUndoManager>();
        // Strokes write into pixels, so undo needs its own copy of the blank picture; a shared
        // array would take the paint too.
        scene.Engine.undoPixels = (byte[])scene.Engine.pixels.Clone();
        scene.Stroke(0, new Vector2(2.5f, 2.5f), new Vector2(6.5f, 2.5f), new Vector2(10.5f, 2.5f));
        Assert.Equal(1, manager.StepCount);
        Assert.Equal(new string('.', 2) + new string('r', 9) + new string('.', 5), Render(scene.Engine).Split('\n')[15 - 2]);
        manager.UndoLastStep();
        Assert.DoesNotContain('r', Render(scene.Engine));
    }

    [Fact]
    public void Fingers_outside_the_twenty_slots_are_ignored()
    {
        using var scene = PaintScene.With<Tintora>(16, 16, e =>
        {
            e.InitializeEverything();
            RedDots(e);
            e.multitouchEnabled = true;
        });
        scene.Stroke(25, new Vector2(4.5f, 4.5f));
        scene.Stroke(3, new Vector2(8.5f, 8.5f));
        Assert.Equal(new Color32(255, 255, 255, 255), At(scene.Engine, 4, 4));
        Assert.Equal(new Color32(255, 0, 0, 255), At(scene.Engine, 8, 8));
    }

    [Fact]
    public void Older_copy_records_touch_strokes_and_ignores_fingers_over_buttons()
    {
        var buttons = new FakeButtonFingers { Fingers = { 2 } };
        using var scene = PaintScene.With<ULM_Tintora>(16, 16, e =>
        {
            e.buttonFingers = buttons;
            e.multitouchEnabled = true;
        });
        var manager = scene.Surface.AddComponent<ULM_PaintUndoManager>();
        scene.Host.StepFor(0.2f);
        RedDots(scene.Engine);
        scene.Stroke(2, new Vector2(4.5f, 4.5f));
        scene.Stroke(1, new Vector2(8.5f, 8.5f));
        scene.Stroke(1, new Vector2(12.5f, 12.5f));
        Assert.Equal(new Color32(255, 255, 255, 255), At(scene.Engine, 4, 4));
        // Three strokes were sent, but finger 2 is over a button and leaves no step, so the undo
        // below takes back (12, 12) and keeps (8, 8).
        Assert.Equal(2, manager.StepCount);
        manager.UndoLastStep();
        Assert.Equal(new Color32(255, 0, 0, 255), At(scene.Engine, 8, 8));
        Assert.Equal(new Color32(255, 255, 255, 255), At(scene.Engine, 12, 12));
    }

    [Fact]
    public void Older_copy_a_button_tap_of_a_finger_that_painted_before_leaves_the_canvas_alone()
    {
        var buttons = new FakeButtonFingers { LetsGoBeforeTheLift = true };
        using var scene = PaintScene.With<ULM_Tintora>(16, 16, e =>
        {
            e.buttonFingers = buttons;
            e.multitouchEnabled = true;
        });
        scene.Host.StepFor(0.2f);
        RedDots(scene.Engine);
        scene.Stroke(0, new Vector2(2.5f, 2.5f), new Vector2(6.5f, 2.5f), new Vector2(10.5f, 2.5f));
        var painted = Render(scene.Engine);

        buttons.Fingers.Add(0);
        // With a new colour, a stray line from the last painted point (10.5, 2.5) would show even
        // where it crosses the red.
        scene.Engine.paintColor = new Color32(0, 0, 255, 255);
        scene.Stroke(0, new Vector2(12.5f, 12.5f));
        Assert.Equal(painted, Render(scene.Engine));
    }

    [Fact]
    public void Clearing_empties_the_history_so_undo_never_brings_the_picture_back()
    {
        using var scene = PaintScene.With<ULM_Tintora>(16, 16);
        var manager = scene.Surface.AddComponent<ULM_PaintUndoManager>();
        scene.Host.StepFor(0.2f);
        RedDots(scene.Engine);
        scene.Stroke(0, new Vector2(4.5f, 4.5f));
        scene.Engine.ClearImage();
        manager.UndoLastStep();
        Assert.Equal(0, manager.StepCount);
        Assert.DoesNotContain('r', Render(scene.Engine));
    }
}
