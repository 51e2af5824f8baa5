/*
 * Times the painting engine directly on pixel arrays, without a host or scene. Fills and strokes
 * go through Report with a prepare step that restores the canvas, since each run paints over it.
 * Undo builds a history of 50 steps once and times an operation that leaves that history as it
 * found it. Canvases are shared between measurements, so a new one must restore the pixels it
 * relies on.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting;
using Playroom.Kits.Painting.Tools;

namespace Playroom.Bench;

/// <summary>Fills, strokes and undo of the painting engine, each timed alone after its untimed preparation.</summary>
public static class PaintingBenchmarks
{
    private const int Runs = 7;

    public static void Run()
    {
        Log.ToConsole = false;
        var big = Canvas(2048);
        Report("fill 2048² empty canvas", () => Reset(big), () => FloodFillTools.FloodFill(0, 0, big));
        var maze = Canvas(2048);
        var mazeStart = Serpentine(maze);
        // A copy of the unfilled maze, put back before every run. Reset would not do here, as it
        // would wipe out the walls along with the paint.
        var mazeClean = (byte[])maze.pixels.Clone();
        Report("fill 2048² serpentine maze", () => Buffer.BlockCopy(mazeClean, 0, maze.pixels, 0, mazeClean.Length), () => FloodFillTools.FloodFill(mazeStart, 0, maze));
        Report("threshold fill 2048²", () => Reset(big), () => FloodFillTools.FloodFillWithTreshold(0, 0, big));
        Report("smart fill 2048²", () => Reset(big), () => FloodFillTools.FloodFillAutoMaskWithThreshold(0, 0, big));

        var strokeCanvas = Canvas(1024);
        var brush = new Texture(64, 64);
        foreach (int size in new[] { 8, 64 })
        {
            // A sine wave that stays on the 1024 canvas: x runs from 100 to 896 and y between 100
            // and 500.
            var points = Enumerable.Range(0, 200).Select(i => new Vector2(100 + i * 4, 300 + 200 * MathF.Sin(i / 20f))).ToArray();
            Stroke($"circle stroke, 200 points, size {size}", strokeCanvas, points, e => e.SetVectorBrush(VectorBrush.Circle, size, size, Color.Red, null, true, true, false, false),
                (e, a, b) => { VectorBrushesTools.DrawCircle((int)b.X, (int)b.Y, e); VectorBrushesTools.DrawLine(a, b, e); });
            Stroke($"rectangle stroke, 200 points, size {size}", strokeCanvas, points, e => e.SetVectorBrush(VectorBrush.Rectangular, size, size, Color.Red, null, false, true, false, false),
                (e, a, b) => { VectorBrushesTools.DrawRectangle((int)b.X, (int)b.Y, e); VectorBrushesTools.DrawLineWithVectorBrush(a, b, e); });
            // The one brush texture is resized for each size, and must be before SetPixels32,
            // whose array holds exactly size * size pixels.
            TextureResize.Point(brush, size, size);
            brush.SetPixels32(Enumerable.Repeat(new Color32(255, 255, 255, 200), size * size).ToArray());
            Stroke($"bitmap stroke, 200 points, size {size}", strokeCanvas, points, e => e.SetBitmapBrush(brush, BrushProperties.Default, true, true, Color.Blue, false, true, null),
                (e, a, b) => { BitmapBrushesTools.DrawCustomBrush2((int)b.X, (int)b.Y, e); BitmapBrushesTools.DrawLineWithBrush(a, b, e); });
            Stroke($"line paint, 200 points, size {size}", strokeCanvas, points, e => e.SetLineBrush(size / 2, 0, Color.Green, null, null),
                (e, a, b) => { e.brushSize = size / 2; BitmapBrushesTools.DrawLineBrush(a, b, size, false, null, e); VectorBrushesTools.DrawCircle((int)b.X, (int)b.Y, e); });
        }

        // Both calls record and undo the same 50 steps, so the two lines compare the manager and
        // engine pairs alone.
        Undo("undo of step 50 of 50, 1024², from the start image", new PaintUndoManager(), new Tintora());
        Undo("undo of step 50 of 50, 1024², with snapshots", new NRB_PaintUndoManager(), new NRB_Tintora());
    }

    /// <summary>
    /// Paints in blue, which differs from the white that Reset leaves, so a fill has something to
    /// change.
    /// </summary>
    private static Tintora Canvas(int side)
    {
        var e = new Tintora { paintColor = new Color32(0, 0, 255, 255) };
        e.SetNewDrawingTexture(side, side);
        return e;
    }

    /// <summary>
    /// Sets every byte to 255, which makes each four-byte pixel opaque white.
    /// </summary>
    private static void Reset(Tintora e) => Array.Fill(e.pixels, (byte)255);

    /// <summary>Walls in every other column, open alternately at the top and the bottom: one corridor through the whole canvas.</summary>
    private static int Serpentine(Tintora e)
    {
        int side = e.texWidth;
        for (int x = 1; x < side; x += 2)
        {
            // Column 1 is open at the bottom row index, side - 1, column 3 at row 0, column 5 at
            // side - 1 again. A fill must therefore run the full height of each open column to
            // reach the next.
            int gap = x / 2 % 2 == 0 ? side - 1 : 0;
            // Written as one 32-bit value, which on a little-endian machine is stored as 0, 0, 0,
            // 255: opaque black.
            for (int y = 0; y < side; y++)
                if (y != gap) System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(e.pixels.AsSpan((y * side + x) * 4, 4))[0] = 0xFF000000;
        }
        // The x at which to start the fill, used with y 0. Walls stand only in odd columns, so
        // column 0 is open.
        return 0;
    }

    /// <summary>
    /// Sets the brush up once, outside the timing, and whitens the canvas before each run. Segments
    /// join neighbouring points, so 200 points make 199 calls.
    /// </summary>
    private static void Stroke(string name, Tintora e, Vector2[] points, Action<Tintora> setUp, Action<Tintora, Vector2, Vector2> segment)
    {
        setUp(e);
        Report(name, () => Reset(e), () =>
        {
            for (int i = 1; i < points.Length; i++) segment(e, points[i - 1], points[i]);
        });
    }

    /// <summary>
    /// Links engine and manager to each other before the canvas is made and the steps are recorded.
    /// The brush must be set before the loop, because each step takes its properties from the
    /// engine.
    /// </summary>
    private static void Undo(string name, PaintUndoManager manager, Tintora engine)
    {
        engine.undoEnabled = true;
        engine.undoController = manager;
        manager.paintEngine = engine;
        engine.SetNewDrawingTexture(1024, 1024);
        engine.SetVectorBrush(VectorBrush.Circle, 24, 24, Color.Red, null, true, true, false, false);
        manager.ClearSteps();
        for (int s = 0; s < 50; s++)
        {
            // Step s is a column of 20 circles at x = 20 + 19 * s; the last column is at 951 and
            // the lowest circle at y 932, inside the 1024 canvas.
            var step = new UStep { type = UStep.VectorStroke, drawCoordinates = Enumerable.Range(0, 20).Select(i => new Vector2(20 + s * 19, 20 + i * 48)).ToList() };
            step.SetStepPropertiesFromEngine(engine);
            foreach (var p in step.drawCoordinates) VectorBrushesTools.DrawCircle((int)p.X, (int)p.Y, engine);
            manager.AddStep(step);
        }
        // The redo puts step 50 back, so each run starts from the same history and needs no
        // preparation. The figure is for the pair of calls, not for the undo alone.
        Report(name, () => { }, () =>
        {
            manager.UndoLastStep();
            manager.RedoLastStep();
        }, note: " (undo + redo)");
    }

    /// <summary>
    /// Passes 7 as the sample count in place of Measure's default of 15.
    /// </summary>
    private static void Report(string name, Action prepare, Action work, string note = "") =>
        Measure.Single(name + note, prepare, work, Unit.Milliseconds, Runs);
}
