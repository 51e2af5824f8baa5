using System.Collections.Concurrent;

namespace Playroom.Engine;

/// <summary>
/// Work handed in from any thread (advertising answers, host messages) and run on the main thread at
/// the start of the next frame, before any frame call. A failing item is logged and the rest still run.
/// </summary>
public sealed class MainThreadQueue : EngineSystem
{
    private readonly ConcurrentQueue<Action> pending = new();
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public override int Order => -200;

    /// <summary>Work posted on the main thread from inside a game's call runs in that game's scope.</summary>
    public void Post(Action work) =>
        pending.Enqueue(Environment.CurrentManagedThreadId == mainThread && GameScope.InCall ? GameScope.Bind(work) : work);

    /// <summary>Runs what was posted before this call; items they post wait for the next frame.</summary>
    internal void RunPending()
    {
        for (int count = pending.Count; count > 0 && pending.TryDequeue(out var work); count--)
        {
            try { work(); }
            catch (Exception e) { Log.Error($"{e.GetType().Name} in a main-thread callback: {e.Message}\n{e.StackTrace}"); }
        }
    }

    protected internal override void OnInput() => RunPending();
}
