using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Keeps a rectangle on an area given in screen pixels, every frame, whatever the canvas scale. Its
/// parent must fill the screen, as a root overlay canvas does: the area becomes anchor fractions.
/// </summary>
public sealed class ScreenRectPlacement : Component
{
    public Func<ScreenRect>? Area { get; set; }

    protected internal override void OnLateFrame() => Place();

    public void Place()
    {
        if (Area is null || Transform is not RectTransform rect || Screen.Width <= 0 || Screen.Height <= 0) return;
        var area = Area();
        var screen = new Vector2(Screen.Width, Screen.Height);
        rect.AnchorMin = new Vector2(area.X, area.Y) / screen;
        rect.AnchorMax = new Vector2(area.X + area.Width, area.Y + area.Height) / screen;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
