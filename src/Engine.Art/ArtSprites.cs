using System.Runtime.CompilerServices;
using Playroom.Engine;

namespace Playroom.Art;

/// <summary>Art-kit pictures as engine sprites: each image becomes one texture and sprite, made once.</summary>
public static class ArtSprites
{
    private static ConditionalWeakTable<ArtImage, Sprite> sprites = new();

    static ArtSprites() => StaticState.Register(() => sprites = new ConditionalWeakTable<ArtImage, Sprite>());

    /// <summary>The sprite of an art image (pivot in the centre, 100 pixels a world unit unless told).</summary>
    public static Sprite From(ArtImage image, float pixelsPerUnit = 100f)
    {
        if (sprites.TryGetValue(image, out var cached) && cached.IsAlive() && cached.PixelsPerUnit == pixelsPerUnit) return cached;
        var texture = Texture.FromTopDownRgba(image.Width, image.Height, image.Rgba)!;
        var sprite = Sprite.Create(texture, pixelsPerUnit: pixelsPerUnit)!;
        sprites.AddOrUpdate(image, sprite);
        return sprite;
    }

    public static Sprite Picture(string name, int size) => From(ArtKit.Picture(name, size));
}
