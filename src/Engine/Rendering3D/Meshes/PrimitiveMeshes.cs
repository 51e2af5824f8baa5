/*
 * Describes each shape as a function from (u, v) in 0..1 to a position and normal, which
 * MeshBuilder.AddGrid samples into vertices and triangles. Create picks the shape's method, and
 * Cylinder closes its tube with AddDisc. Winding is left to MeshBuilder.AddTriangle, so a function
 * must return the outward normal but may run u and v either way.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Ready-made meshes with texture coordinates: a unit cube, a sphere of diameter 1, a capsule and a
/// cylinder of height 2 and diameter 1 along y, a 10 × 10 plane facing up and a unit quad facing the viewer.
/// Each call makes a new mesh the caller may edit.
/// </summary>
public static class PrimitiveMeshes
{
    private const int Segments = 24;
    /// <summary>
    /// Being even, this puts a row exactly at v = 0.5, where Capsule switches halves.
    /// </summary>
    private const int Rings = 16;

    public static Mesh Create(PrimitiveKind kind) => kind switch
    {
        PrimitiveKind.Cube => Cube(),
        PrimitiveKind.Sphere => Sphere(),
        PrimitiveKind.Capsule => Capsule(),
        PrimitiveKind.Cylinder => Cylinder(),
        PrimitiveKind.Plane => Plane(),
        _ => Quad(),
    };

    public static Mesh Cube()
    {
        var builder = new MeshBuilder();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in axes)
        {
            // The side axis must not be parallel to the normal, or the cross product below would
            // be zero.
            var side = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var other = Vector3.Cross(normal, side);
            builder.AddGrid(1, 1, (u, v) => (normal * 0.5f + side * (u - 0.5f) + other * (v - 0.5f), normal));
        }
        return builder.ToMesh("Cube");
    }

    public static Mesh Sphere()
    {
        var builder = new MeshBuilder();
        builder.AddGrid(Segments, Rings, (u, v) =>
        {
            // Latitude runs from -π/2 at v = 0 to π/2 at v = 1. Columns u = 0 and u = 1 coincide
            // but keep separate vertices, so the texture can wrap.
            var normal = OnSphere(u, (v - 0.5f) * MathF.PI);
            return (normal * 0.5f, normal);
        });
        return builder.ToMesh("Sphere");
    }

    /// <summary>Two half spheres joined by a tube; the rings of each half keep their own sphere normals.</summary>
    public static Mesh Capsule()
    {
        var builder = new MeshBuilder();
        builder.AddGrid(Segments, Rings, (u, v) =>
        {
            float latitude = (v - 0.5f) * MathF.PI;
            var normal = OnSphere(u, latitude);
            // Rows 0 to 7 move down and rows 8 to 16 move up, so the quads between rows 7 and 8
            // stretch into the tube. The ends land at y = -1 and y = 1.
            float shift = v < 0.5f ? -0.5f : 0.5f;
            return (normal * 0.5f + Vector3.UnitY * shift, normal);
        });
        return builder.ToMesh("Capsule");
    }

    public static Mesh Cylinder()
    {
        var builder = new MeshBuilder();
        builder.AddGrid(Segments, 1, (u, v) =>
        {
            var normal = OnSphere(u, 0);
            return (normal * 0.5f + Vector3.UnitY * (v * 2 - 1), normal);
        });
        // The discs have their own rim vertices, so their vertical normals do not blend with the
        // tube's horizontal ones.
        AddDisc(builder, 1);
        AddDisc(builder, -1);
        return builder.ToMesh("Cylinder");
    }

    public static Mesh Plane()
    {
        var builder = new MeshBuilder();
        builder.AddGrid(10, 10, (u, v) => (new Vector3((u - 0.5f) * 10, 0, (v - 0.5f) * 10), Vector3.UnitY));
        return builder.ToMesh("Plane");
    }

    public static Mesh Quad()
    {
        var builder = new MeshBuilder();
        builder.AddGrid(1, 1, (u, v) => (new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ));
        return builder.ToMesh("Quad");
    }

    /// <summary>
    /// Unit vector for a turn u and a latitude in radians: at latitude 0, u = 0 gives +x and u =
    /// 0.25 gives +z.
    /// </summary>
    private static Vector3 OnSphere(float u, float latitude)
    {
        float angle = u * MathF.PI * 2;
        float ring = MathF.Cos(latitude);
        return new Vector3(MathF.Cos(angle) * ring, MathF.Sin(latitude), MathF.Sin(angle) * ring);
    }

    /// <summary>
    /// The side, 1 or -1, sets both the disc's height and the way it faces.
    /// </summary>
    private static void AddDisc(MeshBuilder builder, float side)
    {
        var normal = Vector3.UnitY * side;
        int centre = builder.AddVertex(normal, normal, new Vector2(0.5f, 0.5f));
        int first = builder.VertexCount;
        // One extra rim vertex repeats the first, so the last triangle can use first + i + 1.
        for (int i = 0; i <= Segments; i++)
        {
            float angle = i * MathF.PI * 2 / Segments;
            var (x, z) = (MathF.Cos(angle), MathF.Sin(angle));
            builder.AddVertex(new Vector3(x * 0.5f, side, z * 0.5f), normal, new Vector2(0.5f + x * 0.5f, 0.5f + z * 0.5f));
        }
        for (int i = 0; i < Segments; i++) builder.AddTriangle(centre, first + i, first + i + 1);
    }
}
