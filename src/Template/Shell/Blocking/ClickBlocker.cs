using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Shell.Blocking;

/// <summary>
/// A static way in to the scene's full-screen blocker "BlockAll": game code stops every touch at once
/// and lets touches through again, at once or after a delay (real time or game time by game).
/// </summary>
public abstract class ClickBlocker : Component
{
    private readonly bool realTimeDelay;
    private Routine? pending;

    protected ClickBlocker(bool realTimeDelay) => this.realTimeDelay = realTimeDelay;

    /// <summary>The blocker's canvas group; looked up by name whenever it is missing.</summary>
    public CanvasGroup? BlockAll;

    protected override void OnCreated() => BlockAll = ShellScene.FindBlockAll();

    public void SetBlockAll(bool blockRays)
    {
        if (Blocker() is { } group) group.BlocksTouches = blockRays;
    }

    /// <summary>Cancels the pending delayed change, then sets the blocker after <paramref name="time"/> seconds.</summary>
    public void SetBlockAllDelay(float time, bool blockRays)
    {
        pending?.Stop();
        pending = StartRoutine(Delayed(time, blockRays));
    }

    private IEnumerator Delayed(float time, bool blockRays)
    {
        Blocker();
        yield return realTimeDelay ? Wait.RealSeconds(time) : Wait.Seconds(time);
        SetBlockAll(blockRays);
    }

    private CanvasGroup? Blocker()
    {
        if (!BlockAll.IsAlive()) BlockAll = ShellScene.FindBlockAll();
        return BlockAll;
    }
}
