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
        if (Camera.Main is not { } camera || PaintPointer.IsKeptByInterface(screenPoint, static _ => false)) return null;
        if (!Physics3D.ScreenRaycast(camera, screenPoint, out var hit, layerMask: layerMask)) return null;
        return new PaintSurfaceHit(hit.SceneObject, hit.TextureCoord);
    }

    public Vector2 WorldToScreen(Vector3 worldPoint) => PaintPointer.WorldToScreen(worldPoint);
}
