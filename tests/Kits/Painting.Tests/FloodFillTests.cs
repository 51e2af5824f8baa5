/*
 * Checks which pixels the fills of FloodFillTools take, on canvases small enough to read as text.
 * The paint fills are judged by the colours they leave, the lock fills by the flags in the lock
 * mask, and the mask-only fills by a separate mask layer that they compare instead of the paint.
 * Colour and threshold are set on the engine before the call, since a fill receives just a start
 * point and the engine. Theories pass the fill by name, and Run calls it through reflection.
 */
using Playroom.Engine;
using Playroom.Kits.Painting.Tools;
using Xunit;
using static Playroom.Kits.Painting.Tests.PixelArt;

namespace Playroom.Kits.Painting.Tests;

public class FloodFillTests
{
    // A wall with a one-pixel gap on the top row, a light-grey area (within 30 of white) at the top
    // right, a grey area (55 from white) at the bottom right, a pocket on the bottom left and a lone
    // white pixel that touches the pocket only at a corner.
    private static readonly string[] Fixture =
    [
        "......k",
        "...#.kk",
        "####...",
        ".#.#.gg",
        "#..#.gg",
    ];

    /// <summary>
    /// Threshold 30 falls between the two greys: 230 is 25 from white and is taken, 200 is 55 away
    /// and is not.
    /// </summary>
    private static Tintora Fixtured(byte threshold = 30)
    {
        var e = Canvas<NRB_Tintora>(Fixture);
        e.paintColor = new Color32(0, 0, 255, 255);
        e.paintThreshold = threshold;
        return e;
    }

    /// <summary>
    /// Started from (4, 2), the plain fill takes exact white alone, the threshold fill adds the
    /// light grey, and the auto-mask fill adds the darker grey too. The pocket stays white in all
    /// three, because the wall closes it off.
    /// </summary>
    public static TheoryData<string, string[]> PaintFills => new()
    {
        { nameof(FloodFillTools.FloodFill), ["bbbbbbk", "bbb#bkk", "####bbb", ".#.#bgg", "#..#bgg"] },
        { nameof(FloodFillTools.FloodFillWithTreshold), ["bbbbbbb", "bbb#bbb", "####bbb", ".#.#bgg", "#..#bgg"] },
        { nameof(FloodFillTools.FloodFillAutoMaskWithThreshold), ["bbbbbbb", "bbb#bbb", "####bbb", ".#.#bbb", "#..#bbb"] },
    };

    [Theory]
    [MemberData(nameof(PaintFills))]
    public void Paint_fills_take_the_connected_area_their_test_allows(string fill, string[] expected)
    {
        var e = Fixtured();
        Run(fill, 4, 2, e);
        Assert.Equal(Rows(expected), Render(e));
    }

    [Fact]
    public void Smart_fill_stops_at_dark_pixels_and_started_on_a_dark_line_spreads_to_both_sides()
    {
        var e = Fixtured(threshold: 128);
        // The start (3, 1) is itself black and stays so. From it the fill enters the pocket on the
        // left and the open area on the right, but not the lone pixel at (0, 1), which meets the
        // pocket only at a corner.
        FloodFillTools.FloodFillAutoMaskWithThreshold(3, 1, e);
        Assert.Equal(Rows("bbbbbbb", "bbb#bbb", "####bbb", ".#b#bbb", "#bb#bbb"), Render(e));
    }

    [Fact]
    public void Lock_fills_flag_the_region_and_change_no_colour()
    {
        var e = Canvas<NRB_Tintora>("rr.b", "rr.b", "r..b");
        e.paintColor = new Color32(255, 0, 0, 255);
        var before = Render(e);
        // The start is white, and red is the current paint colour. The expected lock covers both,
        // so strokes already made in this colour do not split the region; blue stops it.
        FloodFillTools.LockAreaFill(2, 0, e);
        Assert.Equal(before, Render(e));
        Assert.Equal(Rows("111.", "111.", "111."), RenderLock(e));
    }

    [Fact]
    public void Mask_layer_fills_compare_the_mask_and_paint_the_paint_layer()
    {
        var e = Blank<NRB_Tintora>(4, 3);
        // The paint layer is blank, so only the mask's black column can stop these fills.
        e.SetDrawingMask(Texture("..#.", "..#.", "..#g"));
        e.paintColor = new Color32(255, 0, 0, 255);
        FloodFillTools.FloodFillMaskOnly(0, 0, e);
        Assert.Equal(Rows("rr..", "rr..", "rr.."), Render(e));
        Assert.Equal(Rows("11..", "11..", "11.."), RenderLock(e));
        e.paintThreshold = 60;
        // Threshold 60 lets in the grey at the bottom, 55 from white. The flags of the earlier
        // fill are gone from the expected mask: a new lock replaces the old one.
        FloodFillTools.LockAreaFillWithThresholdMaskOnly(3, 2, e);
        Assert.Equal(Rows("...1", "...1", "...1"), RenderLock(e));
    }

    [Theory]
    [InlineData(nameof(FloodFillTools.FloodFill))]
    [InlineData(nameof(FloodFillTools.FloodFillWithTreshold))]
    [InlineData(nameof(FloodFillTools.LockAreaFill))]
    public void A_start_with_no_taken_neighbour_changes_nothing_and_a_corner_does_not_connect(string fill)
    {
        var e = Canvas<NRB_Tintora>("#.#", ".#.", "#.#");
        e.paintColor = new Color32(0, 0, 255, 255);
        e.paintThreshold = 0;
        // The black centre has four white neighbours and touches black only at corners. Even the
        // start pixel keeps its colour and gets no flag.
        Run(fill, 1, 1, e);
        Assert.Equal(Rows("#.#", ".#.", "#.#"), Render(e));
        Assert.DoesNotContain('1', RenderLock(e));
    }

    [Fact]
    public void Black_start_is_refused_when_drawing_on_black_is_off_and_transparent_black_is_not_black()
    {
        var e = Canvas<NRB_Tintora>("##__");
        e.canDrawOnBlack = false;
        e.paintColor = new Color32(0, 0, 255, 255);
        FloodFillTools.FloodFill(0, 0, e);
        // Transparent black differs from black in alpha alone, so this start is accepted and the
        // two right pixels turn opaque blue.
        FloodFillTools.FloodFill(2, 0, e);
        Assert.Equal("##bb", Render(e));
    }

    [Theory]
    [InlineData(0, 255, 255, true)]
    [InlineData(0, 255, 254, false)]
    [InlineData(200, 72, 128, true)]
    public void Compare_threshold_is_inclusive(byte a, byte b, byte threshold, bool expected)
    {
        var e = Blank<Tintora>(1, 1);
        e.paintThreshold = threshold;
        // The difference counts without its sign: 200 and 72 are 128 apart, which threshold 128
        // still accepts, while 255 against 254 fails by one.
        Assert.Equal(expected, FloodFillTools.CompareThreshold(a, b, e));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 0)]
    [InlineData(0, 2)]
    public void A_start_off_the_canvas_is_refused_with_a_log_line(int x, int y)
    {
        // Valid x runs from 0 to 3 and y from 0 to 1, so 4 and 2 are the first values outside. Two
        // refused calls give two log lines.
        var e = Blank<Tintora>(4, 2);
        using var log = Log.Capture();
        FloodFillTools.FloodFill(x, y, e);
        FloodFillTools.LockAreaFillMaskOnly(x, y, e);
        Assert.Equal(2, log.Texts.Count(t => t.Contains("off the 4 x 2 canvas")));
        Assert.DoesNotContain('r', Render(e));
    }

    [Fact]
    public void Mask_fills_never_read_past_a_short_mask_layer()
    {
        var e = Blank<NRB_Tintora>(3, 3);
        // The mask has two rows for a canvas of three. Rows count from the bottom, so the top
        // canvas row has no mask pixels and stays white.
        e.SetDrawingMask(Texture("...", "..."));
        e.paintColor = new Color32(255, 0, 0, 255);
        FloodFillTools.FloodFillMaskOnly(0, 0, e);
        Assert.Equal(Rows("...", "rrr", "rrr"), Render(e));
    }

    /// <summary>
    /// The named method must be public, static, without overloads and take (int, int, Tintora). An
    /// exception thrown inside a fill arrives wrapped in a TargetInvocationException.
    /// </summary>
    private static void Run(string fill, int x, int y, Tintora e) =>
        typeof(FloodFillTools).GetMethod(fill)!.Invoke(null, [x, y, e]);
}
