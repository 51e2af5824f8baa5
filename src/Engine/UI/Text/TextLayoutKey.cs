namespace Playroom.Engine;

/// <summary>Everything a label's layout depends on; while it stays the same, the last layout is reused.</summary>
internal readonly record struct TextLayoutKey(
    string Content, bool RichText, Rect Rect, Color Color, int FontSize, FontStyle Style, TextAnchor Alignment, float LineSpacing,
    TextWrap HorizontalOverflow, TextVerticalOverflow VerticalOverflow, bool BestFit, int BestFitMinSize, int BestFitMaxSize,
    string FontName, ITextMeasurer Measurer);
