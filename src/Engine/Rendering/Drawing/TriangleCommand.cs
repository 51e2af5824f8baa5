using System.Numerics;

namespace Playroom.Engine;

/// <summary>A corner of a mesh in screen pixels, with its texture coordinate.</summary>
public readonly record struct TriangleVertex(Vector2 Position, Vector2 Uv);

/// <summary>Triangles in screen pixels over a texture (plain colour when none) tinted by one colour, e.g. a radially filled image.</summary>
public sealed class TriangleCommand : DrawCommand
{
    public TriangleCommand(IReadOnlyList<TriangleVertex> vertices, IReadOnlyList<int> indices)
    {
        Vertices = vertices;
        Indices = indices;
    }

    public IReadOnlyList<TriangleVertex> Vertices { get; }

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> Indices { get; }

    public Texture? Texture { get; init; }

    public Color Color { get; init; } = Color.White;

    public QuadMask? Mask { get; init; }

    public override bool ShowsNothing => Invisible(Color) || Indices.Count < 3;
}
