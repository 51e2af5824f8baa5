namespace Playroom.Engine;

/// <summary>How a curve built from plain points moves between them.</summary>
public enum Interpolation
{
    /// <summary>Straight lines between the points.</summary>
    Linear,

    /// <summary>Smooth slopes through inner points, flat at the ends (eases in and out).</summary>
    Smooth,

    /// <summary>Each value holds until the next point.</summary>
    Step,
}
