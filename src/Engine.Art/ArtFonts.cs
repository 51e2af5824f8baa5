/*
 * Loads each font file when its property or method first asks for it and pairs the typeface with a
 * shaper; Lazy then returns that same pair, even when several threads ask at once.
 */
using Playroom.Engine;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Playroom.Art;

/// <summary>The shipped typefaces and their HarfBuzz shapers, loaded on first use and kept for the run.</summary>
internal static class ArtFonts
{
    private static readonly Lazy<ShapedFont> andika = new(() => Load(ArtAssets.AndikaRegular));
    private static readonly Lazy<ShapedFont> andikaBold = new(() => Load(ArtAssets.AndikaBold));
    private static readonly Lazy<ShapedFont> emoji = new(() => Load(ArtAssets.ColorEmoji));

    public static ShapedFont Label(bool bold) => bold ? andikaBold.Value : andika.Value;

    public static ShapedFont Emoji => emoji.Value;

    private static ShapedFont Load(string fileName)
    {
        var path = ArtAssets.FontPath(fileName);
        var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        // Null stands for both a file that is not there and one Skia cannot read, so either way
        // text is drawn in the default typeface.
        if (typeface == null)
        {
            Log.Warning($"Art: font \"{path}\" could not be loaded, using the default typeface");
            typeface = SKTypeface.Default;
        }
        return new ShapedFont(typeface, new SKShaper(typeface));
    }
}

internal sealed record ShapedFont(SKTypeface Typeface, SKShaper Shaper);
