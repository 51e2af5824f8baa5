using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// What an element draws, in its own rectangle's coordinates: upright quads, free triangles and text
/// runs. The canvas turns it into screen-space draw commands.
/// </summary>
public sealed class UiGeometry
{
    private readonly List<(Rect Area, Rect Uv, Color Color)> quads = new();
    private readonly List<TriangleVertex> vertices = new();
    private readonly List<int> indices = new();
    private readonly List<TextRun> runs = new();

    internal IReadOnlyList<(Rect Area, Rect Uv, Color Color)> Quads => quads;
    internal IReadOnlyList<TriangleVertex> Vertices => vertices;
    internal IReadOnlyList<int> Indices => indices;
    internal IReadOnlyList<TextRun> Runs => runs;

    /// <summary>The font of the text runs.</summary>
    public string Font { get; set; } = FontNames.Interface;

    /// <summary>Outline colour of the text runs; null for none.</summary>
    public Color? TextOutline { get; set; }

    /// <summary>An upright rectangle with its texture rectangle.</summary>
    public void AddQuad(Rect area, Rect uv, Color color) => quads.Add((area, uv, color));

    /// <summary>The colour of the free triangles.</summary>
    public Color MeshColor { get; set; } = Color.White;

    public int AddVertex(Vector2 position, Vector2 uv)
    {
        vertices.Add(new TriangleVertex(position, uv));
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void AddText(TextRun run) => runs.Add(run);

    internal void Clear()
    {
        quads.Clear();
        vertices.Clear();
        indices.Clear();
        runs.Clear();
        Font = FontNames.Interface;
        TextOutline = null;
        MeshColor = Color.White;
    }
}
