namespace Playroom.Engine;

/// <summary>
/// A run of text in one font, size and colour, placed in a screen rectangle by its anchor. Lines
/// break at "\n" only; the interface kit does wrapping and rich text and emits one command per run.
/// </summary>
public sealed class TextCommand : DrawCommand
{
    public TextCommand(string text, Rect area)
    {
        Text = text;
        Area = area;
    }

    public string Text { get; }

    /// <summary>Screen pixels; a rectangle of zero size places the text at a point.</summary>
    public Rect Area { get; }

    public string Font { get; init; } = FontNames.Interface;

    /// <summary>Font size in screen pixels (the height of a line without spacing).</summary>
    public float Size { get; init; } = 16;

    public Color Color { get; init; } = Color.Black;

    public TextAnchor Anchor { get; init; } = TextAnchor.UpperLeft;

    public FontStyle Style { get; init; }

    /// <summary>Colour of a one-pixel outline around the glyphs; null for none.</summary>
    public Color? Outline { get; init; }

    public override bool ShowsNothing => string.IsNullOrWhiteSpace(Text) || (Invisible(Color) && (Outline is not { } outline || Invisible(outline)));
}
