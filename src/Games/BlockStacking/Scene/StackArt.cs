using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>The game's interface look: soft cards, round picture buttons and bold outlined labels.</summary>
internal static class StackArt
{
    public const float ButtonSize = 110f;
    public static readonly Color Ink = new(0.18f, 0.2f, 0.32f);

    public static Sprite Card(int width, int height, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, width, height, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(fill, 0.1f)), ArtPalette.Snow, 0.04f, Shadow: true, CornerRadius: 0.18f)));

    public static Sprite Round(int size, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Darken(fill, 0.12f)), ArtPalette.Snow, 0.06f, Shadow: true)));

    public static Image Picture(string name, Transform parent, string picture, float size, Vector2 position)
    {
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, ArtSprites.Picture(picture, (int)size), position);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(string name, Transform parent, string content, int fontSize, Vector2 size, Vector2 position, Color? colour = null)
    {
        var label = UiFactory.Label(name, parent, content, fontSize, size, colour ?? ArtPalette.Snow, position);
        label.Style = FontStyle.Bold;
        label.RaycastTarget = false;
        label.SceneObject.AddComponent<Outline>().EffectColor = Ink;
        return label;
    }

    /// <summary>A round button with a picture, bound to a method of a component.</summary>
    public static Button IconButton(string name, Transform parent, string picture, Color fill, Vector2 position, Component? target, string? method, float size = ButtonSize)
    {
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, Round((int)size, fill), position);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Picture("Icon", image.Transform, picture, size * 0.6f, Vector2.Zero);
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
