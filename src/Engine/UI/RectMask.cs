using System.Numerics;

namespace Playroom.Engine;

/// <summary>Clips its children to its rectangle, for drawing and for touches.</summary>
public class RectMask : Component, IRaycastFilter
{
    public virtual bool IsRaycastValid(Vector2 screenPoint)
    {
        if (!IsActiveAndEnabled || Transform is not RectTransform rect) return true;
        return CanvasSpace.ScreenToLocal(rect, screenPoint) is { } local && rect.Rect.Contains(local);
    }
}
