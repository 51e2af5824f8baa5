using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Placeholder art made at run time: catalogue pictures, shapes, buttons and text labels. Every result is
/// generated once per distinct request and cached; all drawing happens off-screen on the CPU.
/// </summary>
public static class ArtKit
{
    public static IReadOnlyCollection<string> PictureNames => PictureCatalogue.Names;

    public static bool HasPicture(string name) => PictureCatalogue.TryGet(name, out _);

    /// <summary>
    /// Adds a named picture its game paints itself (framed, padded and shadowed like the catalogue's);
    /// add it before the picture is first asked for, as a game does when it registers its scenes.
    /// </summary>
    public static void AddPicture(string name, Action<PictureCanvas> paint)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(paint);
        PictureCatalogue.AddPainted(name, paint);
    }

    /// <summary>
    /// The named picture centred on a transparent square of <paramref name="size"/> pixels. An unknown name
    /// draws a question mark in a soft circle and logs a warning the first time that name is asked for.
    /// </summary>
    public static ArtImage Picture(string name, int size, PictureOptions? options = null)
    {
        size = SkiaDrawing.Side(size, "picture");
        options ??= PictureOptions.Default;
        var known = PictureCatalogue.TryGet(name, out var source);
        return ArtCache.GetOrCreate(new PictureKey(name, size, options), () => known
            ? PicturePainter.Render(source, size, options)
            : QuestionMark(name, $"Art: no picture named \"{name}\", drawing a question mark", size, options));
    }

    /// <summary>
    /// Any emoji text (one emoji or a joiner sequence) drawn like a catalogue picture; text the emoji font
    /// cannot draw gets the question mark, logged once.
    /// </summary>
    public static ArtImage Emoji(string text, int size, PictureOptions? options = null)
    {
        size = SkiaDrawing.Side(size, "emoji");
        options ??= PictureOptions.Default;
        return ArtCache.GetOrCreate(new EmojiKey(text, size, options), () => PicturePainter.CanDrawEmoji(text)
            ? PicturePainter.Emoji(text, size, options)
            : QuestionMark(text, $"Art: the emoji font cannot draw \"{text}\", drawing a question mark", size, options));
    }

    public static ArtImage Shape(ArtShape kind, int width, int height, Color fill, ShapeStyle? style = null)
    {
        width = SkiaDrawing.Side(width, "shape");
        height = SkiaDrawing.Side(height, "shape");
        style ??= ShapeStyle.Plain;
        return ArtCache.GetOrCreate(new ShapeKey(kind, width, height, fill, style), () => ShapePainter.Render(kind, width, height, fill, style));
    }

    public static ArtImage Button(int width, int height, Color fill, string? label = null, ButtonStyle? style = null)
    {
        width = SkiaDrawing.Side(width, "button");
        height = SkiaDrawing.Side(height, "button");
        style ??= ButtonStyle.Raised;
        return ArtCache.GetOrCreate(new ButtonKey(width, height, fill, label, style), () => ButtonPainter.Render(width, height, fill, label, style));
    }

    /// <summary>A word or number in the label font, on a transparent image just large enough for it.</summary>
    public static ArtImage Text(string text, float fontSize, Color color, TextStyle? style = null)
    {
        style ??= TextStyle.Plain;
        return ArtCache.GetOrCreate(new TextKey(text, fontSize, color, style), () => TextImage.Render(text, fontSize, color, style));
    }

    /// <summary>
    /// A picture the caller paints itself, kept like the kit's own: asking again with the same key returns the
    /// same image, and one made while a mini-game runs is forgotten when the game is left.
    /// </summary>
    public static ArtImage Painted(string key, Func<ArtImage> paint) => ArtCache.GetOrCreate(new PaintedKey(key), paint);

    /// <summary>Drops every cached image (for example after a size change makes old ones useless).</summary>
    public static void ClearCache() => ArtCache.Clear();

    /// <summary>
    /// Lets go of the art made while a mini-game ran: its images are forgotten and its sprites and their
    /// textures destroyed. Call it once no object of the game is left; the launcher's art stays.
    /// </summary>
    public static void ReleaseGameArt()
    {
        ArtCache.ReleaseGameArt();
        ArtSprites.ReleaseGameArt();
    }

    private static ArtImage QuestionMark(string request, string warning, int size, PictureOptions options)
    {
        if (ArtCache.FirstWarningFor(request)) Log.Warning(warning);
        return PicturePainter.Unknown(size, options);
    }

    private sealed record PaintedKey(string Key);

    private sealed record PictureKey(string Name, int Size, PictureOptions Options);

    private sealed record EmojiKey(string Text, int Size, PictureOptions Options);

    private sealed record ShapeKey(ArtShape Kind, int Width, int Height, Color Fill, ShapeStyle Style);

    private sealed record ButtonKey(int Width, int Height, Color Fill, string? Label, ButtonStyle Style);

    private sealed record TextKey(string Text, float FontSize, Color Color, TextStyle Style);
}
