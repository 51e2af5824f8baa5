using System.Numerics;
using Raylib_cs;
using SkiaSharp;

namespace Playroom.Engine.Desktop;

/// <summary>
/// A primary font with a fallback for the characters it lacks, both loaded once with raylib for the
/// listed code points. Measuring and drawing walk the same advances, so measured widths match.
/// </summary>
internal sealed class DesktopFontFace : IDisposable
{
    private const int BaseSize = 64;
    private readonly Font primary;
    private readonly Font? fallback;
    private readonly HashSet<int> inPrimary;
    private readonly Dictionary<int, CachedGlyph> glyphs = new();

    // raylib looks glyphs up by a linear search; each code point is looked up once and kept here.
    private readonly record struct CachedGlyph(Texture2D Atlas, Rectangle Source, Vector2 Offset, float Advance, int BaseSize, int Padding);

    private DesktopFontFace(Font primary, Font? fallback, HashSet<int> inPrimary)
    {
        this.primary = primary;
        this.fallback = fallback;
        this.inPrimary = inPrimary;
    }

    /// <summary>Loads the two files, or null (logged) when the primary one is missing or unreadable.</summary>
    public static DesktopFontFace? Load(string primaryPath, string fallbackPath)
    {
        var primaryPoints = Covered(primaryPath, FontCodePoints.All()).ToHashSet();
        if (primaryPoints.Count == 0)
        {
            Log.Error($"Font {primaryPath} is missing or has none of the needed characters; text is not drawn with it");
            return null;
        }
        var primary = LoadRaylib(primaryPath, primaryPoints.ToArray());
        var rest = Covered(fallbackPath, FontCodePoints.All().Where(c => !primaryPoints.Contains(c))).ToArray();
        Font? fallback = rest.Length > 0 ? LoadRaylib(fallbackPath, rest) : null;
        return new DesktopFontFace(primary, fallback, primaryPoints);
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
        var font = FontFor(codePoint);
        var info = Raylib.GetGlyphInfo(font, codePoint);
        var box = Raylib.GetGlyphAtlasRec(font, codePoint);
        float advance = info.AdvanceX != 0 ? info.AdvanceX : box.Width;
        cached = new CachedGlyph(font.Texture, box, new Vector2(info.OffsetX, info.OffsetY), advance, font.BaseSize, font.GlyphPadding);
        glyphs[codePoint] = cached;
        return cached;
    }

    private Font FontFor(int codePoint) => inPrimary.Contains(codePoint) || fallback is not { } f ? primary : f;

    private static IEnumerable<int> Covered(string path, IEnumerable<int> codePoints)
    {
        using var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (typeface is null) return [];
        return codePoints.Where(c => typeface.ContainsGlyph(c)).ToArray();
    }

    private static Font LoadRaylib(string path, int[] codePoints)
    {
        var font = Raylib.LoadFontEx(path, BaseSize, codePoints, codePoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    public void Dispose()
    {
        Raylib.UnloadFont(primary);
        if (fallback is { } f) Raylib.UnloadFont(f);
    }
}
