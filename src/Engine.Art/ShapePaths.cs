using SkiaSharp;

namespace Playroom.Art;

/// <summary>Outlines of the kit's shapes, fitted inside a rectangle.</summary>
internal static class ShapePaths
{
    public static SKPath Build(ArtShape kind, SKRect box, float cornerRadius) => kind switch
    {
        ArtShape.RoundedRectangle => RoundedRectangle(box, cornerRadius * Math.Min(box.Width, box.Height)),
        ArtShape.Circle => Circle(box),
        ArtShape.Ellipse => Ellipse(box),
        ArtShape.Star => Star(box),
        ArtShape.Heart => Heart(box),
        ArtShape.ArrowUp => Arrow(box, -90),
        ArtShape.ArrowDown => Arrow(box, 90),
        ArtShape.ArrowLeft => Arrow(box, 180),
        ArtShape.ArrowRight => Arrow(box, 0),
        ArtShape.Badge => Badge(box),
        _ => RoundedRectangle(box, 0),
    };

    /// <summary>Whether sharp points of the shape are softened with rounded corners.</summary>
    public static bool IsPointy(ArtShape kind) => kind is ArtShape.Star or ArtShape.Badge
        or ArtShape.ArrowUp or ArtShape.ArrowDown or ArtShape.ArrowLeft or ArtShape.ArrowRight;

    public static SKPath RoundedRectangle(SKRect box, float radius)
    {
        var path = new SKPath();
        var r = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        path.AddRoundRect(box, r, r);
        return path;
    }

    private static SKPath Circle(SKRect box)
    {
        var path = new SKPath();
        path.AddCircle(box.MidX, box.MidY, Math.Min(box.Width, box.Height) / 2);
        return path;
    }

    private static SKPath Ellipse(SKRect box)
    {
        var path = new SKPath();
        path.AddOval(box);
        return path;
    }

    /// <summary>A five-pointed star, point up, as large as fits and centred on its own extent.</summary>
    private static SKPath Star(SKRect box)
    {
        const int points = 5;
        const float inner = 0.48f;
        var widthPerRadius = 2 * MathF.Sin(2 * MathF.PI / 5);
        var heightPerRadius = 1 + MathF.Cos(MathF.PI / 5);
        var radius = Math.Min(box.Width / widthPerRadius, box.Height / heightPerRadius);
        var centre = new SKPoint(box.MidX, box.MidY - radius * heightPerRadius / 2 + radius);
        return Spikes(centre, radius, radius * inner, points);
    }

    /// <summary>A plump heart built from two cubic lobes, in a unit square mapped onto the box.</summary>
    private static SKPath Heart(SKRect box)
    {
        var side = Math.Min(box.Width, box.Height);
        var left = box.MidX - side / 2;
        var top = box.MidY - side / 2;
        SKPoint P(float x, float y) => new(left + x * side, top + y * side);

        var path = new SKPath();
        path.MoveTo(P(0.5f, 0.26f));
        path.CubicTo(P(0.38f, 0.02f), P(0.0f, 0.05f), P(0.0f, 0.36f));
        path.CubicTo(P(0.0f, 0.62f), P(0.32f, 0.8f), P(0.5f, 0.98f));
        path.CubicTo(P(0.68f, 0.8f), P(1.0f, 0.62f), P(1.0f, 0.36f));
        path.CubicTo(P(1.0f, 0.05f), P(0.62f, 0.02f), P(0.5f, 0.26f));
        path.Close();
        return path;
    }

    /// <summary>A chunky arrow drawn pointing right in a unit square, turned and fitted to the box.</summary>
    private static SKPath Arrow(SKRect box, float degrees)
    {
        var path = new SKPath();
        path.MoveTo(0.02f, 0.34f);
        path.LineTo(0.5f, 0.34f);
        path.LineTo(0.5f, 0.06f);
        path.LineTo(0.98f, 0.5f);
        path.LineTo(0.5f, 0.94f);
        path.LineTo(0.5f, 0.66f);
        path.LineTo(0.02f, 0.66f);
        path.Close();
        var side = Math.Min(box.Width, box.Height);
        var fit = SKMatrix.CreateRotationDegrees(degrees, 0.5f, 0.5f)
            .PostConcat(SKMatrix.CreateScale(side, side))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX - side / 2, box.MidY - side / 2));
        path.Transform(fit);
        return path;
    }

    /// <summary>A rosette: a circle with a scalloped edge, like a prize sticker.</summary>
    private static SKPath Badge(SKRect box)
    {
        const int bumps = 14;
        var outer = Math.Min(box.Width, box.Height) / 2;
        return Spikes(new SKPoint(box.MidX, box.MidY), outer, outer * 0.86f, bumps);
    }

    /// <summary>A closed outline alternating between an outer and an inner radius, first point straight up.</summary>
    private static SKPath Spikes(SKPoint centre, float outer, float inner, int points)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var angle = -MathF.PI / 2 + i * MathF.PI / points;
            var p = new SKPoint(centre.X + r * MathF.Cos(angle), centre.Y + r * MathF.Sin(angle));
            if (i == 0) path.MoveTo(p);
            else path.LineTo(p);
        }
        path.Close();
        return path;
    }
}
