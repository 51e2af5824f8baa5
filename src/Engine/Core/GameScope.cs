namespace Playroom.Engine;

/// <summary>
/// Which mini-game the running call belongs to (null: the launcher and shared code). Scene names,
/// resource paths and preference keys are looked up within this scope.
/// </summary>
public static class GameScope
{
    private static string? current;
    private static int depth;

    public static string? Current => current;

    /// <summary>True while some engine or component call has entered a scope.</summary>
    public static bool InCall => depth > 0;

    /// <summary>Runs <paramref name="action"/> as a call of <paramref name="game"/>.</summary>
    public static void Run(string? game, Action action)
    {
        using var entered = Enter(game);
        action();
    }

    public static T Run<T>(string? game, Func<T> func)
    {
        using var entered = Enter(game);
        return func();
    }

    /// <summary>Enters a scope until the returned handle is disposed.</summary>
    public static Entered Enter(string? game)
    {
        var saved = current;
        current = game;
        depth++;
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
        public void Dispose()
        {
            current = saved;
            depth--;
        }
    }
}
