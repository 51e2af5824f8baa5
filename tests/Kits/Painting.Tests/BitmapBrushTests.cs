/*
 * Checks what stamped bitmap brushes and thick line brushes do to a tiny canvas, with no host and
 * no frames. A test builds its own engine from PixelArt text, sets the brush on it, draws, and
 * compares the pixels as text or byte values. The stamping calls take little more than a position,
 * so shape, colour source and blending all come from the set-up made before them. Rows are written
 * top first while y counts upwards, which matters when reading the expected pictures.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tools;
using Xunit;
using static Playroom.Kits.Painting.Tests.PixelArt;

namespace Playroom.Kits.Painting.Tests;

public class BitmapBrushTests
{
    private static readonly Color Blue = new(0, 0, 1, 1);

    [Fact]
    public void Brush_shape_is_its_visible_texels_and_clips_at_the_corner()
    {
        // The brush is 3 × 3 and centred, so at (0, 0) it covers -1 to 1 on both axes and only its
        // top right quarter lands: "_r" on y = 1 and "rr" on y = 0. The stamp at (2, 2) fits
        // whole, and the expected picture is the two together.
        var e = Blank<Tintora>(4, 4);
        e.SetBitmapBrush(Texture("r_r", "rrr", "_r_"), BrushProperties.Default, false, true, Blue, false, false, null);
        BitmapBrushesTools.DrawCustomBrush2(0, 0, e);
        BitmapBrushesTools.DrawCustomBrush2(2, 2, e);
        Assert.Equal(Rows(".b.b", ".bbb", ".bb.", "bb.."), Render(e));
    }

    [Fact]
    public void Colour_sources_clear_paint_simple_and_pattern()
    {
        var brush = Texture("rb", "gk");
        // A 2 × 2 brush starts one pixel left of and below its point, so x = 1 fills columns 0 and
        // 1, and x = 3 fills columns 2 and 3. Simple keeps the brush's own colours although blue
        // is passed; the right half is first cleared to white, then takes the pattern.
        var e = Canvas<Tintora>("rrrr", "rrrr");
        e.SetBitmapBrush(brush, BrushProperties.Simple, false, true, Blue, false, false, null);
        BitmapBrushesTools.DrawCustomBrush2(1, 1, e);
        e.clearColor = new Color32(255, 255, 255, 255);
        e.brushMode = BrushProperties.Clear;
        BitmapBrushesTools.DrawCustomBrush2(3, 1, e);
        Assert.Equal(Rows("rb..", "gk.."), Render(e));
        e.SetBitmapBrush(brush, BrushProperties.Pattern, false, true, Blue, false, false, Texture("#."));
        BitmapBrushesTools.DrawCustomBrush2(3, 1, e);
        Assert.Equal(Rows("rb#.", "gk#."), Render(e));
    }

    [Fact]
    public void Brush_alpha_sets_the_blend_strength_and_the_salon_skips_faint_sticker_edges()
    {
        // Brush alpha 255, 128 and 100 over white with black paint leaves 255 - alpha: 0, 127 and
        // 155.
        var soft = new Texture(3, 1);
        soft.SetPixels32([new Color32(0, 0, 0, 255), new Color32(0, 0, 0, 128), new Color32(0, 0, 0, 100)]);
        var plain = Blank<Tintora>(3, 1);
        plain.SetBitmapBrush(soft, BrushProperties.Default, true, true, new Color(0, 0, 0, 1), false, true, null);
        BitmapBrushesTools.DrawCustomBrush2(1, 0, plain);
        Assert.Equal([0, 127, 155], new[] { At(plain, 0, 0).R, At(plain, 1, 0).R, At(plain, 2, 0).R });

        var salon = Blank<NRB_Tintora>(3, 1);
        salon.SetBitmapBrush(soft, BrushProperties.Simple, false, true, Blue, false, true, null);
        BitmapBrushesTools.DrawCustomBrush2(1, 0, salon);
        // The first entry folds two checks, opaque and no red, into 255. The second shows that
        // alpha 128 is written as it is, and the third that the texel with alpha 100 left the
        // canvas white.
        Assert.Equal([255, 128, 255], new[] { At(salon, 0, 0).A == 255 && At(salon, 0, 0).R == 0 ? 255 : 0, At(salon, 1, 0).A, At(salon, 2, 0).R });
    }

    [Fact]
    public void Older_copy_places_the_brush_by_half_its_width_on_both_axes()
    {
        var brush = Texture(Enumerable.Repeat(new string('r', 4), 2).ToArray());
        var e = Blank<ULM_Tintora>(8, 8);
        e.SetBitmapBrush(brush, BrushProperties.Simple, false, true, Blue, false, false, null);
        e.DrawCustomBrush2(4, 4);
        var rows = Render(e).Split('\n');
        // The brush is 4 wide and 2 high. Half the width, 2, is taken off y as well, so it fills
        // rows 2 and 3; half the height would have given 3 and 4. The index 8 - 1 - y turns y into
        // a text row.
        Assert.Equal("..rrrr..", rows[8 - 1 - 2]);
        Assert.Equal("..rrrr..", rows[8 - 1 - 3]);
        Assert.Equal("........", rows[8 - 1 - 4]);
    }

    [Fact]
    public void Thick_line_draws_perpendicular_spans_and_skips_both_ends()
    {
        var e = Blank<Tintora>(12, 12);
        e.paintColor = new Color32(255, 0, 0, 255);
        BitmapBrushesTools.DrawLineBrush(new Vector2(0, 0), new Vector2(10, 0), 20, false, null, e);
        var rows = Render(e).Split('\n');
        // Columns 1 to 9 are painted while the end points 0 and 10 stay white. Size 20 reaches
        // about 10 to each side, so y = 9 is covered and y = 11 is not.
        Assert.Equal(".rrrrrrrrr..", rows[11 - 9]);
        Assert.Equal(".rrrrrrrrr..", rows[11]);
        Assert.Equal("............", rows[0]);

        var unchanged = Render(e);
        // Only the two ends make up this line, and both are skipped, so nothing is left to draw.
        BitmapBrushesTools.DrawLineBrush(new Vector2(3, 3), new Vector2(4, 4), 20, false, null, e);
        Assert.Equal(unchanged, Render(e));
    }

    [Fact]
    public void Line_brush_set_up_logs_a_missing_edge_pattern_once()
    {
        var e = Blank<Tintora>(4, 4);
        using var log = Log.Capture();
        e.SetLineBrush(10, 0, Color.Red, null, null);
        Assert.DoesNotContain(log.Texts, t => t.StartsWith("Line edge set"));
        e.SetLineBrush(10, 2, Color.Red, Texture("r"), null);
        Assert.Single(log.Texts, t => t == "Line edge set, but no pattern for line edge assigned!");
        Assert.True(e.isLinePaint && e.isPatternLine);
        Assert.Equal((10, 10), (e.customBrushWidth, e.customBrushHeight));
    }
}
