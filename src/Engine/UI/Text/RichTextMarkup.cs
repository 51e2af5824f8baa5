/*
 * Turns tagged text into a flat list of spans, each in one style. Parse scans the text once and
 * gathers characters in a buffer; ApplyTag recognises a tag, has the buffer flushed, and only then
 * changes the open colours, sizes, bold or italic. That order matters, because a span takes its
 * style from this state at the moment it is flushed.
 */
using System.Globalization;

namespace Playroom.Engine;

/// <summary>
/// Splits marked-up text into styled spans. Tags: &lt;b&gt;, &lt;i&gt;, &lt;size=N&gt;, &lt;color=name&gt; or
/// &lt;color=#rrggbb[aa]&gt;, each closed by its end tag. Anything else that looks like a tag stays as text.
/// </summary>
public static class RichTextMarkup
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black, ["white"] = Color.White, ["red"] = Color.Red, ["green"] = new(0, 0.5f, 0),
        ["blue"] = Color.Blue, ["yellow"] = new(1, 1, 0), ["orange"] = new(1, 0.65f, 0), ["purple"] = new(0.5f, 0, 0.5f),
        ["grey"] = Color.Gray, ["gray"] = Color.Gray, ["cyan"] = new(0, 1, 1), ["magenta"] = new(1, 0, 1),
        ["brown"] = new(0.65f, 0.16f, 0.16f), ["lime"] = new(0, 1, 0), ["navy"] = new(0, 0, 0.5f),
    };

    public static List<TextSpan> Parse(string text, bool markup)
    {
        var spans = new List<TextSpan>();
        if (!markup) { spans.Add(new TextSpan(text, null, null, FontStyle.Normal)); return spans; }
        // Stacks let an end tag bring back the enclosing colour or size. Each kind of tag is
        // tracked apart, so tags of different kinds may close in any order.
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        int bold = 0, italic = 0;
        var pending = new System.Text.StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > i && ApplyTag(text[(i + 1)..close], colors, sizes, ref bold, ref italic, Flush))
            {
                i = close + 1;
                continue;
            }
            // A refused tag gives up only its opening bracket as text; scanning goes on just after
            // it, so a valid tag inside the refused piece is still found.
            pending.Append(text[i]);
            i++;
        }
        // Emits the text after the last tag; tags left open last until here.
        Flush();
        return spans;

        void Flush()
        {
            if (pending.Length == 0) return;
            var style = (bold > 0 ? FontStyle.Bold : FontStyle.Normal) | (italic > 0 ? FontStyle.Italic : FontStyle.Normal);
            spans.Add(new TextSpan(pending.ToString(), colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null, style));
            pending.Clear();
        }
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, true).Select(s => s.Text));

    private static bool ApplyTag(string tag, Stack<Color> colors, Stack<float> sizes, ref int bold, ref int italic, Action flush)
    {
        switch (tag.ToLowerInvariant())
        {
            case "b": flush(); bold++; return true;
            // An end tag with nothing open fails its guard, ends in the final false and stays as
            // text.
            case "/b" when bold > 0: flush(); bold--; return true;
            case "i": flush(); italic++; return true;
            case "/i" when italic > 0: flush(); italic--; return true;
            case "/color" when colors.Count > 0: flush(); colors.Pop(); return true;
            case "/size" when sizes.Count > 0: flush(); sizes.Pop(); return true;
        }
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryColor(tag[6..].Trim('"'), out var color))
        {
            flush();
            colors.Push(color);
            return true;
        }
        // Parsing can yield NaN or infinity, hence the finite check; the invariant culture keeps
        // the decimal point the same on every system.
        if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase)
            && float.TryParse(tag[5..].Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && float.IsFinite(size) && size > 0)
        {
            flush();
            sizes.Push(size);
            return true;
        }
        return false;
    }

    private static bool TryColor(string value, out Color color)
    {
        if (value.StartsWith('#')) return Color.TryParseHex(value, out color);
        return Named.TryGetValue(value, out color);
    }
}
