namespace Playroom.Engine;

/// <summary>Draws the mesh of the <see cref="MeshHolder"/> on its object at the object's place.</summary>
public sealed class MeshRenderer : Renderer3D
{
    private Mesh? HeldMesh => GetComponent<MeshHolder>()?.Mesh;

    public override Bounds Bounds => HeldMesh is { } mesh ? mesh.Bounds.Transformed(Transform.WorldMatrix) : new Bounds(Transform.Position, default);

    protected override void DrawGeometry(DrawContext context, CameraView3D view)
    {
        if (HeldMesh is { } mesh) AddMesh(context, view, mesh, Transform.WorldMatrix, transient: false, DefaultMaterials.Lit);
    }
}
