using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>
/// A pause fed by numbered sources: paused while any source holds it. The pause event fires on the
/// step from running to paused; a continue event fires when the last holder lets go, and only the
/// releasing source's one (source 0 the interface, source 1 the fake loading).
/// </summary>
public sealed class PauseService
{
    private readonly bool[] held;
    private readonly List<Action> onPause = new();
    private readonly List<Action> onUIContinue = new();
    private readonly List<Action> onFLContinue = new();

    public PauseService(int sourceCount) => held = new bool[sourceCount];

    public bool Paused { get; private set; }

    public bool Holds(int source) => source >= 0 && source < held.Length && held[source];

    public void Pause(int source)
    {
        if (source < 0 || source >= held.Length) return;
        held[source] = true;
        if (Paused) return;
        Paused = true;
        Raise(onPause);
    }

    public void Unpause(int source)
    {
        if (source < 0 || source >= held.Length) return;
        held[source] = false;
        if (Recompute()) return;
        Raise(source == 0 ? onUIContinue : onFLContinue);
    }

    public bool Recompute() => Paused = held.Any(h => h);

    public void Subscribe(PauseEvent kind, Action? handler)
    {
        if (handler is not null) List(kind).Add(handler);
    }

    public void Unsubscribe(PauseEvent kind, Action? handler)
    {
        if (handler is null) return;
        var list = List(kind);
        int at = list.LastIndexOf(handler);
        if (at >= 0) list.RemoveAt(at);
    }

    public void ClearAll()
    {
        onPause.Clear();
        onUIContinue.Clear();
        onFLContinue.Clear();
    }

    /// <summary>Back to the start of a run: nothing held, no handlers.</summary>
    public void Reset()
    {
        Array.Clear(held);
        Paused = false;
        ClearAll();
    }

    private List<Action> List(PauseEvent kind) => kind switch
    {
        PauseEvent.Pause => onPause,
        PauseEvent.UIContinue => onUIContinue,
        _ => onFLContinue,
    };

    // Handlers run in subscription order; one that throws is logged and the rest still run.
    private static void Raise(List<Action> handlers)
    {
        foreach (var handler in handlers.ToArray())
        {
            try { handler(); }
            catch (Exception e) { Log.Error($"{e.GetType().Name} in a pause handler: {e.Message}"); }
        }
    }
}

public enum PauseEvent { Pause, UIContinue, FLContinue }
