using System.Numerics;

namespace Playroom.Engine;

/// <summary>Plain triangle data made in code.</summary>
public sealed class MeshData : IMeshData
{
    public Vector3[] Vertices { get; set; } = [];

    public Vector2[] UVs { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    /// <summary>A unit square in the xy plane centred on the origin, facing -z (the viewer), with uv (0, 0) at the lower left.</summary>
    public static MeshData Quad() => new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
        UVs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Triangles = [0, 2, 1, 0, 3, 2],
    };
}
