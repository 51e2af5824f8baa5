/*
 * Pins down the exact texels that the vector brushes paint, on canvases small enough to compare as
 * text. Tests set brush fields directly or through SetVectorBrush, call one drawing routine and
 * read the engine's pixels back, with no pointer or undo involved. They cover shape and clipping,
 * blending, black and lock restrictions, stamp spacing and patterns. Rendered rows run from the
 * top down, so the last string is y 0.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tools;
using Xunit;
using static Playroom.Kits.Painting.Tests.PixelArt;

namespace Playroom.Kits.Painting.Tests;

public class VectorBrushTests
{
    /// <summary>
    /// Additive colours are off, so a painted texel takes the full paint colour and can be counted
    /// as 'r' rather than ending up as a mix.
    /// </summary>
    private static Tintora Opaque(int size, int side = 9)
    {
        var e = Blank<NRB_Tintora>(side, side);
        e.brushSize = size;
        e.useAdditiveColors = false;
        return e;
    }

    /// <summary>
    /// A texel is painted when dx² + dy² is less than size². Size 4 reaches 3 texels each way, a 7
    /// × 7 block, and loses its four corners since 9 + 9 is not below 16, which leaves 45. Zero and
    /// negative sizes paint nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 9)]
    [InlineData(3, 25)]
    [InlineData(4, 45)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    public void Circle_covers_the_offsets_inside_its_radius(int size, int painted)
    {
        var e = Opaque(size);
        VectorBrushesTools.DrawCircle(4, 4, e);
        Assert.Equal(painted, Render(e).Count(c => c == 'r'));
    }

    [Fact]
    public void Circle_of_size_four_is_a_block_without_corners_and_clips_at_the_canvas_corner()
    {
        var e = Opaque(4);
        VectorBrushesTools.DrawCircle(4, 4, e);
        VectorBrushesTools.DrawCircle(0, 0, e);
        Assert.Equal(Rows(
            ".........",
            "..rrrrr..",
            ".rrrrrrr.",
            ".rrrrrrr.",
            ".rrrrrrr.",
            "rrrrrrrr.",
            "rrrrrrrr.",
            "rrrrrrr..",
            "rrrr....."), Render(e));
    }

    /// <summary>
    /// The old value moves towards the target by strength × paint alpha / 255, with that share held
    /// to at most 1. So 0 towards 255 at 0.5 gives 127.5, stored as 127; strength 2 stops at 200;
    /// and a paint alpha of 0 leaves 10 as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 255, 0.5f, 255, 127)]
    [InlineData(254, 255, 0.5f, 255, 254)]
    [InlineData(10, 200, 0.5f, 0, 10)]
    [InlineData(10, 200, 2f, 255, 200)]
    [InlineData(100, 0, 0.3f, 255, 70)]
    public void Blend_truncates_toward_zero(byte old, byte target, float strength, byte paintAlpha, byte expected)
    {
        var e = Blank<NRB_Tintora>(3, 3);
        Set(e, 1, 1, new Color32(old, old, old, old));
        e.paintColor = new Color32(target, target, target, paintAlpha);
        e.brushAlphaStrength = strength;
        e.brushSize = 1;
        VectorBrushesTools.DrawCircle(1, 1, e);
        Assert.Equal(expected, At(e, 1, 1).R);
    }

    [Fact]
    public void Older_copy_blends_alpha_only_for_opaque_paint()
    {
        var e = Blank<ULM_Tintora>(3, 3);
        Set(e, 1, 1, new Color32(0, 0, 0, 0));
        e.paintColor = new Color32(255, 255, 255, 254);
        e.brushSize = 1;
        e.DrawCircle(1, 1);
        // The colour channels blend to 127, but a paint alpha of 254 is not fully opaque, so the
        // texel's own alpha stays 0.
        Assert.Equal(new Color32(127, 127, 127, 0), At(e, 1, 1));
    }

    [Fact]
    public void Black_centre_refuses_the_stamp_but_black_neighbours_are_painted()
    {
        var e = Canvas("...", ".#.", "...");
        e.canDrawOnBlack = false;
        e.useAdditiveColors = false;
        e.brushSize = 2;
        VectorBrushesTools.DrawCircle(1, 1, e);
        // The check looks at the centre texel alone: (0, 1) is white, so this stamp goes ahead and
        // also covers the black texel that refused the first one.
        VectorBrushesTools.DrawCircle(0, 1, e);
        Assert.Equal(Rows("rr.", "rr.", "rr."), Render(e));
    }

    [Fact]
    public void Lock_area_limits_circles_but_not_rectangles()
    {
        var e = Opaque(2, 5);
        e.useLockArea = true;
        e.lockMaskPixels = new byte[e.pixels.Length];
        // Opens one texel, (2, 2): row 2 of a 5-wide canvas plus 2, times four bytes per pixel.
        // The other texels stay 0, which blocks the circle there.
        e.lockMaskPixels[(2 * 5 + 2) * 4] = 1;
        VectorBrushesTools.DrawCircle(2, 2, e);
        Assert.Equal(Rows(".....", ".....", "..r..", ".....", "....."), Render(e));
        e.customBrushWidth = 2;
        e.customBrushHeight = 1;
        VectorBrushesTools.DrawRectangle(1, 4, e);
        Assert.Equal(Rows("rr...", ".....", "..r..", ".....", "....."), Render(e));
    }

    [Fact]
    public void Rectangle_set_up_is_size_y_wide_and_size_x_tall()
    {
        var e = Blank<NRB_Tintora>(200, 60);
        e.SetVectorBrush(VectorBrush.Rectangular, 32, 128, Color.Blue, null, false, true, false, false);
        VectorBrushesTools.DrawRectangle(100, 30, e);
        // The sizes swap: the first, 32, becomes height and brush size, the second the width.
        // Around (100, 30) that covers x 36 to 163 and y 14 to 45, one texel less on the far side
        // because the sizes are even.
        Assert.Equal((128, 32, 32), (e.customBrushWidth, e.customBrushHeight, e.brushSize));
        Assert.Equal(new Color32(0, 0, 255, 255), At(e, 36, 14));
        Assert.Equal(new Color32(0, 0, 255, 255), At(e, 163, 45));
        Assert.Equal(new Color32(255, 255, 255, 255), At(e, 35, 14));
        Assert.Equal(new Color32(255, 255, 255, 255), At(e, 164, 46));
    }

    [Fact]
    public void Line_of_stamps_places_one_every_spacing_plus_one_points()
    {
        var e = Opaque(24, 40);
        // Size 24 gives a spacing of 12, so a stamp falls on each 13th point: x 12, then 25. The
        // next would be 38, past the end at 30, and the start itself gets none.
        VectorBrushesTools.DrawLine(new Vector2(0, 0), new Vector2(30, 0), e);
        var top = Render(e).Split('\n')[40 - 1 - 23];
        // Stamps at x = 12 and x = 25 reach x ± 6 on their top row (23).
        Assert.Equal(new string('.', 6) + new string('r', 26) + new string('.', 8), top);

        var short_ = Opaque(2, 16);
        // Both ends lie in texel (10, 5), so the line is too short to reach its first stamp.
        VectorBrushesTools.DrawLine(new Vector2(10.9f, 5.2f), new Vector2(10.1f, 5.9f), short_);
        Assert.DoesNotContain('r', Render(short_));
    }

    [Fact]
    public void Pattern_is_anchored_to_the_canvas_and_read_column_by_column()
    {
        var pattern = Texture("rb.#", "gk_.");
        var e = Blank<Tintora>(8, 4);
        e.ReadCurrentCustomPattern(pattern);
        e.useAdditiveColors = false;
        e.brushSize = 8;
        // Size 8 covers the whole canvas, and texel (x, y) takes pattern texel (x mod 4, y mod 2):
        // (5, 3) reads (1, 1), a 'b'. A pattern that is not square exposes swapped width and
        // height.
        VectorBrushesTools.DrawPatternCircle(4, 2, e);
        Assert.Equal(Rows("rb.#rb.#", "gk_.gk_.", "rb.#rb.#", "gk_.gk_."), Render(e));
    }

    [Fact]
    public void Pattern_set_up_keeps_the_paint_colour_and_plain_set_up_replaces_it()
    {
        var e = Blank<Tintora>(4, 4);
        e.paintColor = new Color32(1, 2, 3, 4);
        e.SetVectorBrush(VectorBrush.Circle, 4, 4, Color.Blue, Texture("r"), false, true, false, false);
        Assert.Equal((new Color32(1, 2, 3, 4), DrawMode.Default, BrushProperties.Pattern), (e.paintColor, e.drawMode, e.brushMode));
        e.SetVectorBrush(VectorBrush.Circle, 4, 4, new Color(0.5f, 1.5f, -1f, 1f), null, false, true, false, false);
        // Channels are clamped to 0 to 1 and then rounded: 0.5 × 255 = 127.5 becomes 128, 1.5
        // becomes 255 and -1 becomes 0.
        Assert.Equal(new Color32(128, 255, 0, 255), e.paintColor);
        var nrb = Blank<NRB_Tintora>(4, 4);
        nrb.SetVectorBrush(VectorBrush.Circle, 4, 4, Color.Blue, Texture("r"), false, true, false, false);
        // The two engines differ here: for the same call this one switches drawMode to Pattern,
        // where Tintora keeps Default and marks the pattern in brushMode.
        Assert.Equal(DrawMode.Pattern, nrb.drawMode);
    }
}
