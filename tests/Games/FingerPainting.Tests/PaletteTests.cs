/*
 * Checks the colour buttons, the rainbow and the picture carried over to the next visit. One frame
 * of the run is one physics step, so the tests can follow a colour swap and the rainbow's counters
 * value by value. ChangeColor ignores calls while a swap and its pause last, which is why the
 * tests wait before asking for another colour. Indexes count from zero, so index 8 is the button
 * Color09.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.FingerPainting.Tests;

public sealed class PaletteTests
{
    private static float Scale(int colour) => World.Find(ULM_MiniGamePainting.ColorButtonName(colour))!.Transform.LocalScale.X;

    [Fact]
    public void The_opening_swap_grows_the_rainbow_button_and_shrinks_the_sixth_colour()
    {
        using var run = new PaintRun();
        run.Seconds(1.6f);
        Assert.Equal(ULM_MiniGamePainting.RainbowIndex, run.Painting.activeColorIndex);
        Assert.Equal(1.0f, Scale(5), 3);
        Assert.Equal(1.2f, Scale(8), 3);
        Assert.Equal("Canvas/MiniGame_Painting/Colors/Color09", "Canvas/" + ULM_MiniGamePainting.ColorButtonName(8));
    }

    [Fact]
    public void A_swap_scales_both_buttons_one_physics_step_at_a_time_and_ignores_taps_until_its_pause_ends()
    {
        using var run = new PaintRun().Ready();
        var painting = run.Painting;
        painting.ChangeColor(2);
        // Each step moves a scale by 0.05, so four steps take the old button from 1.20 to 1.00 and
        // the new one from 1.00 to 1.20.
        float[] oldScales = [1.15f, 1.10f, 1.05f, 1.00f], newScales = [1.05f, 1.10f, 1.15f, 1.20f];
        for (int step = 0; step < 4; step++)
        {
            run.Frames(1);
            Assert.Equal(oldScales[step], Scale(8), 3);
            Assert.Equal(newScales[step], Scale(2), 3);
            // Asked again on every step: if one of these calls were accepted, button 2 would miss
            // its next expected scale.
            painting.ChangeColor(4);
        }
        Assert.Equal(PaintingColours(2), run.Engine.paintColor);
        // The call at 0.45 s after the last step is still refused, and the one 0.1 s later is
        // accepted, so the pause ends between the two.
        run.Seconds(0.45f);
        painting.ChangeColor(4);
        Assert.Equal(2, painting.activeColorIndex);
        run.Seconds(0.1f);
        // Asking for the colour already active starts no swap, or the call for colour 4 right
        // after it would be refused.
        painting.ChangeColor(2);
        Assert.Equal(2, painting.activeColorIndex);
        painting.ChangeColor(4);
        Assert.Equal(4, painting.activeColorIndex);
    }

    private static Color32 PaintingColours(int index) => Scene.PaintingScene.Palette[index].ToColor32();

    [Fact]
    public void The_rainbow_starts_at_once_and_each_channel_turns_above_250_and_at_9_or_less()
    {
        using var run = new PaintRun().Ready();
        var painting = run.Painting;
        painting.ChangeColor(1);
        // Lets the swap to colour 1 and its pause end; otherwise the rainbow call below would be
        // ignored.
        run.Seconds(1f);
        painting.r = 0;
        painting.g = 120;
        painting.b = 240;
        painting.dirR = painting.dirG = painting.dirB = 5;
        painting.ChangeColor(ULM_MiniGamePainting.RainbowIndex);
        Assert.Equal(ULM_MiniGamePainting.RainbowIndex, painting.activeColorIndex);
        var seen = new List<Color32>();
        for (int i = 0; i < 6; i++)
        {
            run.Frames(1);
            seen.Add(run.Engine.paintColor);
        }
        // The swap writes the swatch colour on its fourth step; the next step is the rainbow again.
        Assert.Equal(new Color32(5, 125, 245, 255), seen[0]);
        Assert.Equal(new Color32(10, 130, 250, 255), seen[1]);
        // Blue at 250 is not above 250, so it rises once more to 255 and turns there.
        Assert.Equal(new Color32(15, 135, 255, 255), seen[2]);
        // The counters also advance on the step hidden by the swatch colour: blue goes 255, 250,
        // 245 while red goes 15, 20, 25.
        Assert.Equal(new Color32(25, 145, 245, 255), seen[4]);
        Assert.Equal(-5, painting.dirB);

        // Falling from 14 gives 9, which already turns the channel, so the next value is 14 and
        // not 4.
        painting.r = 14;
        painting.dirR = -5;
        run.Frames(1);
        Assert.Equal(9, painting.r);
        Assert.Equal(5, painting.dirR);
        run.Frames(1);
        Assert.Equal(14, painting.r);
    }

    [Fact]
    public void A_picture_put_on_the_board_is_shown_there_on_the_next_visit_on_a_new_white_canvas()
    {
        using var run = new PaintRun().Ready();
        run.Down(PaintRun.CanvasSpot);
        run.Slide(PaintRun.CanvasSpot, PaintRun.CanvasSpot + new Vector2(100, 0));
        run.Up(PaintRun.CanvasSpot + new Vector2(100, 0));
        run.Painting.btnClosePaintingClick();
        // Held in a static field, so the texture outlives the painting scene, and the same object
        // can be looked for on the board after the reload.
        var kept = ULM_MiniGamePainting.tmpDrawingTex;
        Assert.NotNull(kept);

        run.Game.btnHomeClicked();
        run.Seconds(1f);
        Assert.Equal(ULM_Gameplay.HomeScene, Scenes.ActiveName);
        Scenes.Load(Scene.PaintingScene.Name);
        run.Seconds(1f);
        Assert.Same(kept, run.Painting.PanitingBoard!.Texture);
        Assert.NotSame(kept, run.Engine.tex);
        Assert.False(run.PaintedAnywhere());
    }
}
