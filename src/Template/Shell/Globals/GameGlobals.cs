using Playroom.Engine;

namespace Playroom.Template.Shell.Globals;

/// <summary>
/// The globals component of a template game: its state is static, the object survives scene changes.
/// A copy placed again on a later visit runs its created step, then removes itself at once, so copies
/// do not pile up.
/// </summary>
public abstract class GameGlobals : Component
{
    private readonly string prefix;

    protected GameGlobals(string prefix) => this.prefix = prefix;

    protected override void OnCreated()
    {
        OnGlobalsCreated();
        SingleInstance.ClaimNow(ref ShellState.For(prefix).Globals, this, keepAcrossScenes: true, destroyObject: false);
    }

    /// <summary>The copy's own step when it is created.</summary>
    protected virtual void OnGlobalsCreated() { }
}
