using System.Numerics;
using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Friendly interface pieces the games build their screens from: soft rounded cards, round picture
/// buttons, pictures and bold outlined labels.
/// </summary>
public static class UiArt
{
    /// <summary>The dark blue-grey of outlines, shades and captions.</summary>
    public static readonly Color Ink = new(0.2f, 0.22f, 0.32f);

    private const float CardFrameWidth = 0.04f;

    public static Sprite Card(int width, int height, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, width, height, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(fill, 0.1f)), ArtPalette.Snow, CardFrameWidth, Shadow: true, CornerRadius: 0.18f)));

    /// <summary>
    /// The coloured inside of a <see cref="Card"/> drawn at its own size, within its white frame and shadow, in the
    /// card's coordinates (its middle at 0, 0, up positive): what is laid on the card stays in here. Its corners are
    /// rounded off.
    /// </summary>
    public static Rect CardFill(Vector2 size)
    {
        float side = MathF.Min(size.X, size.Y);
        var body = SoftShadow.Inset(new SkiaSharp.SKRect(0, 0, size.X, size.Y), side);
        float frame = MathF.Max(1, CardFrameWidth * side);
        // Pixel rows run down from the top; the card's coordinates run up from its middle.
        return Rect.FromMinMax(new Vector2(body.Left + frame - size.X / 2, size.Y / 2 - body.Bottom + frame),
            new Vector2(body.Right - frame - size.X / 2, size.Y / 2 - body.Top - frame));
    }

    public static Sprite Round(int size, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Darken(fill, 0.12f)), ArtPalette.Snow, 0.06f, Shadow: true)));

    /// <summary>A catalogue picture that takes no touches.</summary>
    public static Image Picture(string name, Transform parent, string picture, float size, Vector2 position)
    {
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, ArtSprites.Picture(picture, (int)size), position);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A bold label, white with an ink outline unless told otherwise, that takes no touches.</summary>
    public static Text Label(string name, Transform parent, string content, int fontSize, Vector2 size, Vector2 position, Color? colour = null)
    {
        var label = UiFactory.Label(name, parent, content, fontSize, size, colour ?? ArtPalette.Snow, position);
        label.Style = FontStyle.Bold;
        label.RaycastTarget = false;
        label.SceneObject.AddComponent<Outline>().EffectColor = Ink;
        return label;
    }

    /// <summary>A round button with a picture on it (the child "Icon"); what it does is bound by the caller.</summary>
    public static Button IconButton(string name, Transform parent, string picture, Color fill, float size, Vector2 position)
    {
        var face = UiFactory.Image(name, parent, new Vector2(size), Color.White, Round((int)size, fill), position);
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        Picture("Icon", face.Transform, picture, size * 0.62f, Vector2.Zero);
        return button;
    }

    /// <summary>The picture image of a button made by <see cref="IconButton"/>.</summary>
    public static Image Icon(Button button) => button.Transform.GetChild(0).SceneObject.GetComponent<Image>()!;

    /// <summary>A layer filling its parent in one colour.</summary>
    public static Image Layer(string name, Transform parent, Color colour, Sprite? sprite = null)
    {
        var layer = UiFactory.Image(name, parent, Vector2.Zero, colour, sprite);
        layer.RectTransform.Stretch();
        return layer;
    }

    /// <summary>A top-to-bottom gradient for backdrops.</summary>
    public static Sprite Gradient(Color top, Color bottom) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, 64, 64, top,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, bottom), CornerRadius: 0f)));
}
