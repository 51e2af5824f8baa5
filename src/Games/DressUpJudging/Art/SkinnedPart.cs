using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>One primitive of a skinned mesh: its shape, the bone it follows and where it sits in the rest pose (character space).</summary>
internal readonly record struct SkinnedPart(PrimitiveKind Shape, string Bone, Vector3 Scale, Vector3 Centre);

/// <summary>Joins primitives into one mesh, each vertex following its part's bone, and puts it on an object skinned to a skeleton.</summary>
internal static class SkinnedParts
{
    public static Mesh Mesh(string name, IReadOnlyList<SkinnedPart> parts, IReadOnlyList<string> bones)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var weights = new List<BoneWeight>();
        var triangles = new List<int>();
        foreach (var part in parts)
        {
            var shape = PrimitiveMeshes.Create(part.Shape);
            var place = Matrix4x4.CreateScale(part.Scale) * Matrix4x4.CreateTranslation(part.Centre);
            int start = vertices.Count;
            vertices.AddRange(shape.Vertices.Select(v => Vector3.Transform(v, place)));
            normals.AddRange(shape.Normals.Select(n => Vector3.Normalize(Vector3.TransformNormal(n, place))));
            uv.AddRange(shape.Uv);
            weights.AddRange(Enumerable.Repeat(BoneWeight.Single(IndexOf(bones, part.Bone)), shape.VertexCount));
            triangles.AddRange(shape.Triangles.Select(i => i + start));
        }
        var mesh = new Mesh(name) { Vertices = vertices.ToArray() };
        mesh.Normals = normals.ToArray();
        mesh.Uv = uv.ToArray();
        mesh.BoneWeights = weights.ToArray();
        mesh.Triangles = triangles.ToArray();
        return mesh;
    }

    /// <summary>A skinned renderer on a new object under <paramref name="parent"/>, bound to the skeleton under <paramref name="skeletonRoot"/> as it stands now.</summary>
    public static SkinnedMeshRenderer Attach(string name, Transform parent, Transform skeletonRoot, Mesh mesh, IReadOnlyList<string> bones, Material material)
    {
        var carrier = new SceneObject(name, parent);
        var skin = carrier.AddComponent<SkinnedMeshRenderer>();
        skin.SharedMesh = mesh;
        skin.SharedMaterial = material;
        skin.Bones = BoneLookup.FindByName(skeletonRoot, bones);
        skin.CaptureBindPoses();
        return skin;
    }

    public static string[] BonesOf(IEnumerable<SkinnedPart> parts) => parts.Select(p => p.Bone).Distinct().ToArray();

    public static Material Lit(string name, Color colour) => new(ShaderCatalog.Lit, name) { Color = colour };

    private static int IndexOf(IReadOnlyList<string> bones, string bone)
    {
        for (int i = 0; i < bones.Count; i++) if (bones[i] == bone) return i;
        return 0;
    }
}
