/*
 * Shares one static pause service among all users of the cake game's globals, so pause state
 * belongs to the type and not to an instance. Requests, queries and event subscriptions are
 * forwarded to it, and its reset is registered with StaticState when the type is initialised.
 */
using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>The cake game's globals: the pause service with an interface and a fake-loading source.</summary>
public sealed class VSK_GlobalVariables : GameGlobals
{
    /// <summary>
    /// Each value is cast to int and handed to the pause service as the source's number, so
    /// renumbering changes what the service receives.
    /// </summary>
    public enum PauseSource { UI = 0, FakeLoading = 1 }

    private static readonly PauseService pause = new(2);

    static VSK_GlobalVariables() => StaticState.Register(pause.Reset);

    public VSK_GlobalVariables() : base(TemplateGames.CakeShop) { }

    public static bool bPauseGame => pause.Paused;
    public static bool bPauseUI => pause.Holds((int)PauseSource.UI);
    public static bool bPauseFakeLoading => pause.Holds((int)PauseSource.FakeLoading);

    public static event Action? OnPauseGame { add => pause.Subscribe(PauseEvent.Pause, value); remove => pause.Unsubscribe(PauseEvent.Pause, value); }
    public static event Action? OnUIContinueGame { add => pause.Subscribe(PauseEvent.UIContinue, value); remove => pause.Unsubscribe(PauseEvent.UIContinue, value); }
    public static event Action? OnFLContinueGame { add => pause.Subscribe(PauseEvent.FLContinue, value); remove => pause.Unsubscribe(PauseEvent.FLContinue, value); }

    public static void PauseGame(PauseSource pauseSource) => pause.Pause((int)pauseSource);

    public static void UnpauseGame(PauseSource pauseSource) => pause.Unpause((int)pauseSource);

    /// <summary>
    /// Asks the service to recompute, whereas bPauseGame reads its Paused property.
    /// </summary>
    public static bool IsGamePaused() => pause.Recompute();

    public static void ClearAllPauseEvents() => pause.ClearAll();
}
