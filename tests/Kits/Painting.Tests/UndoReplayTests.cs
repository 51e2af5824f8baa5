using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.Painting.Tests;

/// <summary>
/// Undo in the paint demo: strokes of five tools, one after the other, dragged 10 to 40 screen pixels a
/// frame, then one undo. The strokes that stay come back with their own tool, pattern, colour and size.
/// </summary>
public class UndoReplayTests
{
    /// <summary>Tool, colour and size buttons per stroke: the pattern marker, stripes, then a checker line.</summary>
    private static readonly (string Tool, string Colour, string Size)[] Strokes =
    [
        ("RoundBrush", "Colour0", "Size1"),
        ("PatternMarker", "Colour5", "Size1"),
        ("StripeStamp", "Colour3", "Size1"),
        ("PatternLine", "Colour6", "Size0"),
        ("Marker", "Colour1", "Size2"),
    ];

    private static List<Vector2> Row(float y) => DemoRun.Path(new Vector2(60, y), new Vector2(300, y + 30));

    /// <summary>The demo's picture after the first <paramref name="strokes"/> strokes and then <paramref name="undos"/> undos.</summary>
    private static byte[] Paint(int strokes, int undos)
    {
        using var run = new DemoRun();
        for (int i = 0; i < strokes; i++)
        {
            var (tool, colour, size) = Strokes[i];
            run.Tap(tool);
            run.Tap(colour);
            run.Tap(size);
            run.Drag(Row(60 + i * 90));
        }
        for (int i = 0; i < undos; i++) run.Tap("Undo");
        return run.Picture;
    }

    [Fact]
    public void Undoing_the_last_of_five_strokes_leaves_the_first_four_as_they_were_painted()
    {
        var four = Paint(4, 0);
        var undone = Paint(5, 1);

        var differing = Enumerable.Range(0, four.Length / 4).Where(i => !four.AsSpan(i * 4, 4).SequenceEqual(undone.AsSpan(i * 4, 4))).ToList();
        Assert.True(differing.Count == 0, $"{differing.Count} pixels differ, the first at x {differing.FirstOrDefault() % 512}, y {differing.FirstOrDefault() / 512}");
    }

    [Fact]
    public void A_line_released_off_the_picture_is_a_step_of_its_own()
    {
        using var run = new DemoRun();
        run.Tap("Line");
        run.Drag([.. Row(100), new Vector2(1100, 100)]);
        var afterFirst = run.Picture;
        run.Drag(Row(300));

        Assert.Equal(2, DemoRun.Undo.StepCount);
        run.Tap("Undo");
        Assert.Equal(afterFirst, run.Picture);
    }
}
