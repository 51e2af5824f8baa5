using System.Numerics;

namespace Playroom.Engine;

/// <summary>Conversions between screen pixels and the plane of an interface element's canvas.</summary>
public static class CanvasSpace
{
    /// <summary>The world point on the element's canvas plane under a screen point; null when the view ray misses the plane.</summary>
    public static Vector3? ScreenToWorld(Transform element, Vector2 screen)
    {
        var canvas = element.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas is null || !canvas.DrawsInCamera) return new Vector3(screen, 0);
        var root = canvas.Transform;
        var ray = canvas.WorldCamera!.ScreenPointToRay(screen);
        var normal = root.Forward;
        float facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-6f) return null;
        float distance = Vector3.Dot(root.Position - ray.Origin, normal) / facing;
        return distance < 0 ? null : ray.GetPoint(distance);
    }

    /// <summary>A screen point in the element's local coordinates (its rectangle's plane).</summary>
    public static Vector2? ScreenToLocal(Transform element, Vector2 screen)
    {
        if (ScreenToWorld(element, screen) is not { } world) return null;
        var local = element.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Screen pixels of a point in the element's local coordinates.</summary>
    public static Vector2 LocalToScreen(Transform element, Vector2 local)
    {
        var world = element.TransformPoint(new Vector3(local, 0));
        var canvas = element.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas is null || !canvas.DrawsInCamera) return new Vector2(world.X, world.Y);
        var screen = canvas.WorldCamera!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The screen bounds of an element's rectangle.</summary>
    public static Rect ScreenBounds(RectTransform element)
    {
        var r = element.Rect;
        var a = LocalToScreen(element, r.Min);
        var b = LocalToScreen(element, new Vector2(r.X, r.YMax));
        var c = LocalToScreen(element, r.Max);
        var d = LocalToScreen(element, new Vector2(r.XMax, r.Y));
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
