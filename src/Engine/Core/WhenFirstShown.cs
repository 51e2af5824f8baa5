namespace Playroom.Engine;

/// <summary>
/// Runs a set-up the first time its object is switched on, so a panel hidden at start makes its pictures or
/// its animation (and pays for the first use of that code) only when it first shows. The set-up is given the
/// object it runs on, so a copy of the object sets itself up.
/// </summary>
public sealed class WhenFirstShown : Component
{
    /// <summary>The set-up; run once.</summary>
    public Action<SceneObject>? Then { get; set; }

    protected internal override void OnEnabled()
    {
        if (Then is not { } then) return;
        Then = null;
        then(SceneObject);
    }
}
