namespace Playroom.Engine;

/// <summary>Draws a label's text with an outline of this colour.</summary>
public sealed class Outline : Component
{
    public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);
}
