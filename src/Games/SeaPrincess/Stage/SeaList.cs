/*
 * Builds a scroll list and the arrows that hint at more entries. Vertical nests content in a
 * masked viewport in the list, wires the scroll to both, and hands the arrows' animator to
 * ArrowsInScroll. Callers place their entries in the returned content with Entry.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>A vertical scroll list: the list object (with the scroll and its arrows) › "Viewport" (masked) › "Content".</summary>
internal static class SeaList
{
    public const float ArrowSize = 56f;

    public static (RectTransform Content, ArrowsInScroll Arrows) Vertical(Transform parent, string name, Vector2 size, Vector2 position, float contentHeight)
    {
        var list = UiFactory.Image(name, parent, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Snow.WithAlpha(0.55f)), position);
        var viewport = UiFactory.Rect("Viewport", list.Transform, size - new Vector2(0, 16));
        viewport.SceneObject.AddComponent<RectMask>();
        // Never shorter than the list. Entry measures from the content's top, so n entries need n
        // * (entry + gap) + gap: five of 100 with a gap of 10 need 560.
        var content = UiFactory.Rect("Content", viewport, new Vector2(size.X, Math.Max(contentHeight, size.Y)));
        var scroll = list.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Viewport = viewport;
        scroll.Content = content;
        var arrows = list.SceneObject.AddComponent<ArrowsInScroll>();
        arrows.arrowsAnimator = Arrows(parent, name, size, position);
        return (content, arrows);
    }

    /// <summary>The local position of entry <paramref name="index"/> in a column of entries from the content's top.</summary>
    public static Vector2 Entry(RectTransform content, int index, float entry, float gap) =>
        new(0, content.SizeDelta.Y / 2 - gap - entry / 2 - index * (entry + gap));

    private static StateAnimator Arrows(Transform parent, string name, Vector2 size, Vector2 position)
    {
        // A child of the list's parent, so the viewport's mask does not cut the arrows. For a list
        // 400 high they centre at 228 and -228, just outside its edges.
        var holder = UiFactory.Rect(name + "Arrows", parent, new Vector2(ArrowSize, size.Y + 2 * ArrowSize), position);
        UiArt.Picture("Up", holder, "ui.up", ArrowSize, new Vector2(0, size.Y / 2 + ArrowSize / 2));
        UiArt.Picture("Down", holder, "ui.down", ArrowSize, new Vector2(0, -size.Y / 2 - ArrowSize / 2));
        // States starts on the first clip, so a new list shows Down blinking and Up dimmed to
        // 0.25. The paths must match the picture names above, and the clip names are the state
        // names ArrowsInScroll defines.
        return SeaAnim.States(holder.SceneObject,
            new ClipBuilder(ArrowsInScroll.Bottom).Loop().Alpha("Up", (0f, 0.25f)).Alpha("Down", (0f, 1f), (0.5f, 0.35f), (1f, 1f)).Build(),
            new ClipBuilder(ArrowsInScroll.Top).Loop().Alpha("Down", (0f, 0.25f)).Alpha("Up", (0f, 1f), (0.5f, 0.35f), (1f, 1f)).Build(),
            new ClipBuilder(ArrowsInScroll.Both).Loop().Alpha("Up", (0f, 1f), (0.5f, 0.35f), (1f, 1f)).Alpha("Down", (0f, 1f), (0.5f, 0.35f), (1f, 1f)).Build());
    }
}
