/*
 * Checks mesh data without a host or renderer. Two theories run over the primitive kinds and test
 * size, attributes and winding; the remaining tests edit meshes and watch bounds, version,
 * validation and clearing. Callers can rely on two rules shown here: a refused array leaves the
 * earlier one in place, and an array edited in place counts only after MarkChanged.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Rendering3D;

public class MeshTests
{
    /// <summary>
    /// Full extents, not half sizes: capsule and cylinder are two units tall, the plane is flat in
    /// y and the quad flat in z.
    /// </summary>
    public static TheoryData<PrimitiveKind, Vector3> PrimitiveSizes => new()
    {
        { PrimitiveKind.Cube, new Vector3(1, 1, 1) },
        { PrimitiveKind.Sphere, new Vector3(1, 1, 1) },
        { PrimitiveKind.Capsule, new Vector3(1, 2, 1) },
        { PrimitiveKind.Cylinder, new Vector3(1, 2, 1) },
        { PrimitiveKind.Plane, new Vector3(10, 0, 10) },
        { PrimitiveKind.Quad, new Vector3(1, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(PrimitiveSizes))]
    public void PrimitivesAreCentredHaveTheirSizeAndEveryAttribute(PrimitiveKind kind, Vector3 size)
    {
        var mesh = PrimitiveMeshes.Create(kind);

        Assert.True(Vector3.Distance(size, mesh.Bounds.Size) < 1e-3f, $"{kind}: {mesh.Bounds.Size}");
        Assert.True(mesh.Bounds.Center.Length() < 1e-3f);
        // Normals and texture coordinates run parallel to the vertices, so the counts must match.
        Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
        Assert.Equal(mesh.VertexCount, mesh.Uv.Length);
        Assert.All(mesh.Uv, uv => Assert.InRange(uv.X, 0, 1));
        Assert.True(mesh.Triangles.Length > 0 && mesh.Triangles.Length % 3 == 0);
    }

    [Theory]
    [MemberData(nameof(PrimitiveSizes))]
    public void FrontFacesWindClockwiseTowardsTheirNormals(PrimitiveKind kind, Vector3 size)
    {
        // The size comes with the shared table and has no part in this check.
        _ = size;
        var mesh = PrimitiveMeshes.Create(kind);
        var v = mesh.Vertices;
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            int a = mesh.Triangles[t], b = mesh.Triangles[t + 1], c = mesh.Triangles[t + 2];
            // The cross product of two edges points out of one side of the triangle, depending on
            // the order of its corners. Swapping two indices would reverse it and turn the face
            // away.
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // A triangle with almost no area has no reliable direction and is left out.
            if (face.LengthSquared() < 1e-10f) continue;
            // Adding the three corner normals gives a rough face direction, which also works on
            // curved shapes where the corners differ.
            Assert.True(Vector3.Dot(face, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0, $"{kind} triangle {t / 3}");
        }
    }

    [Fact]
    public void QuadFacesTheViewerAndRecalculatedNormalsAgree()
    {
        var quad = PrimitiveMeshes.Quad();
        // Replaces the stored normals with ones worked out from the triangles, so the winding
        // alone must give -z.
        quad.RecalculateNormals();
        Assert.All(quad.Normals, n => Assert.Equal(-Vector3.UnitZ, n));
    }

    [Fact]
    public void BoundsFollowVerticesAndEditsInPlaceAfterMarkChanged()
    {
        var mesh = new Mesh { Vertices = [new(-1, 0, 0), new(3, 2, 0), new(0, 0, 5)] };
        Assert.Equal(new Vector3(-1, 0, 0), mesh.Bounds.Min);
        Assert.Equal(new Vector3(3, 2, 5), mesh.Bounds.Max);

        int version = mesh.Version;
        // Writes into the mesh's own array, which passes no setter. MarkChanged is what makes the
        // bounds follow and the version rise, so that users of the mesh can notice.
        mesh.Vertices[0] = new Vector3(-4, 0, 0);
        mesh.MarkChanged();
        Assert.Equal(-4, mesh.Bounds.Min.X);
        Assert.True(mesh.Version > version);

        var moved = mesh.Bounds.Transformed(Matrix4x4.CreateTranslation(10, 0, 0));
        // The left edge, -4 after the edit, moves by 10 to 6.
        Assert.Equal(6, moved.Min.X);
    }

    [Fact]
    public void BadArraysAreRefusedAndLogged()
    {
        using var log = Log.Capture();
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };
        mesh.Triangles = [0, 1, 2];

        // Three bad arrays in a row: index 3 with only vertices 0 to 2, two indices that make no
        // whole triangle, and one normal for three vertices. Each is logged and dropped, so the
        // triangles stay as first set and the normals stay empty.
        mesh.Triangles = [0, 1, 3];
        mesh.Triangles = [0, 1];
        mesh.Normals = [Vector3.UnitZ];
        Assert.Equal([0, 1, 2], mesh.Triangles);
        Assert.Empty(mesh.Normals);

        // Valid in itself, but the stored triangle uses vertex 2, which is now gone. The triangles
        // are emptied and a fourth error is logged.
        mesh.Vertices = [Vector3.Zero, Vector3.UnitX];
        Assert.Empty(mesh.Triangles);
        Assert.Equal(4, log.Lines.Count(l => l.Kind == LogKind.Error));
    }

    [Fact]
    public void ClearEmptiesEverything()
    {
        var mesh = PrimitiveMeshes.Cube();
        mesh.Clear();
        Assert.Equal(0, mesh.VertexCount);
        Assert.Empty(mesh.Triangles);
        Assert.Empty(mesh.Uv);
        Assert.Equal(default, mesh.Bounds);
    }
}
