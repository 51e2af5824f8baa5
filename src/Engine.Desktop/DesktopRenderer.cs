using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>Draws a frame into the render target the host has bound.</summary>
public sealed class DesktopRenderer : IRenderBackend, IDisposable
{
    public ITextMeasurer TextMeasurer => FixedAdvanceTextMeasurer.Shared;

    public void Render(DrawList frame)
    {
        var clear = frame.OfKind<ClearCommand>().FirstOrDefault()?.Color ?? Color.Black;
        var c = clear.ToColor32();
        Raylib.ClearBackground(new Raylib_cs.Color(c.R, c.G, c.B, c.A));
    }

    public void Dispose() { }
}
