using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The game's palette, the arrow's plain parts and its fading panels, over the shared interface pieces.</summary>
internal static class ArrowArt
{
    /// <summary>Ten bright colours; entry 6 after the shuffle tints the game screen's backdrop.</summary>
    // Ten colours a small child names apart (red, orange, yellow, green, blue, brown, purple, pink, black,
    // white); the game screen's backdrop is the seventh.
    public static readonly Color[] Palette =
    [
        new(0.9f, 0.18f, 0.16f), ArtPalette.Tangerine, ArtPalette.Sunshine, ArtPalette.Leaf, ArtPalette.Ocean,
        ArtPalette.Cocoa, ArtPalette.Grape, ArtPalette.Bubblegum, ArtPalette.Ink, ArtPalette.Snow,
    ];

    public static Sprite Plain(ArtShape shape, int width, int height) =>
        ArtSprites.From(ArtKit.Shape(shape, width, height, Color.White, new ShapeStyle(Outline: ArtPalette.Snow, OutlineWidth: 0.08f, CornerRadius: 0.5f)));

    /// <summary>A round picture button whose press calls <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static Button IconButton(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        button.OnClick.Bind(target, method);
        return button;
    }

    /// <summary>A full-screen panel that fades in and out, hidden unless <paramref name="shown"/>.</summary>
    public static SceneObject Panel(string name, Transform parent, Color backdrop, bool shown)
    {
        var panel = UiArt.Layer(name, parent, backdrop);
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = shown ? 1f : 0f;
        panel.SceneObject.AddComponent<FVI_WindowTransition_Fade>();
        panel.SceneObject.SetActive(shown);
        return panel.SceneObject;
    }

    public static Image CardOn(SceneObject panel, Vector2 size) =>
        UiFactory.Image("Card", panel.Transform, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, ArtPalette.Cream));
}
