/*
 * Checks which fingers may paint. A finger pressed on a button is listed by its id in the static
 * AktivniNadDugmetom and paints nothing, wherever it slides, until it is lifted or cancelled.
 * Other fingers are judged on their own, so they can paint and sound meanwhile. As the list is
 * static it could carry ids from one visit to the next, so a visit has to start with it empty.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.FingerPainting.Scene;
using Xunit;

namespace Playroom.Games.FingerPainting.Tests;

public sealed class TouchTests
{
    private const string FirstColour = "Canvas/MiniGame_Painting/Colors/Color01";

    [Fact]
    public void A_finger_from_a_colour_button_paints_nothing_until_lifted_while_another_finger_paints_with_sound()
    {
        using var run = new PaintRun().Ready("effects");
        var button = PaintRun.Centre(FirstColour);
        var slideEnd = new Vector2(300, 420);
        run.Down(button, finger: 0);
        Assert.Contains(0, ULM_Gameplay.AktivniNadDugmetom);
        run.Slide(button, slideEnd, finger: 0);

        var second = new Vector2(800, 300);
        run.Down(second, finger: 1);
        run.Slide(second, second + new Vector2(200, 0), finger: 1);
        Assert.True(PaintRun.DrawingSoundPlaying);
        // The barred finger moves again while the other is still down: it must neither paint nor
        // silence the other finger's sound.
        run.Slide(slideEnd, slideEnd + new Vector2(0, 60), finger: 0);

        Assert.True(run.Painted(second + new Vector2(100, 0)));
        Assert.False(run.Painted(slideEnd));
        Assert.True(PaintRun.DrawingSoundPlaying);

        run.Up(slideEnd + new Vector2(0, 60), finger: 0);
        Assert.DoesNotContain(0, ULM_Gameplay.AktivniNadDugmetom);
        // The same id at the same spot now paints, so the bar belonged to the press and not to the
        // finger number.
        run.Down(slideEnd, finger: 0);
        run.Slide(slideEnd, slideEnd + new Vector2(40, 0), finger: 0);
        Assert.True(run.Painted(slideEnd + new Vector2(20, 0)));
    }

    [Fact]
    public void In_single_touch_a_lone_button_finger_paints_nothing_and_a_canvas_finger_paints()
    {
        using var run = new PaintRun();
        run.Seconds(1.6f);
        // Touch mode first, then sound, because the sound button closes the settings.
        run.Tap("Canvas/PopUps/PopUpSettings/AnimationHolder/Body/ButtonSingleTouch");
        run.Seconds(0.5f);
        run.Tap("Canvas/PopUps/PopUpSettings/AnimationHolder/Body/ButtonEffects");
        run.Seconds(1f);
        Assert.False(run.Engine.multitouchEnabled);
        // The mode has to reach both the engine and the input system.
        Assert.False(Input.MultiTouch);

        var button = PaintRun.Centre(FirstColour);
        run.Down(button);
        // The finger ends up on the very spot where the later press paints, so starting on the
        // button is what makes the difference.
        run.Slide(button, PaintRun.CanvasSpot);
        run.Slide(PaintRun.CanvasSpot, PaintRun.CanvasSpot + new Vector2(80, 0));
        Assert.False(run.PaintedAnywhere());
        run.Up(PaintRun.CanvasSpot + new Vector2(80, 0));

        run.Down(PaintRun.CanvasSpot);
        run.Slide(PaintRun.CanvasSpot, PaintRun.CanvasSpot + new Vector2(80, 0));
        Assert.True(run.Painted(PaintRun.CanvasSpot + new Vector2(40, 0)));
    }

    [Fact]
    public void A_cancelled_button_finger_is_forgotten_and_the_list_starts_empty_on_every_visit()
    {
        using var run = new PaintRun().Ready();
        run.Down(PaintRun.Centre(FirstColour), finger: 3);
        Assert.Contains(3, ULM_Gameplay.AktivniNadDugmetom);
        // A cancelled touch gets no lift, so the list has to drop its id on the cancel as well.
        run.Host.CancelPointer(3);
        run.Host.Step(PaintRun.Frame);
        Assert.Empty(ULM_Gameplay.AktivniNadDugmetom);

        run.Down(PaintRun.Centre(FirstColour), finger: 4);
        // Finger 7 never touched the screen, so no lift or cancel can take it out; the list must
        // be emptied by the new visit itself.
        ULM_Gameplay.AktivniNadDugmetom.Add(7);
        Scenes.Load(PaintingScene.Name);
        run.Frames(3);
        Assert.Empty(ULM_Gameplay.AktivniNadDugmetom);
    }
}
