/*
 * Makes the sprites and interface pieces that the demo's panels are put together from. The sprite
 * methods turn a size and a colour or name into a picture; Image shows one, Button makes an Image
 * clickable, and IconButton lays a picture over a round Button. No state is held here, so a caller
 * keeps what it needs from the return value.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>The paint demo's look: soft panels, round white buttons with pictures, colour dots and choice rings.</summary>
internal static class PaintDemoArt
{
    public static Sprite Panel(int width, int height) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, width, height, ArtPalette.Snow,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Cloud), Shadow: true, CornerRadius: 0.1f)));

    public static Sprite Round(int size, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Darken(fill, 0.08f)), ArtPalette.Snow, 0.06f, Shadow: true)));

    /// <summary>
    /// The fill is clear, so whatever the ring is laid over stays visible inside it.
    /// </summary>
    public static Sprite Ring(int size) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, Color.Clear,
        new ShapeStyle(Outline: ArtPalette.Tangerine, OutlineWidth: 0.09f)));

    public static Sprite Dot(int size, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, fill));

    public static Sprite Picture(string name, int size) => ArtSprites.Picture(name, size);

    public static Image Image(string name, Transform parent, Sprite? sprite, Vector2 size, Vector2 position)
    {
        var image = UiFactory.Image(name, parent, size, Color.White, sprite, position);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A button whose face is a sprite; clicks call <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static Button Button(string name, Transform parent, Sprite face, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var image = Image(name, parent, face, new Vector2(size), position);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // Null means that the method takes no argument. A boxed 0 is not null, so index 0 is still
        // passed on.
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>A round white button with a picture on it.</summary>
    public static Button IconButton(string name, Transform parent, Sprite picture, float size, Vector2 position, Component target, string method, object? argument = null)
    {
        var button = Button(name, parent, Round((int)size, ArtPalette.Snow), size, position, target, method, argument);
        // The picture covers 62% of the face and is left out of raycasts, so a press on it goes to
        // the button beneath.
        Image("Picture", button.Transform, picture, new Vector2(size * 0.62f), Vector2.Zero).RaycastTarget = false;
        return button;
    }
}
