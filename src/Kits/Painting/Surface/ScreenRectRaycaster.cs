using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// A canvas laid out as a screen rectangle (a user-interface surface): a point inside the rectangle
/// hits the surface object at the matching texture coordinate. World points are taken as screen pixels.
/// </summary>
public sealed class ScreenRectRaycaster(SceneObject surface, Func<TextureRect> screenRect) : IPaintRaycaster
{
    public PaintSurfaceHit? Cast(Vector2 screenPoint, int layerMask)
    {
        if (!surface.IsAlive() || (layerMask & (1 << surface.Layer)) == 0) return null;
        var rect = screenRect();
        if (rect.Width <= 0 || rect.Height <= 0) return null;
        float u = (screenPoint.X - rect.X) / rect.Width, v = (screenPoint.Y - rect.Y) / rect.Height;
        if (!(u >= 0 && u <= 1 && v >= 0 && v <= 1)) return null;
        return new PaintSurfaceHit(surface, new Vector2(u, v));
    }

    public Vector2 WorldToScreen(Vector3 worldPoint) => new(worldPoint.X, worldPoint.Y);
}
