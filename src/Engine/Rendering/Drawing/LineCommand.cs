/*
 * Carries a polyline's points and look to the backends that draw it.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>A polyline through screen points, optionally closed.</summary>
public sealed class LineCommand : DrawCommand
{
    public LineCommand(IReadOnlyList<Vector2> points)
    {
        Points = points;
    }

    public IReadOnlyList<Vector2> Points { get; }

    public float Width { get; init; } = 1;

    public Color Color { get; init; } = Color.White;

    public bool Closed { get; init; }

    /// <summary>
    /// Writing !(Width &gt; 0) also catches a NaN width, which Width &lt;= 0 would miss.
    /// </summary>
    public override bool ShowsNothing => Invisible(Color) || Points.Count < 2 || !(Width > 0);
}
