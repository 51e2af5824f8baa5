using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Decorations;

/// <summary>
/// Makes an interface rectangle hit-testable with texture coordinates: a screen point inside it hits,
/// at (0, 0) in its lower-left corner and (1, 1) in its upper-right, however it is placed or scaled.
/// </summary>
public sealed class CanvasQuadCollider : Component
{
    public Vector2? TextureCoordinate(Vector2 screen)
    {
        if (!SceneObject.ActiveInHierarchy || Transform is not RectTransform rect) return null;
        if (CanvasSpace.ScreenToLocal(rect, screen) is not { } local) return null;
        var area = rect.Rect;
        if (area.Width <= 0 || area.Height <= 0) return null;
        var uv = (local - area.Min) / area.Size;
        return uv.X is < 0 or > 1 || uv.Y is < 0 or > 1 ? null : uv;
    }

    /// <summary>The first collider on the layers under the point, with its texture coordinate.</summary>
    public static (CanvasQuadCollider Collider, Vector2 Uv)? Cast(IEnumerable<CanvasQuadCollider> colliders, Vector2 screen, int layerMask)
    {
        foreach (var collider in colliders)
        {
            if ((layerMask & (1 << collider.SceneObject.Layer)) == 0) continue;
            if (collider.TextureCoordinate(screen) is { } uv) return (collider, uv);
        }
        return null;
    }
}
