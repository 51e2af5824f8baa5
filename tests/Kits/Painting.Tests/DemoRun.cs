using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting.Tests;

/// <summary>
/// The paint demo at 1280 × 720, driven by screen presses: the 512-pixel picture fills the 580-pixel
/// square in the middle of the window (screen 350–930 across, 70–650 up).
/// </summary>
internal sealed class DemoRun : IDisposable
{
    public DemoRun(float frame = 1f / 60)
    {
        Frame = frame;
        var table = new BuildTable();
        table.Add(PaintDemoScene.Name, null, PaintDemoScene.Build);
        Host = new HeadlessHost(table);
        Screen.Width = 1280;
        Screen.Height = 720;
        Host.Start(PaintDemoScene.Name);
        Host.StepFrames(2, frame);
    }

    public HeadlessHost Host { get; }

    public float Frame { get; }

    public static Tintora Engine => World.Find("Canvas")!.GetComponent<Tintora>()!;

    public static PaintUndoManager Undo => World.Find("Canvas")!.GetComponent<PaintUndoManager>()!;

    public byte[] Picture => (byte[])Engine.pixels.Clone();

    /// <summary>The picture the canvas quad shows: its material's texture as last uploaded (headless frames draw no meshes).</summary>
    public static byte[] Shown => TextureBytes.Read(World.Find("Canvas")!.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTexture);

    /// <summary>The screen point over picture pixel (x, y).</summary>
    public static Vector2 OnCanvas(float x, float y) => new(350 + x * 580f / 512, 70 + y * 580f / 512);

    public void Tap(string button) => TapAt(ScreenPlayer.Middle(button));

    public void TapAt(Vector2 screen)
    {
        Host.PointerDown(screen);
        Host.Step(Frame);
        Host.PointerUp(screen);
        Host.Step(Frame);
        Host.Step(Frame);
    }

    /// <summary>
    /// Presses at the first point and moves through the others, the first movement in the press's frame
    /// and one point a frame after it, then lifts at the last; each finger follows its own path.
    /// </summary>
    public void Drag(params IReadOnlyList<Vector2>[] fingers)
    {
        int frames = fingers.Max(f => f.Count) - 1;
        for (int i = 0; i < fingers.Length; i++) Host.PointerDown(fingers[i][0], i);
        for (int frame = 1; frame <= frames; frame++)
        {
            for (int i = 0; i < fingers.Length; i++) Host.PointerMove(fingers[i][Math.Min(frame, fingers[i].Count - 1)], i);
            Host.Step(Frame);
        }
        for (int i = 0; i < fingers.Length; i++) Host.PointerUp(fingers[i][^1], i);
        Host.Step(Frame);
        Host.Step(Frame);
    }

    /// <summary>Screen points from one picture pixel towards another, steps of 10 to 40 screen pixels a frame.</summary>
    public static List<Vector2> Path(Vector2 from, Vector2 to)
    {
        float[] steps = [12, 25, 38, 18, 31, 40, 10, 22];
        var (a, b) = (OnCanvas(from.X, from.Y), OnCanvas(to.X, to.Y));
        var points = new List<Vector2> { a };
        float length = Vector2.Distance(a, b), done = 0;
        for (int i = 0; done < length; i++)
        {
            done = MathF.Min(length, done + steps[i % steps.Length]);
            points.Add(Vector2.Lerp(a, b, done / length));
        }
        return points;
    }

    public void Dispose() => Host.Dispose();
}
