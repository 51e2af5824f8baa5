namespace Playroom.Engine;

/// <summary>A piece of text in one style; a null colour or size takes the label's own.</summary>
public readonly record struct TextSpan(string Text, Color? Color, float? Size, FontStyle Style);
