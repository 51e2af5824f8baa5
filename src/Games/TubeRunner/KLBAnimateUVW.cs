/*
 * Adds speed times frame time to a running offset, then writes its X and Y to the mesh material; Z
 * is summed but not applied.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>Scrolls its renderer's texture steadily.</summary>
public sealed class KLBAnimateUVW : Component
{
    public Vector3 animationSpeed = Vector3.One;
    public Vector3 currentUVW;

    protected override void OnFrame()
    {
        currentUVW += animationSpeed * Clock.Delta;
        if (GetComponent<MeshRenderer>()?.SharedMaterial is { } material) material.MainTextureOffset = new Vector2(currentUVW.X, currentUVW.Y);
    }
}
