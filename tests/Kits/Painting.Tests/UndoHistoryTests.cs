/*
 * Replays long undo and redo chains through the paint demo's own buttons and compares whole
 * pictures byte by byte. The main test paints the Steps table in order, keeping a picture after
 * each entry, then walks back and forward through that list. Two shorter tests set up locked
 * strokes and share one helper that undoes and redoes the last two steps. Tools, lock and colour
 * stay set in the demo between entries, so the order of the table matters.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.Painting.Tests;

/// <summary>
/// One history in the paint demo: every tool, two locked strokes in different parts of the picture, a
/// drag that leaves the picture and comes back and a two-finger drag in multi-touch. The picture after
/// each step is kept; undoing to the empty picture and redoing to the end must meet each one exactly.
/// </summary>
public class UndoHistoryTests
{
    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>The steps: a tool (or none to keep it), a colour and what the pointer does.</summary>
    private static readonly (string? Tool, string Colour, Action<DemoRun> Paint)[] Steps =
    [
        ("RoundBrush", "Colour0", r => r.Drag(DemoRun.Path(P(20, 480), P(480, 440)))),
        ("StampBrush", "Colour1", r => r.Drag(DemoRun.Path(P(20, 420), P(480, 380)))),
        ("Marker", "Colour4", r => r.Drag(DemoRun.Path(P(60, 200), P(480, 250)))),
        ("Line", "Colour3", r => r.Drag(DemoRun.Path(P(20, 360), P(480, 330)))),
        ("PatternLine", "Colour5", r => r.Drag(DemoRun.Path(P(20, 300), P(480, 290)))),
        ("PatternMarker", "Colour6", r => r.Drag(DemoRun.Path(P(400, 270), P(500, 400)))),
        ("CheckerStamp", "Colour7", r => r.Drag(DemoRun.Path(P(20, 240), P(300, 230)))),
        ("StripeStamp", "Colour2", r => r.Drag(DemoRun.Path(P(20, 120), P(480, 100)))),
        ("Fill", "Colour8", r => r.TapAt(DemoRun.OnCanvas(60, 60))),
        ("SoftFill", "Colour9", r => r.TapAt(DemoRun.OnCanvas(250, 60))),
        // Off the right edge of the picture and back while held.
        ("RoundBrush", "Colour11", r => r.Drag([.. DemoRun.Path(P(380, 150), P(560, 150)), .. DemoRun.Path(P(560, 130), P(400, 130))])),
        ("Lock", "Colour7", r => r.Drag(DemoRun.Path(P(30, 470), P(160, 200)))),
        (null, "Colour4", r => r.Drag(DemoRun.Path(P(200, 140), P(320, 20)))),
        ("Lock", "Colour0", r =>
        {
            // The key is pressed again after the drag, so multi-touch is off while the steps are
            // undone and redone, and the two-finger step has to replay from what it recorded.
            r.Host.PressKey(Key.M);
            r.Drag(DemoRun.Path(P(200, 470), P(480, 470)), DemoRun.Path(P(480, 200), P(200, 220)));
            r.Host.PressKey(Key.M);
        }),
    ];

    /// <summary>
    /// The frame time changes with the rate, so the same history is painted and replayed at two
    /// different steps of the clock.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void Undo_to_the_empty_picture_and_redo_to_the_end_meet_every_picture_as_it_was_painted(int fps)
    {
        using var run = new DemoRun(1f / fps);
        var empty = DemoRun.Shown;
        // Index n holds the picture after n steps, with the empty one at 0, so undo and redo can
        // look up their target by step count.
        var pictures = new List<byte[]> { run.Picture };
        foreach (var (tool, colour, paint) in Steps)
        {
            if (tool is not null) run.Tap(tool);
            run.Tap(colour);
            paint(run);
            pictures.Add(run.Picture);
            // A step that changed nothing would let a broken undo or redo of it pass unnoticed.
            Assert.NotEqual(pictures[^2], pictures[^1]);
        }
        // Also shows that the drag that leaves the picture and the two-finger drag were not split
        // into several steps.
        Assert.Equal(Steps.Length, DemoRun.Undo.StepCount);
        run.Host.Step(run.Frame);
        var full = DemoRun.Shown;
        Assert.Equal(pictures[^1], full);

        // After the first undo 13 of the 14 steps remain, so the walk starts at picture 13 and
        // ends at the empty picture 0.
        for (int step = Steps.Length - 1; step >= 0; step--)
        {
            run.Tap("Undo");
            AssertSame(pictures[step], run.Picture, $"undo back to step {step}");
        }
        Assert.Equal(empty, DemoRun.Shown);
        for (int step = 1; step <= Steps.Length; step++)
        {
            run.Tap("Redo");
            AssertSame(pictures[step], run.Picture, $"redo of step {step}");
        }
        Assert.Equal(full, DemoRun.Shown);
    }

    [Fact]
    public void A_stroke_painted_under_the_lock_comes_back_on_redo_after_a_soft_fill()
    {
        using var run = new DemoRun();
        run.Tap("NewPage");
        run.Tap("SoftFill");
        run.Tap("Colour6");
        run.TapAt(new Vector2(450, 470));
        run.Tap("RoundBrush");
        run.Tap("Colour7");
        run.Tap("Lock");
        run.Drag(DemoRun.Path(P(220, 140), P(500, 140)));
        // The history holds two steps here, the soft fill and the locked stroke, so both are
        // undone and the fill is back before the stroke is redone.
        AssertTwoUndosAndRedosRestore(run);
    }

    [Fact]
    public void A_line_painted_under_the_lock_comes_back_on_redo_after_a_locked_stroke_elsewhere()
    {
        using var run = new DemoRun();
        run.Tap("Lock");
        run.Tap("Colour4");
        run.Drag(DemoRun.Path(P(300, 420), P(480, 440)));
        run.Tap("PatternLine");
        run.Drag(DemoRun.Path(P(300, 300), P(480, 330)));
        run.Tap("RoundBrush");
        run.Drag(DemoRun.Path(P(200, 140), P(320, 30)));
        // Three steps were painted, so the first locked line stays while the pattern line and the
        // round stroke are undone and redone.
        AssertTwoUndosAndRedosRestore(run);
    }

    private static void AssertTwoUndosAndRedosRestore(DemoRun run)
    {
        var painted = run.Picture;
        run.Tap("Undo");
        run.Tap("Undo");
        run.Tap("Redo");
        run.Tap("Redo");
        AssertSame(painted, run.Picture, "after two undos and two redos");
    }

    /// <summary>
    /// Compares four bytes at a time, so a pixel with several wrong channels counts once. The
    /// demo's picture is 512 wide, which turns pixel index 1030 into x 6, y 2 for the message.
    /// </summary>
    private static void AssertSame(byte[] expected, byte[] actual, string when)
    {
        int differing = 0, first = -1;
        for (int i = 0; i < expected.Length / 4; i++)
            if (!expected.AsSpan(i * 4, 4).SequenceEqual(actual.AsSpan(i * 4, 4)))
            {
                differing++;
                if (first < 0) first = i;
            }
        Assert.True(differing == 0, $"{when}: {differing} pixels differ, the first at x {first % 512}, y {first / 512}");
    }
}
