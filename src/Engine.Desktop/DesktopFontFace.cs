using System.Numerics;
using Raylib_cs;
using SkiaSharp;

namespace Playroom.Engine.Desktop;

/// <summary>
/// A primary font with a fallback for the characters it lacks, loaded with raylib a block of characters
/// at a time (see <see cref="FontCodePoints"/>) when text first needs one of them, so that the first frame
/// rasterises only the letters it can show. Measuring and drawing walk the same advances, so measured
/// widths match.
/// </summary>
internal sealed class DesktopFontFace : IDisposable
{
    private const int BaseSize = 64;
    private readonly string primaryPath, fallbackPath;
    private readonly int[] inPrimary, inFallback;
    private readonly int standIn;
    private readonly bool[] blockLoaded = new bool[FontCodePoints.BlockCount];
    private readonly List<Font> fonts = new();
    private readonly Dictionary<int, CachedGlyph> glyphs = new();

    // raylib looks glyphs up by a linear search; each code point is looked up once and kept here.
    private readonly record struct CachedGlyph(Texture2D Atlas, Rectangle Source, Vector2 Offset, float Advance, int BaseSize, int Padding);

    private DesktopFontFace(string primaryPath, int[] inPrimary, string fallbackPath, int[] inFallback)
    {
        this.primaryPath = primaryPath;
        this.fallbackPath = fallbackPath;
        this.inPrimary = inPrimary;
        this.inFallback = inFallback;
        // A character neither font has gets what raylib gives for it from the font it would be looked up in
        // (the fallback when there is one): that font's "?", or else its first glyph.
        var lookedUpIn = inFallback.Length > 0 ? inFallback : inPrimary;
        standIn = lookedUpIn.Contains('?') ? '?' : lookedUpIn[0];
    }

    /// <summary>Reads which characters the two files hold; null (logged) when the primary one is missing or holds none.</summary>
    public static DesktopFontFace? Load(string primaryPath, string fallbackPath)
    {
        var primaryPoints = Covered(primaryPath, FontCodePoints.All());
        if (primaryPoints.Length == 0)
        {
            Log.Error($"Font {primaryPath} is missing or has none of the needed characters; text is not drawn with it");
            return null;
        }
        var inPrimary = primaryPoints.ToHashSet();
        var rest = Covered(fallbackPath, FontCodePoints.All().Where(c => !inPrimary.Contains(c)));
        return new DesktopFontFace(primaryPath, primaryPoints, fallbackPath, rest);
    }

    public float LineWidth(string line, float size)
    {
        float width = 0;
        foreach (var rune in line.EnumerateRunes()) width += Advance(rune.Value, size);
        return width;
    }

    /// <summary>Draws one line with its top-left corner at <paramref name="topLeft"/> (raylib pixels, y down).</summary>
    public void DrawLine(string line, Vector2 topLeft, float size, Raylib_cs.Color color)
    {
        var pen = topLeft;
        foreach (var rune in line.EnumerateRunes())
        {
            var glyph = Glyph(rune.Value);
            float scale = size / glyph.BaseSize;
            if (rune.Value != ' ')
            {
                float pad = glyph.Padding;
                var source = new Rectangle(glyph.Source.X - pad, glyph.Source.Y - pad, glyph.Source.Width + 2 * pad, glyph.Source.Height + 2 * pad);
                var target = new Rectangle(pen.X + (glyph.Offset.X - pad) * scale, pen.Y + (glyph.Offset.Y - pad) * scale, source.Width * scale, source.Height * scale);
                Raylib.DrawTexturePro(glyph.Atlas, source, target, Vector2.Zero, 0f, color);
            }
            pen.X += glyph.Advance * scale;
        }
    }

    private float Advance(int codePoint, float size)
    {
        var glyph = Glyph(codePoint);
        return glyph.Advance * size / glyph.BaseSize;
    }

    private CachedGlyph Glyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var cached)) return cached;
        int block = FontCodePoints.BlockOf(codePoint);
        if (block >= 0 && !blockLoaded[block])
        {
            LoadBlock(block);
            if (glyphs.TryGetValue(codePoint, out cached)) return cached;
        }
        cached = Glyph(standIn);
        glyphs[codePoint] = cached;
        return cached;
    }

    private void LoadBlock(int block)
    {
        blockLoaded[block] = true;
        LoadGlyphs(primaryPath, inPrimary.Where(c => FontCodePoints.BlockOf(c) == block).ToArray());
        LoadGlyphs(fallbackPath, inFallback.Where(c => FontCodePoints.BlockOf(c) == block).ToArray());
    }

    private void LoadGlyphs(string path, int[] codePoints)
    {
        if (codePoints.Length == 0) return;
        var font = Raylib.LoadFontEx(path, BaseSize, codePoints, codePoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        fonts.Add(font);
        foreach (int codePoint in codePoints)
        {
            var info = Raylib.GetGlyphInfo(font, codePoint);
            var box = Raylib.GetGlyphAtlasRec(font, codePoint);
            float advance = info.AdvanceX != 0 ? info.AdvanceX : box.Width;
            glyphs[codePoint] = new CachedGlyph(font.Texture, box, new Vector2(info.OffsetX, info.OffsetY), advance, font.BaseSize, font.GlyphPadding);
        }
    }

    private static int[] Covered(string path, IEnumerable<int> codePoints)
    {
        using var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (typeface is null) return [];
        return codePoints.Where(c => typeface.ContainsGlyph(c)).ToArray();
    }

    public void Dispose()
    {
        foreach (var font in fonts) Raylib.UnloadFont(font);
        fonts.Clear();
    }
}
