namespace Playroom.Engine;

/// <summary>
/// Registry of run-wide static state. Classes that keep statics (first-load flags, single instances,
/// stacks) register a reset action; tests call <see cref="ResetAll"/> between runs.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> resets = new();

    public static void Register(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] copy;
        lock (resets) copy = resets.ToArray();
        foreach (var reset in copy) reset();
    }
}
