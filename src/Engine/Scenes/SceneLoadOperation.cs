namespace Playroom.Engine;

/// <summary>
/// A background scene load. Progress climbs from 0 to 0.9 over a few frames, stays at 0.9 while
/// activation is held back, and the load is done once the new scene is active.
/// </summary>
public sealed class SceneLoadOperation : IRoutineWait
{
    internal SceneLoadOperation(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>When false the load waits at 0.9 until it is set true.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    private readonly List<(Action<SceneLoadOperation> Handler, string? Game)> completed = new();

    /// <summary>Raised on the main thread when the load is done; each handler runs in the scope it was added in.</summary>
    public event Action<SceneLoadOperation>? Completed
    {
        add { if (value is not null) completed.Add((value, GameScope.Current)); }
        remove
        {
            int i = completed.FindLastIndex(h => h.Handler == value);
            if (i >= 0) completed.RemoveAt(i);
        }
    }

    bool IRoutineWait.KeepWaiting => !IsDone;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        foreach (var (handler, game) in completed.ToArray())
        {
            using var entered = GameScope.Enter(game);
            try { handler(this); }
            catch (Exception e) { Log.Error($"{e.GetType().Name} in a scene-load handler: {e.Message}"); }
        }
    }
}
