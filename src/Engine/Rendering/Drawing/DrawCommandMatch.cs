namespace Playroom.Engine;

/// <summary>
/// Whether two commands draw the same thing, field for field; textures count as the same object only
/// (their versions are the caller's to check). Kinds not known here never match, so a new kind is
/// drawn every frame until it is added.
/// </summary>
internal static class DrawCommandMatch
{
    public static bool Same(DrawCommand a, DrawCommand b)
    {
        if (a.Clip != b.Clip || a.LeftOutOfScreenReads != b.LeftOutOfScreenReads) return false;
        return (a, b) switch
        {
            (QuadCommand x, QuadCommand y) => SameQuad(x, y),
            (TextCommand x, TextCommand y) => SameText(x, y),
            (ClearCommand x, ClearCommand y) => x.Viewport == y.Viewport && x.Color == y.Color,
            (LineCommand x, LineCommand y) => x.Width == y.Width && x.Color == y.Color && x.Closed == y.Closed && SameItems(x.Points, y.Points),
            (TriangleCommand x, TriangleCommand y) => SameTriangles(x, y),
            _ => false,
        };
    }

    private static bool SameQuad(QuadCommand x, QuadCommand y) =>
        x.BottomLeft == y.BottomLeft && x.TopLeft == y.TopLeft && x.TopRight == y.TopRight && x.BottomRight == y.BottomRight
        && ReferenceEquals(x.Texture, y.Texture) && x.Uv == y.Uv && x.Color == y.Color && SameMask(x.Mask, y.Mask);

    private static bool SameText(TextCommand x, TextCommand y) =>
        x.Text == y.Text && x.Area == y.Area && x.Font == y.Font && x.Size == y.Size && x.Color == y.Color
        && x.Anchor == y.Anchor && x.Style == y.Style && x.Outline == y.Outline;

    private static bool SameTriangles(TriangleCommand x, TriangleCommand y) =>
        ReferenceEquals(x.Texture, y.Texture) && x.Color == y.Color && SameMask(x.Mask, y.Mask)
        && SameItems(x.Vertices, y.Vertices) && SameItems(x.Indices, y.Indices);

    private static bool SameMask(QuadMask? x, QuadMask? y) =>
        ReferenceEquals(x, y) || (x is not null && y is not null && ReferenceEquals(x.Texture, y.Texture) && x.Area == y.Area && x.Uv == y.Uv);

    // A list handed in again may have changed in place since it was drawn, so only a new list can match.
    private static bool SameItems<T>(IReadOnlyList<T> x, IReadOnlyList<T> y) where T : IEquatable<T>
    {
        if (ReferenceEquals(x, y) || x.Count != y.Count) return false;
        for (int i = 0; i < x.Count; i++)
            if (!x[i].Equals(y[i])) return false;
        return true;
    }
}
