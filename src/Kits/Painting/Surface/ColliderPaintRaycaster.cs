using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// Finds the canvas with the main camera's ray against 3D colliders; a mesh collider gives the texture
/// coordinate under the pointer. Points over the interface miss, and so does a finger whose press began
/// there, so pressing a button and sliding onto the canvas paints nothing.
/// </summary>
public sealed class ColliderPaintRaycaster : IPaintRaycaster
{
    public PaintSurfaceHit? Cast(Vector2 screenPoint, int layerMask)
    {
        if (Camera.Main is not { } camera || IsInterfacePoint(screenPoint)) return null;
        if (!Physics3D.ScreenRaycast(camera, screenPoint, out var hit, layerMask: layerMask)) return null;
        return new PaintSurfaceHit(hit.SceneObject, hit.TextureCoord);
    }

    public Vector2 WorldToScreen(Vector3 worldPoint)
    {
        if (Camera.Main is not { } camera) return new Vector2(worldPoint.X, worldPoint.Y);
        var screen = camera.WorldToScreenPoint(worldPoint);
        return new Vector2(screen.X, screen.Y);
    }

    private static bool IsInterfacePoint(Vector2 screenPoint)
    {
        if (EventSystem.RaycastAll(screenPoint).Count > 0) return true;
        foreach (var touch in Input.Touches)
            if (touch.Position == screenPoint && EventSystem.Pointer(touch.FingerId)?.PressRaycast.Object is not null) return true;
        return false;
    }
}
