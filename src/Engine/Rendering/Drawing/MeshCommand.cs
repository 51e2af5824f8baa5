using System.Numerics;

namespace Playroom.Engine;

/// <summary>A corner of a mesh in screen pixels, with its texture coordinate.</summary>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Uv);

/// <summary>Triangles in screen pixels over a texture (plain colour when none) tinted by one colour, e.g. a radially filled image.</summary>
public sealed class MeshCommand : DrawCommand
{
    public MeshCommand(IReadOnlyList<MeshVertex> vertices, IReadOnlyList<int> indices)
    {
        Vertices = vertices;
        Indices = indices;
    }

    public IReadOnlyList<MeshVertex> Vertices { get; }

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> Indices { get; }

    public Texture? Texture { get; init; }

    public Color Color { get; init; } = Color.White;

    public QuadMask? Mask { get; init; }
}
