namespace Playroom.Engine;

/// <summary>What a tween changes: reads its start when the tween starts and writes eased values.</summary>
internal abstract class TweenTrack
{
    /// <summary>Reads the start values; called once, when the delay is over.</summary>
    public abstract void Capture();

    /// <summary>Writes the value at an eased fraction (0 start, 1 end; may overshoot).</summary>
    public abstract void Apply(float eased);

    /// <summary>Moves start and end one whole change further (incremental loops).</summary>
    public abstract void Advance();

    /// <summary>The size of one run's change, for speed-based tweens (after Capture).</summary>
    public abstract float Distance { get; }
}
