using System.Numerics;

namespace Playroom.Engine;

/// <summary>Linear blend skinning on the CPU.</summary>
public static class Skinner
{
    /// <summary>
    /// Writes the posed positions and normals of <paramref name="source"/> into <paramref name="target"/>.
    /// <paramref name="boneMatrices"/>[b] carries bone b's rest space into the target's space; vertices
    /// without weights, and weights on bones past the list, stay where they are.
    /// </summary>
    public static void Skin(Mesh source, ReadOnlySpan<Matrix4x4> boneMatrices, Vector3[] positions, Vector3[] normals)
    {
        var rest = source.Vertices;
        var restNormals = source.Normals;
        var weights = source.BoneWeights;
        for (int i = 0; i < rest.Length; i++)
        {
            var matrix = weights.Length == rest.Length ? Blend(weights[i], boneMatrices) : Matrix4x4.Identity;
            positions[i] = Vector3.Transform(rest[i], matrix);
            if (restNormals.Length == rest.Length)
            {
                var n = Vector3.TransformNormal(restNormals[i], matrix);
                normals[i] = n.LengthSquared() > 0 ? Vector3.Normalize(n) : restNormals[i];
            }
        }
    }

    private static Matrix4x4 Blend(BoneWeight w, ReadOnlySpan<Matrix4x4> bones)
    {
        var sum = new Matrix4x4();
        float total = 0;
        Add(ref sum, ref total, w.Bone0, w.Weight0, bones);
        Add(ref sum, ref total, w.Bone1, w.Weight1, bones);
        Add(ref sum, ref total, w.Bone2, w.Weight2, bones);
        Add(ref sum, ref total, w.Bone3, w.Weight3, bones);
        if (total <= 0) return Matrix4x4.Identity;
        return total == 1 ? sum : sum * (1 / total);
    }

    private static void Add(ref Matrix4x4 sum, ref float total, int bone, float weight, ReadOnlySpan<Matrix4x4> bones)
    {
        if (weight <= 0) return;
        var matrix = bone >= 0 && bone < bones.Length ? bones[bone] : Matrix4x4.Identity;
        sum += matrix * weight;
        total += weight;
    }
}
