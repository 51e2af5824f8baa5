using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The game's interface look: soft cards, round picture buttons with the press animation, outlined labels.</summary>
internal static class PathArt
{
    public static readonly Color Ink = new(0.18f, 0.2f, 0.3f);

    public static Sprite Card(int width, int height, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, width, height, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(fill, 0.08f)), ArtPalette.Snow, 0.03f, Shadow: true, CornerRadius: 0.16f)));

    public static Sprite Disc(int size, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Darken(fill, 0.15f)), ArtPalette.Snow, 0.06f, Shadow: true)));

    public static Sprite Plain(Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 32, 32, fill, new ShapeStyle(CornerRadius: 0f)));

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

    /// <summary>A full-screen dim layer that takes every touch.</summary>
    public static Image Shade(string name, Transform parent, float alpha = 0.55f)
    {
        var shade = UiFactory.Image(name, parent, Vector2.Zero, Ink.WithAlpha(alpha), Plain(Color.White));
        shade.RectTransform.Stretch();
        return shade;
    }

    /// <summary>A round picture button that grows, acts on <paramref name="target"/>'s method and clicks.</summary>
    public static TSK_OnClickCanvasButton Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method)
    {
        var face = UiFactory.Image(name, parent, new Vector2(size), Color.White, Disc((int)size, fill), position);
        Picture("Icon", face.Transform, picture, size * 0.6f, Vector2.Zero);
        var button = face.SceneObject.AddComponent<TSK_OnClickCanvasButton>();
        button.onClick.Bind(target, method);
        return button;
    }
}
