using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;

namespace Playroom.Games.LinePuzzle.SceneBuilders;

/// <summary>The placeholder pieces the game's scenes are made of: world sprites of a set size and round picture buttons.</summary>
internal static class LinePuzzleArt
{
    public const int PictureSize = 128;

    /// <summary>A catalogue picture drawn <paramref name="worldSize"/> units wide.</summary>
    public static Sprite Picture(string name, float worldSize) => ArtSprites.From(ArtKit.Picture(name, PictureSize), PictureSize / worldSize);

    /// <summary>A soft shape drawn <paramref name="worldSize"/> units wide.</summary>
    public static Sprite Shape(ArtShape shape, Color fill, float worldSize, ShapeStyle? style = null) =>
        ArtSprites.From(ArtKit.Shape(shape, PictureSize, PictureSize, fill, style), PictureSize / worldSize);

    /// <summary>A sprite object; flat on the ground unless told to face another way.</summary>
    public static SpriteRenderer Sprite(string name, Transform parent, Sprite sprite, int order, Vector3? position = null, Vector3? angles = null)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position ?? Vector3.Zero;
        obj.Transform.LocalRotation = EulerAngles.ToQuaternion(angles ?? new Vector3(90, 0, 0));
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.OrderInLayer = order;
        return renderer;
    }

    /// <summary>A round picture button whose handler is bound by its screen.</summary>
    public static GUI_Button Button(string name, Transform parent, string picture, Color fill, float size, Vector2 position)
    {
        var face = UiFactory.Image(name, parent, new Vector2(size), Color.White, UiArt.Round((int)size, fill), position);
        var button = face.SceneObject.AddComponent<GUI_Button>();
        button.TargetGraphic = face;
        UiArt.Picture("Icon", face.Transform, picture, size * 0.62f, Vector2.Zero);
        return button;
    }

    /// <summary>A dim layer over the whole screen that takes every touch, with a card on it.</summary>
    public static (SceneObject Layer, Transform Card) Panel(string name, Transform root, Vector2 size, Color fill)
    {
        var layer = UiArt.Layer(name, root, UiArt.Ink.WithAlpha(0.45f));
        var card = UiFactory.Image("Card", layer.Transform, size, Color.White, UiArt.Card((int)size.X, (int)size.Y, fill));
        return (layer.SceneObject, card.Transform);
    }

    /// <summary>The red "not" sign laid over a switch's picture when it is off.</summary>
    public const string NotSign = "linepuzzle.not_sign";

    private const int SwitchSize = 96;

    /// <summary>Music on, music off (the note crossed out by a red sign, as the speaker is), sound on and sound off.</summary>
    public static (Sprite MusicOn, Sprite MusicOff, Sprite SoundOn, Sprite SoundOff) SwitchPictures() =>
        (ArtSprites.Picture("ui.music", SwitchSize), ArtSprites.From(CrossedOut("ui.music", SwitchSize)),
            ArtSprites.Picture("ui.sound_on", SwitchSize), ArtSprites.Picture("ui.sound_off", SwitchSize));

    /// <summary>A catalogue picture with the red sign drawn over it.</summary>
    public static ArtImage CrossedOut(string picture, int size)
    {
        if (!ArtKit.HasPicture(NotSign))
            ArtKit.AddPicture(NotSign, canvas =>
            {
                canvas.Ring(0.5f, 0.5f, 0.4f, ArtPalette.Cherry, 0.1f);
                canvas.Line(0.22f, 0.22f, 0.78f, 0.78f, ArtPalette.Cherry, 0.1f);
            });
        var below = ArtKit.Picture(picture, size);
        var sign = ArtKit.Picture(NotSign, size);
        var rgba = (byte[])below.Rgba.Clone();
        for (int i = 0; i < rgba.Length; i += 4)
        {
            float top = sign.Rgba[i + 3] / 255f, under = rgba[i + 3] / 255f * (1 - top), alpha = top + under;
            if (alpha <= 0) continue;
            for (int c = 0; c < 3; c++) rgba[i + c] = (byte)MathF.Round((sign.Rgba[i + c] * top + rgba[i + c] * under) / alpha);
            rgba[i + 3] = (byte)MathF.Round(alpha * 255);
        }
        return new ArtImage(size, size, rgba);
    }
}
