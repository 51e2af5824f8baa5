/*
 * Keeps its own copy of a mesh's triangles and tests rays against them one by one, while overlap
 * tests see only a box around the vertices. Setting Mesh runs Rebuild, which drops unusable
 * triangles and measures that box, so Raycast can index the arrays without checks. Later changes
 * inside the mesh's arrays have no effect until Rebuild runs again.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A collider made of a mesh's triangles, read when the mesh is set or <see cref="Rebuild"/> is called.
/// Ray hits give the texture coordinate under the hit. For overlaps the mesh counts as its bounding box.
/// </summary>
public sealed class MeshCollider3D : Collider3D
{
    private IMeshData? mesh;
    private Vector3[] vertices = [];
    private Vector2[] uvs = [];
    private int[] triangles = [];
    private Vector3 boundsCenter;
    private Vector3 boundsSize;

    public IMeshData? Mesh
    {
        get => mesh;
        set { mesh = value; Rebuild(); }
    }

    public int TriangleCount => triangles.Length / 3;

    /// <summary>Reads the mesh again (after its data changed). Triangles naming missing vertices are left out with a log line.</summary>
    public void Rebuild()
    {
        vertices = mesh?.Vertices is { } v ? (Vector3[])v.Clone() : [];
        // Coordinates are kept only when there is one per vertex, because Raycast looks them up
        // with the same indices.
        uvs = mesh?.UVs is { } u && u.Length == vertices.Length ? (Vector2[])u.Clone() : [];
        var source = mesh?.Triangles ?? [];
        var kept = new List<int>(source.Length);
        // A tail too short for a triangle counts as dropped from the start: 8 indices leave 2.
        int dropped = source.Length % 3;
        for (int i = 0; i + 2 < source.Length; i += 3)
        {
            if (IsVertex(source[i]) && IsVertex(source[i + 1]) && IsVertex(source[i + 2])) kept.AddRange([source[i], source[i + 1], source[i + 2]]);
            else dropped += 3;
        }
        triangles = kept.ToArray();
        if (dropped > 0) Log.Warning($"Mesh collider on '{Name}': {dropped} triangle indices name no vertex or are incomplete; they are left out.");
        if (mesh is not null && uvs.Length == 0 && vertices.Length > 0) Log.Warning($"Mesh collider on '{Name}': the mesh has no texture coordinate per vertex; hits report (0, 0).");
        // Aggregate throws on an empty array, hence the zero fallback, which leaves a box of no
        // size at Center. Vertices in no triangle still widen the box.
        var min = vertices.Length > 0 ? vertices.Aggregate(Vector3.Min) : Vector3.Zero;
        var max = vertices.Length > 0 ? vertices.Aggregate(Vector3.Max) : Vector3.Zero;
        boundsCenter = (min + max) / 2;
        boundsSize = max - min;
    }

    private bool IsVertex(int index) => index >= 0 && index < vertices.Length;

    internal override Volume3D Volume => Volume3D.Box(boundsCenter + Center, boundsSize, Transform.WorldMatrix);

    internal override bool Raycast(Ray ray, float maxDistance, out RaycastHit3D hit)
    {
        hit = default;
        if (triangles.Length == 0 || LocalRay(ray) is not { } local) return false;
        // Starting at maxDistance makes one comparison serve both the limit and the nearest hit;
        // on equal distances the later triangle wins.
        float best = maxDistance;
        int bestTriangle = -1;
        float bestU = 0, bestV = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var p0 = vertices[triangles[i]] + Center;
            var p1 = vertices[triangles[i + 1]] + Center;
            var p2 = vertices[triangles[i + 2]] + Center;
            if (Geometry3D.RayTriangle(local.Origin, local.Direction, p0, p1, p2, out float t, out float u, out float v) && t <= best)
            {
                best = t;
                bestTriangle = i;
                bestU = u;
                bestV = v;
            }
        }
        if (bestTriangle < 0) return false;
        var a = vertices[triangles[bestTriangle]];
        var b = vertices[triangles[bestTriangle + 1]];
        var c = vertices[triangles[bestTriangle + 2]];
        // Center can be left out here, since it cancels in the differences.
        var normal = WorldNormal(Vector3.Cross(b - a, c - a), local.Inverse, ray.Direction);
        // With u 0.25 and v 0.5, the first corner weighs 0.25.
        var uv = uvs.Length == 0 ? Vector2.Zero
            : uvs[triangles[bestTriangle]] * (1 - bestU - bestV) + uvs[triangles[bestTriangle + 1]] * bestU + uvs[triangles[bestTriangle + 2]] * bestV;
        // The stored value is a position in the index array, so 6 gives triangle 2, counted among
        // the kept triangles.
        hit = new RaycastHit3D(this, ray.GetPoint(best), normal, best, uv, bestTriangle / 3);
        return true;
    }
}
