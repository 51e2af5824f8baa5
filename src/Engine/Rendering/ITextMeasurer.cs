using System.Numerics;

namespace Playroom.Engine;

/// <summary>Text sizes in screen pixels, as a backend draws them.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of one line (line breaks are not expected).</summary>
    float LineWidth(string line, string font, float size, FontStyle style = FontStyle.Normal);

    /// <summary>Distance from one line's top to the next line's top.</summary>
    float LineHeight(string font, float size);

    /// <summary>Width of the widest line and height of all lines of a text broken at "\n".</summary>
    Vector2 Measure(string text, string font, float size, FontStyle style = FontStyle.Normal)
    {
        var lines = text.Split('\n');
        float width = 0;
        foreach (var line in lines) width = MathF.Max(width, LineWidth(line, font, size, style));
        return new Vector2(width, lines.Length * LineHeight(font, size));
    }
}
