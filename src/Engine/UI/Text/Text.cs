namespace Playroom.Engine;

/// <summary>A label: text with "\n" line breaks and optional rich-text tags, wrapped and aligned in its rectangle.</summary>
public class Text : Graphic, ILayoutSized
{
    private int fontSize = 24;
    private TextLayoutKey? laidOutFor;

    public string Content { get; set; } = "";

    public int FontSize
    {
        get => fontSize;
        set => fontSize = Math.Max(1, value);
    }

    public FontStyle Style { get; set; } = FontStyle.Normal;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public float LineSpacing { get; set; } = 1f;

    /// <summary>Reads &lt;b&gt;, &lt;i&gt;, &lt;size&gt; and &lt;color&gt; tags.</summary>
    public bool RichText { get; set; } = true;

    public TextWrap HorizontalOverflow { get; set; } = TextWrap.Wrap;

    public TextVerticalOverflow VerticalOverflow { get; set; } = TextVerticalOverflow.Truncate;

    /// <summary>Shrinks or grows the size between the limits so the text fits its rectangle.</summary>
    public bool BestFit { get; set; }

    public int BestFitMinSize { get; set; } = 10;

    public int BestFitMaxSize { get; set; } = 40;

    /// <summary>The font family the backend draws with.</summary>
    public string FontName { get; set; } = FontNames.Interface;

    /// <summary>The size used in the last layout (differs from FontSize under best fit).</summary>
    public int ResolvedFontSize { get; private set; }

    /// <summary>Width and height the text needs on one line per paragraph, at its font size.</summary>
    public System.Numerics.Vector2 PreferredSize
    {
        get
        {
            var layout = RichTextLayout.Build(Spans(), StyleAt(fontSize, Color), float.PositiveInfinity);
            return new System.Numerics.Vector2(layout.Width, layout.Height);
        }
    }

    /// <summary>The runs of the last layout in local units, for tests and custom drawing.</summary>
    public IReadOnlyList<TextRun> LaidOutRuns { get; private set; } = [];

    protected internal override void BuildGeometry(UiGeometry geometry, Rect rect, Color color)
    {
        var key = new TextLayoutKey(Content ?? "", RichText, rect, color, fontSize, Style, Alignment, LineSpacing,
            HorizontalOverflow, VerticalOverflow, BestFit, BestFitMinSize, BestFitMaxSize, FontName, TextMetrics.Current);
        if (laidOutFor != key)
        {
            LaidOutRuns = Layout(rect, color);
            laidOutFor = key;
        }
        foreach (var run in LaidOutRuns) geometry.AddText(run);
        geometry.Font = FontName;
        // The outline fades with the letters: a label faded out, or under a faded group, leaves no rim behind.
        if (GetComponent<Outline>() is { IsActiveAndEnabled: true } outline)
            geometry.TextOutline = outline.EffectColor with { A = outline.EffectColor.A * color.A };
    }

    internal List<TextRun> Layout(Rect rect, Color color)
    {
        var spans = Spans();
        float wrap = HorizontalOverflow == TextWrap.Wrap ? rect.Width : float.PositiveInfinity;
        int size = BestFit ? FitSize(spans, rect, wrap) : fontSize;
        ResolvedFontSize = size;
        var layout = RichTextLayout.Build(spans, StyleAt(size, color), wrap);
        return layout.Place(rect, Alignment, VerticalOverflow == TextVerticalOverflow.Truncate);
    }

    private List<TextSpan> Spans() => RichTextMarkup.Parse(Content ?? "", RichText);

    private RichTextLayout.Style StyleAt(float size, Color color) =>
        new(FontName, size, color, Style, LineSpacing);

    // The largest size within the limits whose layout fits the rectangle.
    private int FitSize(List<TextSpan> spans, Rect rect, float wrap)
    {
        int low = Math.Max(1, Math.Min(BestFitMinSize, BestFitMaxSize));
        int high = Math.Max(low, BestFitMaxSize);
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            var layout = RichTextLayout.Build(spans, StyleAt(mid, Color), wrap);
            if (layout.Width <= rect.Width + 0.01f && layout.Height <= rect.Height + 0.01f) low = mid;
            else high = mid - 1;
        }
        return low;
    }
}
