using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// Finds the canvas under a screen point from an interface rectangle alone, without a collider: the
/// point's place in the rectangle (left to right, bottom to top) is the texture coordinate, so a nail or
/// a painting board laid out by the interface paints where it is touched, turned or scaled as it may be.
/// Points over other interface elements miss, and so do fingers whose press began on one; the area
/// itself and what lies inside it (a picture showing the canvas) do not block.
/// </summary>
public sealed class ScreenRectPaintRaycaster : IPaintRaycaster
{
    private readonly RectTransform area;
    private readonly SceneObject surface;

    /// <param name="area">The interface rectangle the canvas covers.</param>
    /// <param name="surface">The object reported as hit (the one the painting engine draws on); its layer must be in the engine's mask.</param>
    public ScreenRectPaintRaycaster(RectTransform area, SceneObject surface)
    {
        this.area = area;
        this.surface = surface;
    }

    public PaintSurfaceHit? Cast(Vector2 screenPoint, int layerMask)
    {
        if (!area.SceneObject.IsAlive() || !area.SceneObject.ActiveInHierarchy || !surface.IsAlive()) return null;
        if ((layerMask & (1 << surface.Layer)) == 0) return null;
        if (CanvasSpace.ScreenToLocal(area, screenPoint) is not { } local) return null;
        var rect = area.Rect;
        if (rect.Width <= 0 || rect.Height <= 0) return null;
        var uv = (local - rect.Min) / rect.Size;
        if (uv.X is < 0 or > 1 || uv.Y is < 0 or > 1) return null;
        if (PaintPointer.IsKeptByInterface(screenPoint, IsInsideArea)) return null;
        return new PaintSurfaceHit(surface, uv);
    }

    public Vector2 WorldToScreen(Vector3 worldPoint) => PaintPointer.WorldToScreen(worldPoint);

    private bool IsInsideArea(SceneObject obj) => obj.Transform == area || obj.Transform.IsChildOf(area);
}
