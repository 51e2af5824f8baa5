using System.Numerics;

namespace Playroom.Kits.Painting;

/// <summary>
/// How the painting engine finds the touched texel: whatever ray-caster the scene installs
/// (a 3D ray against mesh colliders, a flat screen rectangle, a test fake).
/// </summary>
public interface IPaintRaycaster
{
    /// <summary>The first collider on the given physics layers under a screen point, or null.</summary>
    PaintSurfaceHit? Cast(Vector2 screenPoint, int layerMask);

    /// <summary>The main camera's screen position of a world point.</summary>
    Vector2 WorldToScreen(Vector3 worldPoint);
}
