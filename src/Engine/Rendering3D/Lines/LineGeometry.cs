using System.Numerics;

namespace Playroom.Engine;

/// <summary>Turns a polyline into a flat ribbon of triangles that faces the viewer.</summary>
public static class LineGeometry
{
    /// <summary>
    /// Fills <paramref name="mesh"/> with two vertices per point, <paramref name="widthAt"/>(t) apart
    /// across the line, coloured by <paramref name="colorAt"/>(t), t running 0..1 along the points.
    /// Fewer than two points leave the mesh empty.
    /// </summary>
    public static void BuildRibbon(Mesh mesh, IReadOnlyList<Vector3> points, Vector3 viewForward, bool loop, Func<float, float> widthAt, Func<float, Color> colorAt)
    {
        mesh.Clear();
        int n = points.Count;
        if (n < 2) return;
        var vertices = new Vector3[n * 2];
        var colors = new Color[n * 2];
        var normals = new Vector3[n * 2];
        var uv = new Vector2[n * 2];
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)(n - 1);
            var before = i > 0 ? points[i - 1] : loop ? points[n - 1] : points[i];
            var after = i < n - 1 ? points[i + 1] : loop ? points[0] : points[i];
            var side = Across(after - before, viewForward) * (widthAt(t) * 0.5f);
            vertices[2 * i] = points[i] - side;
            vertices[2 * i + 1] = points[i] + side;
            colors[2 * i] = colors[2 * i + 1] = colorAt(t);
            normals[2 * i] = normals[2 * i + 1] = -viewForward;
            uv[2 * i] = new Vector2(t, 0);
            uv[2 * i + 1] = new Vector2(t, 1);
        }
        int segments = loop ? n : n - 1;
        var triangles = new int[segments * 6];
        for (int s = 0; s < segments; s++)
        {
            int a = 2 * s, b = 2 * ((s + 1) % n);
            bool clockwise = Vector3.Dot(Vector3.Cross(vertices[a + 1] - vertices[a], vertices[b + 1] - vertices[a]), viewForward) < 0;
            int[] quad = clockwise ? [a, a + 1, b + 1, a, b + 1, b] : [a, b + 1, a + 1, a, b, b + 1];
            quad.CopyTo(triangles, s * 6);
        }
        mesh.Vertices = vertices;
        mesh.Normals = normals;
        mesh.Colors = colors;
        mesh.Uv = uv;
        mesh.Triangles = triangles;
    }

    private static Vector3 Across(Vector3 direction, Vector3 viewForward)
    {
        var side = Vector3.Cross(direction, viewForward);
        if (side.LengthSquared() < 1e-12f) side = Vector3.Cross(Vector3.UnitY, viewForward);
        if (side.LengthSquared() < 1e-12f) side = Vector3.UnitX;
        return Vector3.Normalize(side);
    }
}
