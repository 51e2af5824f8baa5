/*
 * Turns text into canvases and canvases back into text, so that a test can state a picture and
 * compare it as a string. One palette serves both directions: Texture looks colours up by
 * character, and Symbol finds the character for a colour. Text has its top row first while pixel
 * buffers start at the bottom, so both Texture and Render flip the rows; At and Set use buffer
 * coordinates, with y counted upwards.
 */
using System.Text;
using Playroom.Engine;
using Playroom.Kits.Painting;

namespace Playroom.Kits.Painting.Tests;

/// <summary>
/// Small canvases written as text, top row first: '.' white, '#' opaque black, 'r' red, 'b' blue,
/// 'g' grey (200), 'k' light grey (230), '_' transparent black. Anything else renders as '?'.
/// </summary>
internal static class PixelArt
{
    /// <summary>
    /// Colours must differ from one another, alpha included, or a pixel would read back as the
    /// first matching character.
    /// </summary>
    private static readonly Dictionary<char, Color32> palette = new()
    {
        ['.'] = new(255, 255, 255, 255),
        ['#'] = new(0, 0, 0, 255),
        ['r'] = new(255, 0, 0, 255),
        ['b'] = new(0, 0, 255, 255),
        ['g'] = new(200, 200, 200, 255),
        ['k'] = new(230, 230, 230, 255),
        ['_'] = new(0, 0, 0, 0),
    };

    /// <summary>
    /// The engine is created directly, outside any scene, so only what SetDrawingTexture prepares
    /// is in place.
    /// </summary>
    public static T Canvas<T>(params string[] rows) where T : Tintora, new()
    {
        var engine = new T();
        engine.SetDrawingTexture(Texture(rows));
        return engine;
    }

    public static Tintora Canvas(params string[] rows) => Canvas<NRB_Tintora>(rows);

    /// <summary>A plain canvas of one colour.</summary>
    public static T Blank<T>(int width, int height, char fill = '.') where T : Tintora, new() =>
        Canvas<T>(Enumerable.Repeat(new string(fill, width), height).ToArray());

    public static Texture Texture(params string[] rows)
    {
        // The first row sets the width. A shorter row or an unknown character throws, while extra
        // characters in a longer row are ignored.
        int h = rows.Length, w = rows[0].Length;
        var texture = new Texture(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                texture.SetPixel32(x, y, palette[rows[h - 1 - y][x]]);
        texture.Apply();
        return texture;
    }

    public static string Render(Tintora e) => Render(e.pixels, e.texWidth, e.texHeight, (px, i) => Symbol(px, i));

    /// <summary>The lock mask as '1' for flagged pixels and '.' for the others.</summary>
    public static string RenderLock(Tintora e) =>
        Render(e.lockMaskPixels ?? new byte[e.pixels.Length], e.texWidth, e.texHeight, (px, i) => px[i] == 1 ? '1' : '.');

    /// <summary>
    /// Joins as Render does, with no line break at the end, so the two strings can be compared
    /// directly.
    /// </summary>
    public static string Rows(params string[] rows) => string.Join("\n", rows);

    public static Color32 At(Tintora e, int x, int y)
    {
        // Four bytes a pixel, row by row from the bottom: on a canvas 4 wide, (3, 1) is pixel 7
        // and starts at byte 28.
        int i = (y * e.texWidth + x) * 4;
        return new Color32(e.pixels[i], e.pixels[i + 1], e.pixels[i + 2], e.pixels[i + 3]);
    }

    public static void Set(Tintora e, int x, int y, Color32 c)
    {
        int i = (y * e.texWidth + x) * 4;
        (e.pixels[i], e.pixels[i + 1], e.pixels[i + 2], e.pixels[i + 3]) = (c.R, c.G, c.B, c.A);
    }

    /// <summary>
    /// The symbol function receives a byte offset, not a pixel number, so the buffer needs four
    /// bytes a pixel. That holds for the lock mask too, whose flag is read from the first of the
    /// four.
    /// </summary>
    private static string Render(byte[] buffer, int w, int h, Func<byte[], int, char> symbol)
    {
        var text = new StringBuilder();
        for (int y = h - 1; y >= 0; y--)
        {
            for (int x = 0; x < w; x++) text.Append(symbol(buffer, (y * w + x) * 4));
            if (y > 0) text.Append('\n');
        }
        return text.ToString();
    }

    private static char Symbol(byte[] px, int i)
    {
        var c = new Color32(px[i], px[i + 1], px[i + 2], px[i + 3]);
        foreach (var (key, value) in palette)
            if (value == c) return key;
        // A blended or otherwise unexpected colour shows as '?', so it cannot pass for a palette
        // colour in a comparison.
        return '?';
    }
}
