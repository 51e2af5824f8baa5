using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>What the game's screens add to the shared interface pieces: bound buttons, dim layers, corner placing.</summary>
internal static class StackArt
{
    public const float ButtonSize = 110f;
    public static readonly Color Ink = UiArt.Ink;

    /// <summary>A round button with a picture, bound to a method of a component.</summary>
    public static Button IconButton(string name, Transform parent, string picture, Color fill, Vector2 position, Component? target, string? method, float size = ButtonSize)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        if (target is not null && method is not null) button.OnClick.Bind(target, method);
        return button;
    }

    /// <summary>A dim full-screen layer that takes every touch.</summary>
    public static Image Shade(string name, Transform parent, float alpha = 0.55f)
    {
        var shade = UiFactory.Image(name, parent, Vector2.Zero, Ink.WithAlpha(alpha));
        shade.RectTransform.Stretch();
        return shade;
    }

    /// <summary>Places an element at a corner of its parent, inset by a margin.</summary>
    public static void Corner(RectTransform rect, Vector2 corner, Vector2 offset)
    {
        rect.AnchorMin = rect.AnchorMax = corner;
        rect.AnchoredPosition = offset;
    }
}
