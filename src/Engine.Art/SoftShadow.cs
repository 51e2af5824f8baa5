using SkiaSharp;

namespace Playroom.Art;

/// <summary>A soft drop shadow falling a little below whatever is drawn inside <see cref="Around"/>.</summary>
internal static class SoftShadow
{
    private static readonly SKColor shade = new(20, 30, 50, 80);

    private static float Offset(float side) => side * 0.04f;

    private static float Blur(float side) => side * 0.025f;

    /// <summary>The area left for the drawing once room is kept for the shadow's blur and drop.</summary>
    public static SKRect Inset(SKRect area, float side)
    {
        var spread = Blur(side) * 2;
        return new SKRect(area.Left + spread, area.Top + spread, area.Right - spread, area.Bottom - spread - Offset(side));
    }

    public static void Around(SKCanvas canvas, float side, Action draw)
    {
        using var filter = SKImageFilter.CreateDropShadow(0, Offset(side), Blur(side), Blur(side), shade);
        using var layer = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(layer);
        draw();
        canvas.Restore();
    }
}
