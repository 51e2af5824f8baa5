/*
 * Casts the main camera's ray through the pointer and cuts it with the z = 0 plane.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Where the pointer is in the demo's z = 0 plane.</summary>
internal static class DemoPointer
{
    public static Vector2? WorldPoint()
    {
        if (Camera.Main is not { } camera) return null;
        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        if (MathF.Abs(ray.Direction.Z) < 1e-6f) return null;
        // Origin z -10 and direction z 0.5 give distance 20.
        var p = ray.GetPoint(-ray.Origin.Z / ray.Direction.Z);
        return new Vector2(p.X, p.Y);
    }
}
