using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>The launcher's look: bright rounded cards, round icon buttons and big outlined labels.</summary>
internal static class LauncherArt
{
    public static Sprite Card(int width, int height, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.RoundedRectangle, width, height, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(fill, 0.12f)), ArtPalette.Snow, 0.035f, Shadow: true, CornerRadius: 0.16f)));

    public static Sprite Round(int size, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, fill,
        new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Darken(fill, 0.1f)), ArtPalette.Snow, 0.06f, Shadow: true)));

    public static Sprite Backdrop(Color top, Color bottom) => ArtSprites.From(BackdropImage(top, bottom));

    public static ArtImage BackdropImage(Color top, Color bottom) => ArtKit.Shape(ArtShape.RoundedRectangle, 320, 180, top,
        new ShapeStyle(new ArtGradient(GradientKind.Vertical, bottom), CornerRadius: 0f));

    public static Sprite Dot(int size, Color fill) => ArtSprites.From(ArtKit.Shape(ArtShape.Circle, size, size, fill));

    /// <summary>A catalogue picture, or any emoji text when the catalogue has no such name.</summary>
    public static Sprite Picture(string nameOrEmoji, int size) => ArtSprites.From(PictureImage(nameOrEmoji, size));

    public static ArtImage PictureImage(string nameOrEmoji, int size) => ArtKit.HasPicture(nameOrEmoji)
        ? ArtKit.Picture(nameOrEmoji, size)
        : ArtKit.Emoji(nameOrEmoji, size);

    /// <summary>
    /// A game's big icon for the panel that shows while it loads. It is drawn as that game's art, so it goes with
    /// the game's pictures when the game is left and is drawn again for the next visit: kept by the launcher, the
    /// icons of every game opened would stay for the whole run (about 5 MB for all of them).
    /// </summary>
    public static Sprite LoadingIcon(GameEntry game) => GameScope.Run(game.Game, () => Picture(game.Icon, 256));

    /// <summary>Leaves the image's art to be drawn when it is first shown (for panels hidden at start).</summary>
    public static Image DrawnWhenShown(this Image image, Func<Sprite> draw)
    {
        image.SceneObject.AddComponent<WhenFirstShown>().Then = shown =>
        {
            if (shown.GetComponent<ISpriteTarget>() is { Sprite: null } target) target.Sprite = draw();
        };
        return image;
    }

    public static Image Sprite(string name, Transform parent, Sprite? sprite, Vector2 size, Vector2? position = null)
    {
        var image = UiFactory.Image(name, parent, size, Color.White, sprite, position);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A full-size layer of the parent, filled with a sprite or a colour.</summary>
    public static Image Layer(string name, Transform parent, Sprite? sprite, Color color)
    {
        var image = UiFactory.Image(name, parent, Vector2.Zero, color, sprite);
        image.RectTransform.Stretch();
        return image;
    }

    public static Text Label(string name, Transform parent, string content, int fontSize, Vector2 size, Color color, Vector2? position = null, Color? outline = null)
    {
        var label = UiFactory.Label(name, parent, content, fontSize, size, color, position);
        label.Style = FontStyle.Bold;
        label.RaycastTarget = false;
        if (outline is { } edge) label.SceneObject.AddComponent<Outline>().EffectColor = edge;
        return label;
    }

    /// <summary>A button whose face is a sprite (or none yet); clicks call <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static Button Button(string name, Transform parent, Sprite? face, Vector2 size, Vector2 position, Component target, string method, object? argument = null)
    {
        var image = UiFactory.Image(name, parent, size, Color.White, face, position);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (argument is null) button.OnClick.Bind(target, method);
        else button.OnClick.Bind(target, method, argument);
        return button;
    }

    /// <summary>
    /// A round button with a picture on it; both are drawn on the scene's second frame while the opening covers are up
    /// (<paramref name="underCovers"/>), or, on a panel hidden at start (none given), when the panel is first shown.
    /// </summary>
    public static Button IconButton(string name, Transform parent, string picture, Color fill, float size, Vector2 position, Component target, string method,
        SpritesAfterFirstFrame? underCovers = null)
    {
        int iconSize = (int)(size * 0.62f);
        var button = Button(name, parent, null, new Vector2(size), position, target, method);
        var face = button.GetComponent<Image>()!;
        var icon = Sprite("Icon", button.Transform, null, new Vector2(size * 0.62f));
        icon.RaycastTarget = false;
        if (underCovers is not null)
        {
            underCovers.Add(face, () => Round((int)size, fill));
            underCovers.Add(icon, () => Picture(picture, iconSize));
        }
        else
        {
            face.DrawnWhenShown(() => Round((int)size, fill));
            icon.DrawnWhenShown(() => Picture(picture, iconSize));
        }
        return button;
    }
}
