/*
 * Gathers vertices in parallel lists that share one index, then copies them into a Mesh. AddVertex
 * returns the index that AddTriangle and AddQuad take, and AddTriangle reads positions and normals
 * at once, so vertices must be added first. AddGrid does both steps for a whole surface, and
 * ToMesh finishes.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Collects vertices and triangles; triangles are turned to face along their vertices' normals.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<int> triangles = new();

    public int VertexCount => positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>
    /// Swaps b and c when the cross product points against the summed normals: corners (0,0,0),
    /// (1,0,0), (0,1,0) give +z, so normals of -z store a, c, b. A zero-area triangle keeps its
    /// given order.
    /// </summary>
    public void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        bool facesNormal = Vector3.Dot(face, normals[a] + normals[b] + normals[c]) >= 0;
        triangles.Add(a);
        triangles.Add(facesNormal ? b : c);
        triangles.Add(facesNormal ? c : b);
    }

    /// <summary>Two triangles over four corners given in order around the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A grid of (columns + 1) × (rows + 1) vertices from <paramref name="point"/>(u, v); v runs along rows.</summary>
    public void AddGrid(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> point)
    {
        int start = VertexCount;
        for (int r = 0; r <= rows; r++)
            for (int c = 0; c <= columns; c++)
            {
                float u = c / (float)columns, v = r / (float)rows;
                var (position, normal) = point(u, v);
                AddVertex(position, normal, new Vector2(u, v));
            }
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                // Offset by start so a grid can follow earlier vertices; with one column, cell 0
                // uses start, +1, +3, +2.
                int i = start + r * (columns + 1) + c;
                AddQuad(i, i + 1, i + columns + 2, i + columns + 1);
            }
    }

    public Mesh ToMesh(string name)
    {
        // Vertices go in first because Mesh checks the other arrays against their count.
        var mesh = new Mesh(name) { Vertices = positions.ToArray() };
        mesh.Normals = normals.ToArray();
        mesh.Uv = uvs.ToArray();
        mesh.Triangles = triangles.ToArray();
        return mesh;
    }
}
