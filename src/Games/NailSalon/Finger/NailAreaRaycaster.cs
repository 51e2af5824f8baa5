using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.Painting;

namespace Playroom.Games.NailSalon.Finger;

/// <summary>
/// Finds the nail's texel under a screen point from the nail picture's rectangle. Only where the pointer
/// itself is does the interface get a say: a finger over a button, or one whose press began on a button,
/// paints nothing, while the nail and its decorations (everything under <c>paintable</c>) do not block, nor
/// does a press begun on a mere picture (the skin, the backdrop) that then slides onto the nail.
/// A stamp's point or an edge search's walk is tested against the rectangle alone, so a pop-up that is
/// still closing does not swallow a sticker and a long walk stays cheap.
/// </summary>
public sealed class NailAreaRaycaster(RectTransform area, Transform paintable, SceneObject surface) : IPaintRaycaster
{
    public PaintSurfaceHit? Cast(Vector2 screenPoint, int layerMask)
    {
        if (!area.SceneObject.ActiveInHierarchy || !surface.IsAlive() || (layerMask & (1 << surface.Layer)) == 0) return null;
        if (CanvasSpace.ScreenToLocal(area, screenPoint) is not { } local) return null;
        var rect = area.Rect;
        if (rect.Width <= 0 || rect.Height <= 0) return null;
        var uv = (local - rect.Min) / rect.Size;
        if (uv.X is < 0 or > 1 || uv.Y is < 0 or > 1) return null;
        if (IsPointer(screenPoint) && KeptByInterface(screenPoint)) return null;
        return new PaintSurfaceHit(surface, uv);
    }

    /// <summary>Interface canvases stand in screen pixels: a world point is its own screen point.</summary>
    public Vector2 WorldToScreen(Vector3 worldPoint) => new(worldPoint.X, worldPoint.Y);

    private static bool IsPointer(Vector2 screenPoint) =>
        (Input.PointerHeld || Input.PointerPressed) && Vector2.DistanceSquared(Input.PointerPosition, screenPoint) < 0.25f;

    private bool KeptByInterface(Vector2 screenPoint)
    {
        var hits = EventSystem.RaycastAll(screenPoint);
        if (hits.Count > 0 && (hits[0].Object is not { } top || !IsPaintable(top))) return true;
        foreach (var touch in Input.Touches)
            if (touch.Position == screenPoint && EventSystem.Pointer(touch.FingerId)?.PressRaycast.Object is { } pressed && !IsPaintable(pressed) && AnswersTouches(pressed)) return true;
        return false;
    }

    private static bool AnswersTouches(SceneObject pressed) =>
        EventDispatch.FindHandler<IPointerPressHandler>(pressed) is not null
        || EventDispatch.FindHandler<IPointerClickHandler>(pressed) is not null
        || EventDispatch.FindHandler<IDragHandler>(pressed) is not null;

    private bool IsPaintable(SceneObject obj) => obj.Transform == paintable || obj.Transform.IsChildOf(paintable);
}
