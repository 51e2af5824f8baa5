using Playroom.Engine;

namespace Playroom.Art;

/// <summary>The sprites of one owner (the launcher and shared code, or one mini-game): its atlas pages and its own large textures.</summary>
internal sealed class ArtSpriteScope
{
    private readonly ArtAtlas atlas = new();
    private readonly List<Texture> textures = new();
    private readonly List<Sprite> sprites = new();

    public Sprite Add(ArtImage image, float pixelsPerUnit)
    {
        Sprite sprite;
        if (image.Width <= ArtAtlas.MaxPacked && image.Height <= ArtAtlas.MaxPacked)
        {
            var (page, rect) = atlas.Add(image);
            sprite = Sprite.Create(page, rect, pixelsPerUnit: pixelsPerUnit)!;
        }
        else
        {
            var texture = Texture.FromTopDownRgba(image.Width, image.Height, image.Rgba)!;
            textures.Add(texture);
            sprite = Sprite.Create(texture, pixelsPerUnit: pixelsPerUnit)!;
        }
        sprites.Add(sprite);
        return sprite;
    }

    /// <summary>Destroys the sprites and their textures; renderers free what they uploaded of them.</summary>
    public void Destroy()
    {
        foreach (var sprite in sprites) World.DestroyNow(sprite);
        foreach (var texture in textures.Concat(atlas.Pages)) World.DestroyNow(texture);
        sprites.Clear();
        textures.Clear();
        atlas.Clear();
    }
}
