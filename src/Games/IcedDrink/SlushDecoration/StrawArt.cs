/*
 * Paints the straws' pixels in code and wraps them as sprites, so All builds a fresh texture per
 * colour on every call.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>Drawn striped straws, one colour each, in the order of the chooser's straws.</summary>
internal static class StrawArt
{
    public static readonly Color[] Colours = [ArtPalette.Cherry, ArtPalette.Sky, ArtPalette.Leaf, ArtPalette.Grape];
    public const int Width = 36, Height = 300;

    public static List<Sprite> All() => Colours.Select(Straw).ToList();

    private static Sprite Straw(Color colour)
    {
        var pixels = new Color32[Width * Height];
        var stripe = colour.ToColor32();
        var white = new Color32(255, 255, 255, 255);
        // Bands follow x + y, so the stripes run diagonally, 14 pixels wide along a row: sums 0 to
        // 13 take the colour, 14 to 27 white, then it repeats.
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                pixels[y * Width + x] = (x + y) / 14 % 2 == 0 ? stripe : white;
        var texture = new Texture(Width, Height, TextureFormat.RGBA32, false) { Name = "Straw" };
        texture.SetPixels32(pixels);
        texture.Apply();
        return Sprite.Create(texture)!;
    }
}
