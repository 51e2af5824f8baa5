namespace Playroom.Engine.Desktop;

/// <summary>
/// The characters the desktop fonts are rasterised for: European scripts plus common symbols, in blocks
/// that are rasterised one at a time, when text first needs one of their characters. Combining
/// marks (U+0483–U+0489) and the rare marks after U+204F are left out: text is drawn glyph by glyph, so
/// they could never sit on a letter, and their outsized glyphs do not fit the font's cells.
/// </summary>
internal static class FontCodePoints
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), // Basic Latin
        (0x00A0, 0x00FF), // Latin-1 Supplement
        (0x0100, 0x017F), // Latin Extended-A
        (0x0370, 0x03FF), // Greek
        (0x0400, 0x0482), // Cyrillic
        (0x048A, 0x04FF),
        (0x2010, 0x204F), // General punctuation: dashes, quotes, bullet, ellipsis
        (0x20AC, 0x20AC), // Euro sign
        (0x2122, 0x2122), // Trade mark
        (0x2190, 0x21FF), // Arrows
        (0x2212, 0x2212), // Minus
        (0x25A0, 0x25FF), // Geometric shapes
        (0x2600, 0x2667), // Stars, suits, weather symbols
        (0x2713, 0x2717), // Check marks and crosses
    ];

    public static IEnumerable<int> All() => Ranges.SelectMany(r => Enumerable.Range(r.First, r.Last - r.First + 1));

    public static int BlockCount => Ranges.Length;

    /// <summary>The block that holds the character, or -1 for a character no font is rasterised for.</summary>
    public static int BlockOf(int codePoint) => Array.FindIndex(Ranges, r => codePoint >= r.First && codePoint <= r.Last);
}
