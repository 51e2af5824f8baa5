using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>The potato factory's globals: the pause service with the interface source only.</summary>
public sealed class NYL_GlobalVariables : GameGlobals
{
    public enum PauseSource { UI = 0 }

    private static readonly PauseService pause = new(1);

    static NYL_GlobalVariables() => StaticState.Register(pause.Reset);

    public NYL_GlobalVariables() : base(TemplateGames.PotatoFactory) { }

    public static bool bPauseGame => pause.Paused;
    public static bool bPauseUI => pause.Holds((int)PauseSource.UI);

    public static event Action? OnPauseGame { add => pause.Subscribe(PauseEvent.Pause, value); remove => pause.Unsubscribe(PauseEvent.Pause, value); }
    public static event Action? OnUIContinueGame { add => pause.Subscribe(PauseEvent.UIContinue, value); remove => pause.Unsubscribe(PauseEvent.UIContinue, value); }

    /// <summary>Kept for the scenes that subscribe and clear it; this game has no source that raises it.</summary>
    public static event Action? OnFLContinueGame { add => pause.Subscribe(PauseEvent.FLContinue, value); remove => pause.Unsubscribe(PauseEvent.FLContinue, value); }

    public static void PauseGame(PauseSource pauseSource) => pause.Pause((int)pauseSource);

    public static void UnpauseGame(PauseSource pauseSource) => pause.Unpause((int)pauseSource);

    public static bool IsGamePaused() => pause.Recompute();

    public static void ClearAllPauseEvents() => pause.ClearAll();
}
