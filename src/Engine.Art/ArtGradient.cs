using Playroom.Engine;

namespace Playroom.Art;

public enum GradientKind
{
    /// <summary>Fill colour at the top fading to the end colour at the bottom.</summary>
    Vertical,
    /// <summary>Fill colour at the left fading to the end colour at the right.</summary>
    Horizontal,
    /// <summary>Fill colour in the middle fading to the end colour at the edge.</summary>
    Radial,
}

/// <summary>A two-colour gradient from the shape's fill colour to <paramref name="End"/>.</summary>
public sealed record ArtGradient(GradientKind Kind, Color End);
