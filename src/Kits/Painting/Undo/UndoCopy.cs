namespace Playroom.Kits.Painting;

/// <summary>What sets one game's copy of the undo manager apart.</summary>
public sealed record UndoCopy
{
    /// <summary>Snapshot files every few steps bound the replay; decoration steps and stamp steps exist.</summary>
    public bool UsesSnapshots { get; init; }

    /// <summary>Undo re-runs and redo join successive points of a stroke with lines, as the stroke was painted.</summary>
    public bool JoinsInReplay { get; init; }

    /// <summary>The replay reads brush pixels only when a step's brush differs from the one held.</summary>
    public bool ReadsChangedBrushOnly { get; init; }

    public bool LogsReplaySteps { get; init; } = true;

    public bool LogsMultiTouchLineWithoutEdge { get; init; }

    public static UndoCopy Plain { get; } = new() { LogsMultiTouchLineWithoutEdge = true };

    /// <summary>The paint demo's: the plain copy with joined replays, so undone and redone strokes look as painted.</summary>
    public static UndoCopy Demo { get; } = Plain with { JoinsInReplay = true };

    public static UndoCopy Nrb { get; } = new() { UsesSnapshots = true, JoinsInReplay = true, ReadsChangedBrushOnly = true, LogsReplaySteps = false };

    public static UndoCopy Ulm { get; } = new();
}
