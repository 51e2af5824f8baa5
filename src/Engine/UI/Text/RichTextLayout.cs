/*
 * Breaks styled spans into lines of runs, then aligns those lines in a rectangle. Build comes
 * first: it walks the spans word by word, measures each word with the current text measurer and
 * records runs with x offsets only. Place then returns moved copies and leaves the stored lines as
 * they are. The y axis points up, so placing starts at the block's top and subtracts each line's
 * height.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Lines of styled words, wrapped to a width and aligned in a rectangle.</summary>
public sealed class RichTextLayout
{
    /// <summary>
    /// Shares its indexes with lineSizes; while Build runs, the last entry of both is the open
    /// line.
    /// </summary>
    private readonly List<List<TextRun>> lines = new();
    private readonly List<(float Width, float Height)> lineSizes = new();
    private Style style;

    public IReadOnlyList<TextRun> Runs => lines.SelectMany(l => l).ToList();

    public float Width => lineSizes.Count == 0 ? 0 : lineSizes.Max(l => l.Width);

    public float Height => lineSizes.Sum(l => l.Height);

    public int LineCount => lines.Count;

    public readonly record struct Style(string Font, float Size, Color Color, FontStyle FontStyle, float LineSpacing);

    /// <summary>Lays out spans; a wrap width of infinity keeps each paragraph on one line.</summary>
    public static RichTextLayout Build(IReadOnlyList<TextSpan> spans, Style style, float wrapWidth)
    {
        var layout = new RichTextLayout { style = style };
        var measure = TextMetrics.Current;
        layout.NewLine();
        float x = 0;
        foreach (var span in spans)
        {
            float size = span.Size ?? style.Size;
            // The span's alpha is multiplied by the label's, so 0.5 under 0.5 gives 0.25 and
            // coloured words fade with the label; span styles add to the label's and can't remove
            // them.
            var run = new TextRun("", Vector2.Zero, size, span.Color is { } own ? own with { A = own.A * style.Color.A } : style.Color, span.Style | style.FontStyle);
            var paragraphs = span.Text.Split('\n');
            for (int p = 0; p < paragraphs.Length; p++)
            {
                if (p > 0) { layout.EndLine(style); x = 0; }
                foreach (var word in SplitKeepingSpaces(paragraphs[p]))
                {
                    float w = measure.LineWidth(word, style.Font, size, run.Style);
                    bool startsLine = x == 0;
                    // Only a line already begun is broken, so a word wider than the wrap width
                    // overflows a line of its own. With wrap width 40, words 20 wide and spaces 5,
                    // the second word would end at 45 and moves down.
                    if (!startsLine && x + w > wrapWidth && !string.IsNullOrWhiteSpace(word))
                    {
                        layout.EndLine(style);
                        x = 0;
                    }
                    if (x == 0 && word == " ") continue;
                    layout.Add(run with { Text = word, Position = new Vector2(x, 0) }, w, measure.LineHeight(style.Font, size));
                    x += w;
                }
            }
        }
        layout.EndLine(style);
        // EndLine has just opened another line, which would otherwise count in LineCount.
        layout.DropOpenLine();
        return layout;
    }

    /// <summary>Moves lines into place: each aligned horizontally, the block vertically, in the rectangle.</summary>
    public List<TextRun> Place(Rect rect, TextAnchor alignment, bool truncate)
    {
        // Alignment values are read in rows of three: 5 gives column 2 (right) and row 1 (middle).
        int column = (int)alignment % 3;
        int row = (int)alignment / 3;
        float top = row switch
        {
            0 => rect.Max.Y,
            1 => rect.Center.Y + Height / 2,
            _ => rect.Y + Height,
        };
        var placed = new List<TextRun>();
        float y = top;
        for (int i = 0; i < lines.Count; i++)
        {
            var (width, height) = lineSizes[i];
            // Only the lower edge is tested, with slack for rounding, and the first line stays
            // even when it doesn't fit.
            if (truncate && y - height < rect.Y - 0.01f && i > 0) break;
            float left = column switch
            {
                0 => rect.X,
                1 => rect.Center.X - width / 2,
                _ => rect.Max.X - width,
            };
            // Smaller runs sit on the line's baseline: their boxes drop to the line's bottom.
            float content = height / style.LineSpacing;
            foreach (var run in lines[i])
            {
                // Content is the line's height before spacing: heights 30 and 20 at spacing 1.5
                // store 45, content is 30 and the smaller run drops by 10.
                float drop = content - TextMetrics.Current.LineHeight(style.Font, run.Size);
                placed.Add(run with { Position = new Vector2(left + run.Position.X, y - Math.Max(0, drop)) });
            }
            y -= height;
        }
        return placed;
    }

    private void NewLine()
    {
        lines.Add(new List<TextRun>());
        lineSizes.Add((0, 0));
    }

    private void Add(TextRun run, float width, float height)
    {
        int last = lines.Count - 1;
        lines[last].Add(run);
        var (w, h) = lineSizes[last];
        lineSizes[last] = (Math.Max(w, run.Position.X + width), Math.Max(h, height));
    }

    private void EndLine(Style style)
    {
        int last = lines.Count - 1;
        var (w, h) = lineSizes[last];
        // The space before a wrap would otherwise shift centred and right-aligned lines.
        if (lines[last].Count > 0 && lines[last][^1].Text == " ")
        {
            var space = lines[last][^1];
            lines[last].RemoveAt(lines[last].Count - 1);
            w = lines[last].Count == 0 ? 0 : w - TextMetrics.Current.LineWidth(" ", style.Font, space.Size, space.Style);
        }
        // A line without runs takes the label's own line height, so blank lines keep their room.
        float lineHeight = (h > 0 ? h : TextMetrics.Current.LineHeight(style.Font, style.Size)) * style.LineSpacing;
        lineSizes[last] = (Math.Max(0, w), lineHeight);
        NewLine();
    }

    private void DropOpenLine()
    {
        lines.RemoveAt(lines.Count - 1);
        lineSizes.RemoveAt(lineSizes.Count - 1);
    }

    private static IEnumerable<string> SplitKeepingSpaces(string text)
    {
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != ' ') continue;
            if (i > start) yield return text[start..i];
            yield return " ";
            start = i + 1;
        }
        if (start < text.Length) yield return text[start..];
    }
}
