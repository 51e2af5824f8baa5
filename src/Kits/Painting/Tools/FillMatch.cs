namespace Playroom.Kits.Painting.Tools;

/// <summary>How a fill decides whether a neighbour joins the region.</summary>
internal enum FillMatch
{
    /// <summary>All four channels equal the reference.</summary>
    Exact,

    /// <summary>Each channel equals that channel of the reference or of the paint colour.</summary>
    ExactOrPaint,

    /// <summary>Each channel is within the threshold of the reference.</summary>
    Threshold,

    /// <summary>Each channel is within the threshold of the reference or of the paint colour.</summary>
    ThresholdOrPaint,

    /// <summary>Some of R, G, B reaches the threshold and R, G, B differ from the paint colour's.</summary>
    Light,
}
