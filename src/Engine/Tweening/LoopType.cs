namespace Playroom.Engine;

/// <summary>What a looping tween does at the end of each run.</summary>
public enum LoopType
{
    /// <summary>Starts again from the start values.</summary>
    Restart,

    /// <summary>Runs back and forth.</summary>
    Yoyo,

    /// <summary>Each run continues from where the last one ended, adding the same change again.</summary>
    Incremental,
}
