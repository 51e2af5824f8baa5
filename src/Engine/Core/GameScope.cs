namespace Playroom.Engine;

/// <summary>
/// Which mini-game the running call belongs to (null: the launcher and shared code). Scene names,
/// resource paths and preference keys are looked up within this scope.
/// </summary>
public static class GameScope
{
    [ThreadStatic] private static string? current;

    public static string? Current => current;

    /// <summary>Runs <paramref name="action"/> as a call of <paramref name="game"/>.</summary>
    public static void Run(string? game, Action action)
    {
        var saved = current;
        current = game;
        try { action(); }
        finally { current = saved; }
    }

    public static T Run<T>(string? game, Func<T> func)
    {
        var saved = current;
        current = game;
        try { return func(); }
        finally { current = saved; }
    }

    /// <summary>Enters a scope until the returned handle is disposed.</summary>
    public static Entered Enter(string? game)
    {
        var saved = current;
        current = game;
        return new Entered(saved);
    }

    /// <summary>Wraps a callback so it runs in the scope that is current now.</summary>
    public static Action Bind(Action action)
    {
        var game = current;
        return () => Run(game, action);
    }

    public static Action<T> Bind<T>(Action<T> action)
    {
        var game = current;
        return arg => Run(game, () => action(arg));
    }

    public readonly struct Entered(string? saved) : IDisposable
    {
        public void Dispose() => current = saved;
    }
}
