using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>A menu's star bar: three stars behind a mask that opens from the left as far as the stage's stars reach, over three faint ones.</summary>
public static class ArcadeStarBar
{
    public static RectTransform Build(Transform canvas, float starSize, float y)
    {
        var size = new Vector2(starSize * 3, starSize);
        var slots = UiFactory.Rect("StarSlots", canvas, size, new Vector2(0, y));
        for (int i = 0; i < 3; i++)
            UiArt.Picture("Slot", slots, "ui.star", starSize, new Vector2((i - 1) * starSize, 0)).Color = Color.White.WithAlpha(0.3f);
        var bar = UiFactory.Rect("StarBar", canvas, size);
        bar.Pivot = new Vector2(0, 0.5f);
        bar.AnchoredPosition = new Vector2(-size.X / 2, y);
        bar.SceneObject.AddComponent<RectMask>();
        for (int i = 0; i < 3; i++)
        {
            var star = UiArt.Picture("Star", bar, "ui.star", starSize, Vector2.Zero);
            star.RectTransform.AnchorMin = star.RectTransform.AnchorMax = new Vector2(0, 0.5f);
            star.RectTransform.AnchoredPosition = new Vector2((i + 0.5f) * starSize, 0);
        }
        return bar;
    }
}
