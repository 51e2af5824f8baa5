using System.Numerics;

namespace Playroom.Engine;

/// <summary>Triangles a mesh collider can be built from: positions, texture coordinates per vertex, and three vertex indices per triangle.</summary>
public interface IMeshData
{
    Vector3[] Vertices { get; }

    Vector2[] UVs { get; }

    int[] Triangles { get; }
}
