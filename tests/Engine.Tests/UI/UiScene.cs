using System.Numerics;

namespace Playroom.Engine.Tests.UI;

/// <summary>Runs a one-scene program whose build gets a fresh 1280 × 720 overlay canvas, and drives taps and drags.</summary>
internal static class UiScene
{
    public static HeadlessHost Run(Action<Canvas> build, int width = 1280, int height = 720) =>
        Rendering.RenderScene.Run(() => build(UiFactory.Canvas()), width, height);

    /// <summary>Presses at a point, moves through the others one frame each, and releases at the last.</summary>
    public static void Drag(this HeadlessHost host, params Vector2[] path)
    {
        host.PointerDown(path[0]);
        host.Step();
        foreach (var point in path.Skip(1))
        {
            host.PointerMove(point);
            host.Step();
        }
        host.PointerUp(path[^1]);
        host.Step();
    }

    public static Vector2 Centre => new(640, 360);
}
