using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Clips its children to its rectangle and, when its object's image has a sprite, to the sprite's alpha
/// shape (a nail, a cup). The image itself draws unless <see cref="ShowMaskGraphic"/> is off.
/// </summary>
public sealed class Mask : RectMask
{
    public bool ShowMaskGraphic { get; set; } = true;

    /// <summary>Alpha below this counts as outside the shape.</summary>
    public float AlphaThreshold { get; set; } = 0.01f;

    internal Image? ShapeImage => GetComponent<Image>() is { Sprite: not null } image ? image : null;

    public override bool IsRaycastValid(Vector2 screenPoint)
    {
        if (!IsActiveAndEnabled || Transform is not RectTransform rect) return true;
        if (CanvasSpace.ScreenToLocal(rect, screenPoint) is not { } local || !rect.Rect.Contains(local)) return false;
        return ShapeImage is not { } image || image.AlphaAt(rect.Rect.FractionOf(local)) >= AlphaThreshold;
    }
}
