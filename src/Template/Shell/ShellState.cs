using Playroom.Engine;

namespace Playroom.Template.Shell;

/// <summary>
/// The run-wide statics of one template game's shell, keyed by its class prefix: the open pop-up's
/// name, the visible flag, first-load flags and the single copies that must not pile up over visits.
/// </summary>
public sealed class ShellState
{
    private static readonly Dictionary<string, ShellState> states = new();

    static ShellState() => StaticState.Register(() => { lock (states) states.Clear(); });

    public string ActiveMenu = "";
    public bool PopUpVisible;
    public bool FirstLoadMainScene = true;
    public bool StartInterstitialShown;
    public Component? BackKeyManager;
    public Component? SystemBack;
    public Component? Globals;
    public Component? MenuManagerInstance;
    public Component? ClickBlocker;

    public static ShellState For(string prefix)
    {
        lock (states)
        {
            if (!states.TryGetValue(prefix, out var state)) states[prefix] = state = new ShellState();
            return state;
        }
    }
}
