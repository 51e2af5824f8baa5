using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Draws a mesh bent by a list of bones: each frame the shared mesh is posed from the bones' current
/// transforms, when it is drawn, into a mesh of this renderer's own. A missing bone (a null entry) leaves its vertices
/// following this renderer's object. The shared mesh can be swapped at any time.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer3D
{
    private Mesh? sharedMesh;
    private Mesh? posed;
    private Matrix4x4[] boneMatrices = [];

    public Mesh? SharedMesh
    {
        get => sharedMesh;
        set
        {
            sharedMesh = value;
            posed = null;
        }
    }

    /// <summary>The bones, matching the mesh's bone indices and bind poses.</summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>The mesh as last posed (renderer-local space); null before the first pose.</summary>
    public Mesh? PosedMesh => posed;

    public override Bounds Bounds => (posed ?? sharedMesh)?.Bounds.Transformed(Transform.WorldMatrix) ?? new Bounds(Transform.Position, default);

    /// <summary>Sets the mesh's bind poses from where the bones are now (the rest pose).</summary>
    public void CaptureBindPoses()
    {
        if (sharedMesh is null) return;
        var world = Transform.WorldMatrix;
        sharedMesh.BindPoses = Bones.Select(b =>
        {
            if (b is null || !Matrix4x4.Invert(b.WorldMatrix, out var inverse)) return Matrix4x4.Identity;
            return world * inverse;
        }).ToArray();
    }

    /// <summary>Poses the mesh from the bones now.</summary>
    public void UpdatePose()
    {
        if (sharedMesh is null) return;
        if (posed is null || posed.VertexCount != sharedMesh.VertexCount) posed = sharedMesh.Copy();
        Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal);
        var bindPoses = sharedMesh.BindPoses;
        if (boneMatrices.Length != Bones.Length) boneMatrices = new Matrix4x4[Bones.Length];
        for (int b = 0; b < Bones.Length; b++)
        {
            var bone = Bones[b];
            boneMatrices[b] = bone is null || bone.SceneObject.IsDestroyed
                ? Matrix4x4.Identity
                : (b < bindPoses.Length ? bindPoses[b] : Matrix4x4.Identity) * bone.WorldMatrix * toLocal;
        }
        Skinner.Skin(sharedMesh, boneMatrices, posed.Vertices, posed.Normals);
        posed.MarkChanged();
    }

    protected override void DrawGeometry(DrawContext context, CameraView3D view)
    {
        UpdatePose();
        if (posed is not null) AddMesh(context, view, posed, Transform.WorldMatrix, transient: false, DefaultMaterials.Lit);
    }
}
