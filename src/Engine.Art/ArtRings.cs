using Playroom.Engine;
using SkiaSharp;

namespace Playroom.Art;

/// <summary>
/// Slices of a ring: an annular sector whose apex (the ring's centre) is the top middle of the image,
/// opening downwards, so a rectangle pivoted at its top middle can be turned about the ring's centre.
/// </summary>
public static class ArtRings
{
    /// <summary>The image width that holds a slice of that sweep at an outer radius.</summary>
    public static int SliceWidth(float outerRadius, float sweepDegrees) =>
        (int)MathF.Ceiling(2f * outerRadius * MathF.Sin(MathF.Min(sweepDegrees, 180f) * MathF.PI / 360f));

    /// <summary>A slice drawn in <paramref name="fill"/>; <paramref name="innerFraction"/> of the outer radius is left open.</summary>
    public static ArtImage Slice(int outerRadius, float sweepDegrees, float innerFraction, Color fill)
    {
        int width = SkiaDrawing.Side(SliceWidth(outerRadius, sweepDegrees), "ring slice");
        int height = SkiaDrawing.Side(outerRadius, "ring slice");
        return ArtCache.GetOrCreate(new SliceKey(outerRadius, sweepDegrees, innerFraction, fill),
            () => SkiaDrawing.Draw(width, height, canvas => Paint(canvas, width, outerRadius, sweepDegrees, innerFraction, fill)));
    }

    private static void Paint(SKCanvas canvas, int width, float outer, float sweep, float innerFraction, Color fill)
    {
        float inner = outer * Math.Clamp(innerFraction, 0f, 0.99f);
        var apex = new SKPoint(width / 2f, 0f);
        float start = 90f - sweep / 2f;
        using var path = new SKPath();
        path.ArcTo(new SKRect(apex.X - outer, apex.Y - outer, apex.X + outer, apex.Y + outer), start, sweep, forceMoveTo: true);
        if (inner > 0f)
            path.ArcTo(new SKRect(apex.X - inner, apex.Y - inner, apex.X + inner, apex.Y + inner), start + sweep, -sweep, forceMoveTo: false);
        else
            path.LineTo(apex);
        path.Close();
        using var paint = new SKPaint { IsAntialias = true, Color = fill.ToSk() };
        canvas.DrawPath(path, paint);
    }

    private sealed record SliceKey(int Outer, float Sweep, float Inner, Color Fill);
}
