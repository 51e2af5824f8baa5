using System.Runtime.CompilerServices;
using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Art-kit pictures as engine sprites, made once per image. Small pictures share atlas pages so they
/// draw in one batch; large ones get a texture of their own.
/// </summary>
public static class ArtSprites
{
    private static ConditionalWeakTable<ArtImage, Sprite> sprites = new();
    private static ArtAtlas atlas = new();

    static ArtSprites() => StaticState.Register(() =>
    {
        sprites = new ConditionalWeakTable<ArtImage, Sprite>();
        atlas = new ArtAtlas();
    });

    /// <summary>The sprite of an art image (pivot in the centre, 100 pixels a world unit unless told).</summary>
    public static Sprite From(ArtImage image, float pixelsPerUnit = 100f)
    {
        if (sprites.TryGetValue(image, out var cached) && cached.IsAlive() && cached.PixelsPerUnit == pixelsPerUnit) return cached;
        Sprite sprite;
        if (image.Width <= ArtAtlas.MaxPacked && image.Height <= ArtAtlas.MaxPacked)
        {
            var (page, rect) = atlas.Add(image);
            sprite = Sprite.Create(page, rect, pixelsPerUnit: pixelsPerUnit)!;
        }
        else
        {
            var texture = Texture.FromTopDownRgba(image.Width, image.Height, image.Rgba)!;
            sprite = Sprite.Create(texture, pixelsPerUnit: pixelsPerUnit)!;
        }
        sprites.AddOrUpdate(image, sprite);
        return sprite;
    }

    public static Sprite Picture(string name, int size) => From(ArtKit.Picture(name, size));
}
