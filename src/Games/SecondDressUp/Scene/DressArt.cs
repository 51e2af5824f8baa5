using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The girl's layers as sprites (100 pixels a world unit), curtains, backdrops and the click sounds.</summary>
internal static class DressArt
{
    public const float PixelsPerUnit = 100f;
    public const int CurtainOrder = 50;
    public static readonly Color Skin = new(1f, 0.86f, 0.72f);

    /// <summary>A plain shape layer under a parent, sized in world units.</summary>
    public static SceneObject Shape(Transform parent, string name, ArtShape shape, Vector2 size, Vector2 position, Color colour, int order, float corner = 0.45f)
    {
        var image = ArtKit.Shape(shape, (int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit), colour,
            new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Darken(colour, 0.12f)), CornerRadius: corner));
        return Sprite(parent, name, image, position, order);
    }

    /// <summary>A catalogue picture as a layer, sized in world units.</summary>
    public static SceneObject Picture(Transform parent, string name, string picture, float size, Vector2 position, int order) =>
        Sprite(parent, name, ArtKit.Picture(picture, (int)(size * PixelsPerUnit)), position, order);

    /// <summary>An empty layer holding parts that switch on and off together.</summary>
    public static SceneObject Group(Transform parent, string name)
    {
        var group = new SceneObject(name, parent);
        group.Transform.LocalPosition = Vector3.Zero;
        return group;
    }

    private static SceneObject Sprite(Transform parent, string name, ArtImage image, Vector2 position, int order)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = ArtSprites.From(image, PixelsPerUnit);
        renderer.OrderInLayer = order;
        return obj;
    }

    /// <summary>A picture as a texture of its own (rows from the bottom), for particles to wear.</summary>
    public static Texture PictureTexture(string picture, int size)
    {
        var image = ArtKit.Picture(picture, size);
        var texture = Texture.FromTopDownRgba(image.Width, image.Height, image.Rgba)!;
        texture.Name = picture;
        texture.WrapMode = WrapMode.Clamp;
        return texture;
    }

    /// <summary>The scene's camera and its interface canvas over a backdrop in two colours.</summary>
    public static Canvas Stage(Color top, Color bottom)
    {
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 3.6f;
        view.BackgroundColor = bottom;
        var backdrop = new SceneObject("Backdrop");
        var renderer = backdrop.AddComponent<SpriteRenderer>();
        renderer.Sprite = UiArt.Gradient(top, bottom);
        renderer.OrderInLayer = -10;
        backdrop.Transform.LocalScale = new Vector3(20f, 11.25f, 1f);
        return UiFactory.Canvas();
    }

    /// <summary>A full-screen curtain with a bow that takes every touch; shown or hidden as asked.</summary>
    public static SceneObject Curtain(string name, bool shown)
    {
        var canvas = UiFactory.Canvas(name, CurtainOrder);
        UiArt.Layer("Cloth", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Bubblegum, ArtPalette.Grape));
        UiArt.Picture("Bow", canvas.Transform, "clothes.bow", 220, Vector2.Zero);
        canvas.SceneObject.SetActive(shown);
        return canvas.SceneObject;
    }

    /// <summary>The object whose player gives every button its click.</summary>
    public static HJO2_Btn_Sound Sounds(Transform canvas)
    {
        var sounds = canvas.SceneObject.AddComponent<HJO2_Btn_Sound>();
        canvas.SceneObject.AddComponent<SoundPlayer>();
        sounds.ClickSound = SoundLibrary.Get("click");
        sounds.ClickShare = SoundLibrary.Get("sparkle");
        return sounds;
    }

    /// <summary>A round picture button that clicks, then calls <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static Button Button(Transform parent, string name, string picture, Color fill, float size, Vector2 position, HJO2_Btn_Sound sounds, Component target, string method)
    {
        var button = UiArt.IconButton(name, parent, picture, fill, size, position);
        button.OnClick.Bind(sounds, nameof(HJO2_Btn_Sound.Click));
        button.OnClick.Bind(target, method);
        return button;
    }
}
