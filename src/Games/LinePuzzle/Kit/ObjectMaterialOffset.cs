using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Scrolls its renderer's main texture to the left, one texture width a second of game time.</summary>
public sealed class ObjectMaterialOffset : Component
{
    public Renderer3D? render;
    public System.Numerics.Vector2 offset;

    protected override void OnFirstActive()
    {
        render ??= GetComponent<Renderer3D>();
        if (render.IsAlive() && render.Material is { } material) offset = material.MainTextureOffset;
    }

    protected override void OnFrame()
    {
        if (!render.IsAlive() || render.Material is not { } material) return;
        offset.X -= Clock.Delta;
        material.MainTextureOffset = offset;
    }
}
