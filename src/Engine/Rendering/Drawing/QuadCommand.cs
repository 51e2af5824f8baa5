using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A four-cornered picture in screen pixels: a texture (or plain colour when none) tinted by
/// <see cref="Color"/>. Corners run bottom-left, top-left, top-right, bottom-right and take the
/// texture coordinates of the matching corners of <see cref="Uv"/> (a negative width or height mirrors).
/// </summary>
public sealed class QuadCommand : DrawCommand
{
    public QuadCommand(Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight)
    {
        BottomLeft = bottomLeft;
        TopLeft = topLeft;
        TopRight = topRight;
        BottomRight = bottomRight;
    }

    /// <summary>An upright rectangle.</summary>
    public QuadCommand(Rect rect)
        : this(rect.Min, new Vector2(rect.X, rect.YMax), rect.Max, new Vector2(rect.XMax, rect.Y)) { }

    /// <summary>The unit square (0..1 on both axes) carried to the screen by <paramref name="unitToScreen"/>.</summary>
    public QuadCommand(Matrix3x2 unitToScreen)
        : this(Vector2.Transform(Vector2.Zero, unitToScreen), Vector2.Transform(Vector2.UnitY, unitToScreen),
               Vector2.Transform(Vector2.One, unitToScreen), Vector2.Transform(Vector2.UnitX, unitToScreen)) { }

    public Vector2 BottomLeft { get; }
    public Vector2 TopLeft { get; }
    public Vector2 TopRight { get; }
    public Vector2 BottomRight { get; }

    public Texture? Texture { get; init; }

    /// <summary>Texture coordinates, v = 0 at the texture's bottom row.</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    public Color Color { get; init; } = Color.White;

    public QuadMask? Mask { get; init; }

    public override bool ShowsNothing => Invisible(Color);

    /// <summary>The smallest upright rectangle holding the four corners.</summary>
    public Rect Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(BottomLeft, TopLeft), Vector2.Min(TopRight, BottomRight));
            var max = Vector2.Max(Vector2.Max(BottomLeft, TopLeft), Vector2.Max(TopRight, BottomRight));
            return Rect.FromMinMax(min, max);
        }
    }
}
