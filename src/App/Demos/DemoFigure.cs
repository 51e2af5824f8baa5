using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>A capsule body with two capsule arms, skinned to a body bone and one bone per arm.</summary>
internal static class DemoFigure
{
    public static readonly string[] BoneNames = ["Body", "ArmLeft", "ArmRight"];

    /// <summary>
    /// The right shoulder, where the arm bone turns (the left one mirrors it): inside the top of the arm
    /// and close enough to the body that the arm's end stays inside the body however the arm swings.
    /// </summary>
    public static readonly Vector3 Shoulder = new(0.5f, 1.8f, 0);

    private const float ArmCentreY = 1.5f;

    public static Mesh Build()
    {
        var parts = new[]
        {
            (Bone: 0, Mesh: PrimitiveMeshes.Capsule(), Place: Matrix4x4.CreateScale(0.8f, 0.7f, 0.8f) * Matrix4x4.CreateTranslation(0, 1.4f, 0)),
            (Bone: 1, Mesh: PrimitiveMeshes.Capsule(), Place: Matrix4x4.CreateScale(0.25f, 0.45f, 0.25f) * Matrix4x4.CreateTranslation(-Shoulder.X, ArmCentreY, 0)),
            (Bone: 2, Mesh: PrimitiveMeshes.Capsule(), Place: Matrix4x4.CreateScale(0.25f, 0.45f, 0.25f) * Matrix4x4.CreateTranslation(Shoulder.X, ArmCentreY, 0)),
        };
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var weights = new List<BoneWeight>();
        var triangles = new List<int>();
        foreach (var (bone, mesh, place) in parts)
        {
            int start = vertices.Count;
            vertices.AddRange(mesh.Vertices.Select(v => Vector3.Transform(v, place)));
            normals.AddRange(mesh.Normals.Select(n => Vector3.Normalize(Vector3.TransformNormal(n, place))));
            uv.AddRange(mesh.Uv);
            weights.AddRange(Enumerable.Repeat(BoneWeight.Single(bone), mesh.VertexCount));
            triangles.AddRange(mesh.Triangles.Select(i => i + start));
        }
        var figure = new Mesh("Figure") { Vertices = vertices.ToArray() };
        figure.Normals = normals.ToArray();
        figure.Uv = uv.ToArray();
        figure.BoneWeights = weights.ToArray();
        figure.Triangles = triangles.ToArray();
        return figure;
    }
}
