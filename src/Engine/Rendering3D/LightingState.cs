using System.Numerics;

namespace Playroom.Engine;

/// <summary>The light and fog a mesh is drawn with; a null light direction draws with ambient light only.</summary>
public sealed record LightingState(
    Color Ambient, Vector3? LightDirection, Color LightColor, bool FogOn, float FogStart, float FogEnd, Color FogColor)
{
    /// <summary>How much fog covers a point at this distance from the camera, 0..1.</summary>
    public float FogAmount(float distance)
    {
        if (!FogOn) return 0;
        if (FogEnd <= FogStart) return distance >= FogEnd ? 1 : 0;
        return Math.Clamp((distance - FogStart) / (FogEnd - FogStart), 0, 1);
    }
}
