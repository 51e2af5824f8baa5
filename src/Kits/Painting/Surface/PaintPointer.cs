using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>What the paint ray-casters share: where a world point shows, and which screen points the interface keeps.</summary>
internal static class PaintPointer
{
    public static Vector2 WorldToScreen(Vector3 worldPoint)
    {
        if (Camera.Main is not { } camera) return new Vector2(worldPoint.X, worldPoint.Y);
        var screen = camera.WorldToScreenPoint(worldPoint);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// True when an interface element other than those <paramref name="paintable"/> accepts lies under the
    /// point, or a finger at the point began its press on such an element (a press on a button that slides
    /// onto the canvas paints nothing).
    /// </summary>
    public static bool IsKeptByInterface(Vector2 screenPoint, Func<SceneObject, bool> paintable)
    {
        var hits = EventSystem.RaycastAll(screenPoint);
        if (hits.Count > 0 && (hits[0].Object is not { } top || !paintable(top))) return true;
        foreach (var touch in Input.Touches)
        {
            if (touch.Position != screenPoint) continue;
            if (EventSystem.Pointer(touch.FingerId)?.PressRaycast.Object is { } pressed && !paintable(pressed)) return true;
        }
        return false;
    }
}
