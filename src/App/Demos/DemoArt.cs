/*
 * Draws an art-kit shape at 64 pixels per world unit and makes it a sprite at that same scale, so
 * the sprite comes out at the requested size.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Art-kit shapes as sprites sized in world units.</summary>
internal static class DemoArt
{
    private const float PixelsPerUnit = 64;

    public static SpriteRenderer AddShape(SceneObject obj, ArtShape shape, Vector2 size, Color fill, int order, ShapeStyle? style = null)
    {
        var image = ArtKit.Shape(shape, Pixels(size.X), Pixels(size.Y), fill, style);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = ArtSprites.From(image, PixelsPerUnit);
        renderer.OrderInLayer = order;
        return renderer;
    }

    /// <summary>
    /// Rounds to whole pixels: 0.08 units is 5.12, so 5.
    /// </summary>
    private static int Pixels(float units) => (int)MathF.Round(units * PixelsPerUnit);
}
