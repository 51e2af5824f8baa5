using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>The game's pictures, made with the art kit, and the sprite objects that show them.</summary>
internal static class TicTacToeArt
{
    public const string XPicture = "ui.cross";
    public const string HumanPicture = "face.smile";
    public const string ComputerPicture = "face.robot";
    public const string HomePicture = "ui.home";

    public static readonly Color Background = ArtPalette.Lighten(ArtPalette.Sky, 0.55f);
    public static readonly Color OColour = ArtPalette.Ocean;

    private const int PixelsPerWorldUnit = 100;

    public static ArtImage Picture(string name, float worldSize) => ArtKit.Picture(name, Pixels(worldSize));

    /// <summary>A thick ring in the O colour.</summary>
    public static ArtImage Ring(float worldSize)
    {
        int side = Pixels(worldSize);
        return ArtKit.Shape(ArtShape.Circle, side, side, Color.Clear, new ShapeStyle(Outline: OColour, OutlineWidth: 0.16f));
    }

    /// <summary>A rounded card; its shadow takes room inside the image, so a card without one fills its whole size.</summary>
    public static ArtImage Card(float width, float height, Color fill, bool shadow = true) =>
        ArtKit.Shape(ArtShape.RoundedRectangle, Pixels(width), Pixels(height), fill, new ShapeStyle(Shadow: shadow, CornerRadius: 0.18f));

    public static ArtImage Button(float width, float height, Color fill, string label) =>
        ArtKit.Button(Pixels(width), Pixels(height), fill, label);

    public static ArtImage Label(string text, float worldHeight, Color colour) =>
        ArtKit.Text(text, worldHeight * PixelsPerWorldUnit, colour, new TextStyle(Outline: ArtPalette.Snow));

    /// <summary>A child object drawing the image at its natural size (100 pixels a world unit).</summary>
    public static SpriteRenderer AddSprite(SceneObject parent, string name, ArtImage image, Vector2 localPosition, int order)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(localPosition, 0f);
        return AddRenderer(obj, image, order);
    }

    public static SpriteRenderer AddRenderer(SceneObject obj, ArtImage image, int order)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = ArtSprites.From(image, PixelsPerWorldUnit);
        renderer.OrderInLayer = order;
        return renderer;
    }

    /// <summary>Makes the object tappable over a rectangle of that size, read by its tag.</summary>
    public static TapArea AddTapArea(SceneObject obj, string tag, Vector2 size, int order = 0)
    {
        obj.Tag = tag;
        var area = obj.AddComponent<TapArea>();
        area.Size = size;
        area.Order = order;
        return area;
    }

    private static int Pixels(float worldSize) => (int)MathF.Round(worldSize * PixelsPerWorldUnit);
}
