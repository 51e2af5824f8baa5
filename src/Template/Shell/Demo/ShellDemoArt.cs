/*
 * Draws the demo's sprites and builds its pictures, buttons and labels under a given parent.
 * Pictures and labels give up their raycast target, so a press on an icon or a text is left to
 * whatever lies behind it. RoundButton relies on this: it lays a Picture over its own face, and
 * the face is what takes the press.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Template.Shell.Demo;

/// <summary>The demo's look: rounded cards, round picture buttons and outlined labels.</summary>
internal static class ShellDemoArt
{
    public static Sprite Card(int width, int height, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, width, height, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(fill, 0.12f)), ArtPalette.Snow, 0.03f, Shadow: true, CornerRadius: 0.14f)));

    public static Image Picture(string name, Transform parent, string picture, float size, Vector2 position)
    {
        // One size serves twice: as the layout size and, cut to a whole number, as the size the
        // picture is drawn at.
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, ArtSprites.From(ArtKit.Picture(picture, (int)size)), position);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A round button with a picture; a click calls <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static Button RoundButton(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var face = ArtSprites.From(ArtKit.Shape(ArtShape.Circle, (int)size, (int)size, fill,
            new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Darken(fill, 0.12f)), ArtPalette.Snow, 0.06f, Shadow: true)));
        var image = UiFactory.Image(name, parent, new Vector2(size), Color.White, face, position);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // The method is bound by name, so the compiler does not notice when the target's method is
        // renamed. A null argument selects the binding without one.
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        // The icon takes 60% of the face: a 180 button gets a 108 picture.
        Picture("Icon", image.Transform, picture, size * 0.6f, Vector2.Zero);
        return button;
    }

    public static Text Label(string name, Transform parent, string content, int fontSize, Vector2 size, Vector2 position)
    {
        var label = UiFactory.Label(name, parent, content, fontSize, size, ArtPalette.Snow, position);
        label.Style = FontStyle.Bold;
        label.RaycastTarget = false;
        label.SceneObject.AddComponent<Outline>().EffectColor = ArtPalette.Ink;
        return label;
    }
}
