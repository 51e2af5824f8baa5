using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A flat strip along +y in the xy plane, facing the viewer, weighted to a chain of bones placed
/// evenly along it: each row of vertices blends the two nearest bones. Used for bendable cables and
/// other ribbons driven by bone chains.
/// </summary>
public static class BoneStrip
{
    public static Mesh Create(float length, float width, int boneCount, int rowsPerBone = 4)
    {
        boneCount = Math.Max(boneCount, 1);
        rowsPerBone = Math.Max(rowsPerBone, 1);
        int rows = boneCount * rowsPerBone;
        var builder = new MeshBuilder();
        builder.AddGrid(1, rows, (u, v) => (new Vector3((u - 0.5f) * width, v * length, 0), -Vector3.UnitZ));
        var mesh = builder.ToMesh("Strip");
        var weights = new BoneWeight[mesh.VertexCount];
        float spacing = length / boneCount;
        for (int i = 0; i < weights.Length; i++)
        {
            float along = Math.Clamp(mesh.Vertices[i].Y / spacing, 0, boneCount - 1);
            int lower = (int)MathF.Floor(along);
            int upper = Math.Min(lower + 1, boneCount - 1);
            float t = along - lower;
            weights[i] = upper == lower ? BoneWeight.Single(lower) : new BoneWeight(lower, 1 - t, upper, t);
        }
        mesh.BoneWeights = weights;
        return mesh;
    }
}
