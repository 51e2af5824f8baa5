using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>Draws a frame into the render target the host has bound.</summary>
public sealed class DesktopRenderer : IRenderBackend, IDisposable
{
    public void RenderFrame(EngineRuntime runtime)
    {
        var c = (Camera.Main?.BackgroundColor ?? Color.Black).ToColor32();
        Raylib.ClearBackground(new Raylib_cs.Color(c.R, c.G, c.B, c.A));
    }

    public void Dispose() { }
}
