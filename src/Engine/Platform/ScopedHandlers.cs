namespace Playroom.Engine;

/// <summary>
/// Event handlers that each remember the game scope they were added in and run in it. A throwing
/// handler is logged and the others still run.
/// </summary>
public sealed class ScopedHandlers<TArgs>
{
    private readonly List<(EventHandler<TArgs> Handler, string? Game)> handlers = new();

    public void Add(EventHandler<TArgs>? handler)
    {
        if (handler is not null) handlers.Add((handler, GameScope.Current));
    }

    public void Remove(EventHandler<TArgs>? handler)
    {
        int index = handlers.FindLastIndex(h => h.Handler == handler);
        if (index >= 0) handlers.RemoveAt(index);
    }

    public void Raise(object sender, TArgs args)
    {
        foreach (var (handler, game) in handlers.ToArray())
        {
            try { GameScope.Run(game, () => handler(sender, args)); }
            catch (Exception e) { Log.Error($"{e.GetType().Name} in an event handler: {e.Message}\n{e.StackTrace}"); }
        }
    }
}
