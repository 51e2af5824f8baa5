using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The game's look: bright cards, round picture buttons and bold outlined captions.</summary>
internal static class ArrowArt
{
    public static readonly Color Ink = new(0.18f, 0.2f, 0.3f);

    /// <summary>Ten bright colours; entry 6 after the shuffle tints the game screen's backdrop.</summary>
    public static readonly Color[] Palette =
    [
        ArtPalette.Cherry, ArtPalette.Tangerine, ArtPalette.Sunshine, ArtPalette.Leaf, ArtPalette.Teal,
        ArtPalette.Sky, ArtPalette.Grape, ArtPalette.Bubblegum, ArtPalette.Lime, ArtPalette.Ocean,
    ];

    public static Sprite Card(int width, int height, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, width, height, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(fill, 0.1f)), ArtPalette.Snow, 0.04f, Shadow: true, CornerRadius: 0.18f)));

    public static Sprite Round(int size, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Darken(fill, 0.12f)), ArtPalette.Snow, 0.06f, Shadow: true)));

    public static Sprite Plain(ArtShape shape, int width, int height) =>
        ArtSprites.From(ArtKit.Shape(shape, width, height, Color.White, new ShapeStyle(Outline: ArtPalette.Snow, OutlineWidth: 0.08f, CornerRadius: 0.5f)));

    public static Image Picture(string name, Transform parent, string picture, float size, Vector2 position)
    {
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, ArtSprites.Picture(picture, (int)size), position);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(string name, Transform parent, string content, int fontSize, Vector2 size, Vector2 position)
    {
        var label = UiFactory.Label(name, parent, content, fontSize, size, ArtPalette.Snow, position);
        label.Style = FontStyle.Bold;
        label.RaycastTarget = false;
        label.SceneObject.AddComponent<Outline>().EffectColor = Ink;
        return label;
    }

    /// <summary>A round button with a picture on it; <paramref name="icon"/> is the picture's image.</summary>
    public static Button IconButton(string name, Transform parent, string picture, Color fill, float size, Vector2 position, out Image icon)
    {
        var face = UiFactory.Image(name, parent, new Vector2(size), Color.White, Round((int)size, fill), position);
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        icon = Picture("Icon", face.Transform, picture, size * 0.6f, Vector2.Zero);
        return button;
    }

    public static Button IconButton(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method)
    {
        var button = IconButton(name, parent, picture, fill, size, position, out _);
        button.OnClick.Bind(target, method);
        return button;
    }

    /// <summary>A full-screen panel that fades in and out, hidden unless <paramref name="shown"/>.</summary>
    public static SceneObject Panel(string name, Transform parent, Color backdrop, bool shown)
    {
        var panel = UiFactory.Image(name, parent, Vector2.Zero, backdrop);
        panel.RectTransform.Stretch();
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = shown ? 1f : 0f;
        panel.SceneObject.AddComponent<FVI_WindowTransition_Fade>();
        panel.SceneObject.SetActive(shown);
        return panel.SceneObject;
    }

    public static Image CardOn(SceneObject panel, Vector2 size) =>
        UiFactory.Image("Card", panel.Transform, size, Color.White, Card((int)size.X, (int)size.Y, ArtPalette.Cream));
}
