using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting.Tests.Fakes;

namespace Playroom.Kits.Painting.Tests;

/// <summary>A headless run with one canvas object whose screen is the canvas, pixel for pixel.</summary>
internal sealed class PaintScene : IDisposable
{
    private readonly HeadlessHost host;

    private PaintScene(Func<SceneObject, Tintora> addEngine, int width, int height, Action<Tintora>? configure)
    {
        var table = new BuildTable();
        table.Add("Paint", null, () =>
        {
            Surface = new SceneObject("Canvas");
            Engine = addEngine(Surface);
            Engine.raycaster = Raycaster = new DirectRaycaster(Surface, width, height);
            Engine.paintLayerMask = 1;
            configure?.Invoke(Engine);
        });
        host = new HeadlessHost(table);
        host.Start("Paint");
        host.Step();
    }

    public SceneObject Surface { get; private set; } = null!;
    public Tintora Engine { get; private set; } = null!;
    public DirectRaycaster Raycaster { get; private set; } = null!;
    public HeadlessHost Host => host;

    public static PaintScene With<T>(int width, int height, Action<Tintora>? configure = null) where T : Tintora, new() =>
        new(o => o.AddComponent<T>(), width, height, configure);

    /// <summary>Presses at the first point, moves through the others one frame each, and releases at the last.</summary>
    public void Stroke(int finger, params Vector2[] points)
    {
        foreach (var p in points)
        {
            host.PointerDown(p, finger);
            host.Step();
        }
        host.PointerUp(points[^1], finger);
        host.Step();
        host.Step();
    }

    public void Dispose() => host.Dispose();
}
