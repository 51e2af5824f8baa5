using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Keeps a rectangle on an area given in screen pixels, every frame, whatever the canvas scale. Its
/// parent must fill <see cref="Within"/> (the screen unless set), as a root overlay canvas does: the
/// area becomes anchor fractions of it.
/// </summary>
public sealed class ScreenRectPlacement : Component
{
    public Func<ScreenRect>? Area { get; set; }

    /// <summary>The screen area the parent fills; the whole screen when null.</summary>
    public Func<Rect>? Within { get; set; }

    protected internal override void OnLateFrame() => Place();

    public void Place()
    {
        var parent = Within?.Invoke() ?? new Rect(0, 0, Screen.Width, Screen.Height);
        if (Area is null || Transform is not RectTransform rect || parent.Width <= 0 || parent.Height <= 0) return;
        var area = Area();
        rect.AnchorMin = (new Vector2(area.X, area.Y) - parent.Min) / parent.Size;
        rect.AnchorMax = (new Vector2(area.X + area.Width, area.Y + area.Height) - parent.Min) / parent.Size;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
