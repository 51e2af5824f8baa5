using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Base of the components that draw geometry with materials. Renderers share the materials they are
/// given; reading <see cref="Material"/> or <see cref="Materials"/> gives this renderer its own copies
/// first, so later changes reach only it. Each material draws the whole mesh, in order, so a second
/// material lays over the first.
/// </summary>
public abstract class Renderer3D : Component, ISortedDrawable
{
    private Material?[] sharedMaterials = [];
    private bool ownsMaterials;

    public Material? SharedMaterial
    {
        get => sharedMaterials.Length > 0 ? sharedMaterials[0] : null;
        set => SharedMaterials = value is null ? [] : [value];
    }

    public Material?[] SharedMaterials
    {
        get => sharedMaterials;
        set
        {
            sharedMaterials = value ?? [];
            ownsMaterials = false;
        }
    }

    /// <summary>This renderer's own first material (made from the shared one on first use).</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => SharedMaterial = value;
    }

    /// <summary>This renderer's own materials (made from the shared ones on first use).</summary>
    public Material?[] Materials
    {
        get
        {
            if (!ownsMaterials)
            {
                sharedMaterials = sharedMaterials.Select(m => m is null ? null : new Material(m)).ToArray();
                ownsMaterials = true;
            }
            return sharedMaterials;
        }
        set => SharedMaterials = value;
    }

    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int OrderInLayer { get; set; }

    /// <summary>World-space box around what this renderer draws.</summary>
    public abstract Bounds Bounds { get; }

    public void Draw(DrawContext context)
    {
        if (context.Camera is null) return;
        DrawGeometry(context, CameraView3D.From(context.Camera));
    }

    protected abstract void DrawGeometry(DrawContext context, CameraView3D view);

    /// <summary>
    /// Adds the mesh once per material; with no material set, once with <paramref name="fallback"/>. A mesh
    /// wholly outside the camera's clip range is left out: it would be clipped away after all its vertices were sent.
    /// </summary>
    protected void AddMesh(DrawContext context, CameraView3D view, Mesh mesh, Matrix4x4 world, bool transient, Material fallback)
    {
        if (mesh.VertexCount == 0 || !view.ReachesDepthOf(mesh.Bounds.Transformed(world))) return;
        var lighting = SceneLighting.Snapshot();
        bool any = false;
        foreach (var material in sharedMaterials)
        {
            if (material is null) continue;
            any = true;
            context.Add(new MeshCommand(mesh, world, material, view) { Transient = transient, Lighting = lighting }, SortingLayerName, OrderInLayer);
        }
        if (!any) context.Add(new MeshCommand(mesh, world, fallback, view) { Transient = transient, Lighting = lighting }, SortingLayerName, OrderInLayer);
    }
}
