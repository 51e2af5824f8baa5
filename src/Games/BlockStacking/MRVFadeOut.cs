using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>Fades its renderer's materials from opaque white to clear, a little every frame; it never removes its object.</summary>
public sealed class MRVFadeOut : Component
{
    public float fadeSpeed = 3f;
    public float transparency = 1f;
    private Renderer3D? meshRenderer;

    protected override void OnFirstActive() => meshRenderer = GetComponentInChildren<MeshRenderer>();

    protected override void OnFrame()
    {
        if (meshRenderer is null) return;
        var materials = meshRenderer.Materials;
        var white = Color.White.WithAlpha(Maths.Clamp01(transparency));
        if (materials.Length > 0 && materials[0] is { } first) first.Color = white;
        if (materials.Length > 1 && materials[1] is { } second) second.Color = white;
        transparency -= Clock.Delta * fadeSpeed;
    }
}
