using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.WordQuiz;

/// <summary>The quiz's look: soft rounded cards, round picture buttons and bold outlined labels.</summary>
internal static class QuizArt
{
    public static readonly Color Ink = new(0.2f, 0.22f, 0.32f);

    public static Sprite Card(int width, int height, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, width, height, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(fill, 0.1f)), ArtPalette.Snow, 0.04f, Shadow: true, CornerRadius: 0.18f)));

    public static Sprite Round(int size, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Darken(fill, 0.12f)), ArtPalette.Snow, 0.06f, Shadow: true)));

    public static Sprite EmptySlot(int size) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, size, size, ArtPalette.Snow.WithAlpha(0.85f),
        new ShapeStyle(Outline: ArtPalette.Sky, OutlineWidth: 0.05f, CornerRadius: 0.2f)));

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

    /// <summary>A dim full-screen layer that takes every touch, hidden until shown.</summary>
    public static SceneObject Shade(string name, Transform parent)
    {
        var shade = UiFactory.Image(name, parent, Vector2.Zero, Ink.WithAlpha(0.55f));
        shade.RectTransform.Stretch();
        shade.SceneObject.SetActive(false);
        return shade.SceneObject;
    }

    /// <summary>A round button with a picture; what it does is bound by the caller.</summary>
    public static Button IconButton(string name, Transform parent, string picture, Color fill, float size, Vector2 position)
    {
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, Round((int)size, fill), position);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Picture("Icon", image.Transform, picture, size * 0.62f, Vector2.Zero);
        return button;
    }
}
