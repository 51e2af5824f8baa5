namespace Playroom.Engine;

/// <summary>What happens when content is moved past the viewport's edges.</summary>
public enum ScrollMovement
{
    Unrestricted,

    /// <summary>Stretches past the edges while dragged and springs back.</summary>
    Elastic,

    /// <summary>Stops at the edges.</summary>
    Clamped,
}
