using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.Painting.Tests;

/// <summary>
/// Undo in the paint demo: strokes of five tools, one after the other, then one undo. The strokes
/// that stay come back with their own tool, pattern, colour and size, from their first point.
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

    private static Vector2 OnCanvas(float x, float y) => new(350 + x * 580f / 512, 70 + y * 580f / 512);

    private static HeadlessHost StartDemo()
    {
        var table = new BuildTable();
        table.Add(PaintDemoScene.Name, null, PaintDemoScene.Build);
        var host = new HeadlessHost(table);
        Screen.Width = 1280;
        Screen.Height = 720;
        host.Start(PaintDemoScene.Name);
        host.StepFrames(2);
        return host;
    }

    private static void Tap(HeadlessHost host, string name) => host.Tap(CanvasSpace.ScreenBounds((RectTransform)World.Find(name)!.Transform).Center);

    private static Tintora Engine => World.Find("Canvas")!.GetComponent<Tintora>()!;

    /// <summary>Holds the pointer at each point for a frame, then releases it at <paramref name="release"/>.</summary>
    private static void Drag(HeadlessHost host, IEnumerable<Vector2> points, Vector2 release)
    {
        foreach (var point in points)
        {
            host.PointerDown(point);
            host.Step();
        }
        host.PointerUp(release);
        host.Step();
    }

    /// <summary>Points 2 pixels apart along row <paramref name="y"/>: closer than any brush joins, so live painting draws stamps only, as the replay does.</summary>
    private static IEnumerable<Vector2> Row(float y)
    {
        for (float x = 60; x <= 300; x += 2) yield return OnCanvas(x, y + (x - 60) / 8);
    }

    /// <summary>The demo's picture after the first <paramref name="strokes"/> strokes and then <paramref name="undos"/> undos.</summary>
    private static byte[] Paint(int strokes, int undos)
    {
        using var host = StartDemo();
        for (int i = 0; i < strokes; i++)
        {
            var (tool, colour, size) = Strokes[i];
            Tap(host, tool);
            Tap(host, colour);
            Tap(host, size);
            Drag(host, Row(60 + i * 90), OnCanvas(300, 90 + i * 90));
        }
        for (int i = 0; i < undos; i++) Tap(host, "Undo");
        return (byte[])Engine.pixels.Clone();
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
        using var host = StartDemo();
        var undo = World.Find("Canvas")!.GetComponent<PaintUndoManager>()!;
        Tap(host, "Line");
        Drag(host, Row(100), new Vector2(1100, 100));
        var afterFirst = (byte[])Engine.pixels.Clone();
        Drag(host, Row(300), OnCanvas(300, 330));

        Assert.Equal(2, undo.StepCount);
        Tap(host, "Undo");
        Assert.Equal(afterFirst, Engine.pixels);
    }
}
