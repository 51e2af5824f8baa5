/*
 * Checks that a button tap between two strokes neither alters the canvas nor leaks into the next
 * stroke, and that a fast drag leaves no gaps. Ready has to come first, because it gets past the
 * settings pop-up and leaves drawing on in the wanted touch mode. Stroke then drags at the run's
 * own frame rate, and ChangedOutsideBand compares the canvas with a copy taken before the tap.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.FingerPainting.Tests;

public sealed class ButtonTapTests
{
    private const string OptionsButton = "Canvas/ButtonOptions";
    private const string OptionsClose = "Canvas/PopUps/PopUpOptions/AnimationHolder/Body/ButtonExit";

    /// <summary>Every colour, the rainbow, and the options opened and closed, in both touch modes.</summary>
    public static TheoryData<string, bool> Buttons()
    {
        var rows = new TheoryData<string, bool>();
        foreach (bool many in new[] { true, false })
        {
            // The bound is inclusive, so the rainbow gets a row as well as the plain colours.
            for (int colour = 0; colour <= ULM_MiniGamePainting.RainbowIndex; colour++) rows.Add("Canvas/" + ULM_MiniGamePainting.ColorButtonName(colour), many);
            rows.Add(OptionsButton, many);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_button_tap_after_a_stroke_leaves_the_canvas_as_it_was(string button, bool multiTouch)
    {
        using var run = Ready(multiTouch);
        Stroke(run, new Vector2(300, 420), new Vector2(600, 420));
        // Cloned so that the later comparison holds even if the engine paints into this same
        // array.
        var before = (byte[])run.Engine.pixels.Clone();

        run.Tap(button);
        run.Seconds(1.5f);
        if (button == OptionsButton)
        {
            run.Tap(OptionsClose);
            run.Seconds(1.5f);
        }
        Assert.True(run.Engine.drawEnabled);
        Assert.Equal(before, run.Engine.pixels);

        // The new stroke runs along row 220, so rows 160 to 280 may change. A line joined to it
        // from the tapped button or from the old stroke's end at (600, 420) would colour rows
        // outside that band and be counted.
        var from = new Vector2(500, 220);
        Stroke(run, from, from + new Vector2(300, 0));
        Assert.True(run.Painted(from + new Vector2(150, 0)));
        Assert.Equal(0, ChangedOutsideBand(run, before, from.Y, 60));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_of_30_px_a_frame_paints_an_unbroken_band(bool multiTouch)
    {
        using var run = Ready(multiTouch);
        var from = new Vector2(200, 360);
        Stroke(run, from, from + new Vector2(600, 0));
        // Sampling every 4 px looks between the points 30 px apart that the finger reports; the
        // range stays 10 px inside both ends.
        for (int x = 210; x <= 790; x += 4) Assert.True(run.Painted(new Vector2(x, from.Y)), $"a gap at x {x}");
    }

    private static PaintRun Ready(bool multiTouch)
    {
        var run = new PaintRun();
        run.Seconds(1.6f);
        // The touch mode is picked before the sound option, because picking the sound closes the
        // settings.
        if (!multiTouch)
        {
            run.Tap("Canvas/PopUps/PopUpSettings/AnimationHolder/Body/ButtonSingleTouch");
            run.Seconds(0.5f);
        }
        run.Tap("Canvas/PopUps/PopUpSettings/AnimationHolder/Body/ButtonEffects");
        run.Seconds(1f);
        Assert.Equal(multiTouch, run.Engine.multitouchEnabled);
        return run;
    }

    /// <summary>A press, 30 px a frame to the end (the first movement in the press's frame), and a lift.</summary>
    private static void Stroke(PaintRun run, Vector2 from, Vector2 to) => new ScreenPlayer(run.Host, (int)(1 / PaintRun.Frame)).Drag(from, to);

    /// <summary>How many canvas pixels differ from <paramref name="before"/> more than <paramref name="reach"/> screen pixels above or below a row.</summary>
    private static int ChangedOutsideBand(PaintRun run, byte[] before, float screenY, float reach)
    {
        var e = run.Engine;
        float scale = e.texHeight / (float)Screen.Height;
        // Counts differing bytes, so one pixel can add up to four; the caller relies on zero
        // alone.
        int changed = 0;
        for (int y = 0; y < e.texHeight; y++)
        {
            if (MathF.Abs(y / scale - screenY) <= reach) continue;
            for (int i = y * e.texWidth * 4; i < (y + 1) * e.texWidth * 4; i++)
                if (e.pixels[i] != before[i]) changed++;
        }
        return changed;
    }
}
