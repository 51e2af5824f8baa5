/*
 * Refills the caller's mesh with world-space squares, four vertices and six indices per particle
 * in span order. All squares share the camera's right and up axes, so they lie parallel to the
 * view plane.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Builds one camera-facing square per particle.</summary>
internal static class ParticleBillboards
{
    public static void Build(Mesh mesh, ReadOnlySpan<Particle> particles, CameraView3D view)
    {
        // Clearing first drops old triangles that could reach past a smaller new vertex count, and
        // leaves the mesh empty when there are no particles.
        mesh.Clear();
        if (particles.IsEmpty) return;
        var right = Vector3.Transform(Vector3.UnitX, view.Rotation);
        var up = view.Up;
        var vertices = new Vector3[particles.Length * 4];
        var colors = new Color[vertices.Length];
        var normals = new Vector3[vertices.Length];
        var uv = new Vector2[vertices.Length];
        var triangles = new int[particles.Length * 6];
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        for (int i = 0; i < particles.Length; i++)
        {
            var p = particles[i];
            for (int c = 0; c < 4; c++)
            {
                // Corner (0, 1) with size 2 lands one unit left and one up.
                var offset = (corners[c].X - 0.5f) * right + (corners[c].Y - 0.5f) * up;
                vertices[i * 4 + c] = p.Position + offset * p.Size;
                colors[i * 4 + c] = p.Color;
                normals[i * 4 + c] = -view.Forward;
                uv[i * 4 + c] = corners[c];
            }
            int v = i * 4;
            // Particle 1 has v = 4 and writes 4, 5, 6, 4, 6, 7 from index 6.
            int[] quad = [v, v + 1, v + 2, v, v + 2, v + 3];
            quad.CopyTo(triangles, i * 6);
        }
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.Normals = normals;
        mesh.Uv = uv;
        mesh.Triangles = triangles;
    }
}
