using System.Text;

namespace Playroom.Engine;

/// <summary>An approximate measurer for running without fonts: every character is half the size wide.</summary>
public sealed class FixedAdvanceTextMeasurer : ITextMeasurer
{
    public const float Advance = 0.5f;
    public const float LineSpacing = 1.2f;

    public static readonly FixedAdvanceTextMeasurer Shared = new();

    public float LineWidth(string line, string font, float size, FontStyle style = FontStyle.Normal)
    {
        int count = 0;
        foreach (Rune _ in line.EnumerateRunes()) count++;
        return count * Advance * size;
    }

    public float LineHeight(string font, float size) => size * LineSpacing;
}
