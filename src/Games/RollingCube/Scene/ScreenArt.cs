using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>Shared pieces of the game's screens: picture buttons that click, dimmed pop-up layers and cards.</summary>
internal static class ScreenArt
{
    public static readonly Color Dim = UiArt.Ink.WithAlpha(0.55f);

    /// <summary>A round picture button calling <paramref name="method"/> (with an argument, if any), with the click sound when the game has one.</summary>
    public static Button Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position,
        Component target, string method, object? argument = null, DLV_UIManager? clicks = null)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        if (clicks is not null) button.OnClick.Bind(clicks, nameof(DLV_UIManager.PlayButtonSound));
        return button;
    }

    /// <summary>A full-screen layer, dimmed or clear, that catches the taps meant for what lies under it.</summary>
    public static SceneObject Layer(string name, Transform parent, bool dimmed, bool shown)
    {
        var layer = UiArt.Layer(name, parent, dimmed ? Dim : Color.Clear).SceneObject;
        layer.SetActive(shown);
        return layer;
    }

    public static Image Card(string name, Transform parent, Vector2 size, Color fill, Vector2? position = null) =>
        UiFactory.Image(name, parent, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, fill), position);

    /// <summary>A picture from an emoji, for pictures the catalogue lacks.</summary>
    public static Sprite Emoji(string emoji, float size) => ArtSprites.From(ArtKit.Emoji(emoji, (int)size));
}
