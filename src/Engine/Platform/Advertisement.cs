namespace Playroom.Engine;

/// <summary>
/// One ad of the advertising network: loaded with a request, shown, destroyed. The network answers
/// through the Report methods from any thread; each answer is queued and delivered on the main thread
/// in the next frame, where the state changes and the handlers (each in the game scope it was added in) run.
/// </summary>
public abstract class Advertisement
{
    private readonly AdvertisingSystem system;
    private readonly MainThreadQueue queue;
    private readonly ScopedHandlers<EventArgs> loaded = new();
    private readonly ScopedHandlers<AdFailedEventArgs> failed = new();
    private readonly ScopedHandlers<EventArgs> opening = new();
    private readonly ScopedHandlers<EventArgs> closed = new();
    private readonly ScopedHandlers<EventArgs> leftApplication = new();

    private protected Advertisement(AdKind kind, string unitId)
    {
        Kind = kind;
        UnitId = unitId ?? "";
        system = EngineRuntime.Require().System<AdvertisingSystem>();
        queue = system.Queue;
    }

    public AdKind Kind { get; }

    public string UnitId { get; protected set; }

    public bool IsLoaded { get; private set; }

    public bool IsDestroyed { get; private set; }

    public event EventHandler<EventArgs>? Loaded { add => loaded.Add(value); remove => loaded.Remove(value); }

    public event EventHandler<AdFailedEventArgs>? FailedToLoad { add => failed.Add(value); remove => failed.Remove(value); }

    public event EventHandler<EventArgs>? Opening { add => opening.Add(value); remove => opening.Remove(value); }

    public event EventHandler<EventArgs>? Closed { add => closed.Add(value); remove => closed.Remove(value); }

    public event EventHandler<EventArgs>? LeftApplication { add => leftApplication.Add(value); remove => leftApplication.Remove(value); }

    private protected IAdNetwork Network => system.Network;

    /// <summary>Starts loading; the answer comes as a loaded or failed event.</summary>
    private protected void StartLoad(AdRequest? request)
    {
        if (IsDestroyed) return;
        IsLoaded = false;
        Network.Load(this, request ?? AdRequest.Default());
    }

    /// <summary>Shows the ad when it has loaded; an ad that has not loaded shows nothing.</summary>
    public virtual void Show()
    {
        if (IsDestroyed || !IsLoaded) return;
        IsLoaded = false;
        Network.Show(this);
    }

    /// <summary>Releases the ad; it answers nothing afterwards.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsLoaded = false;
        Network.Destroy(this);
    }

    // Answers of the network, callable from any thread.

    public void ReportLoaded() => Deliver(() =>
    {
        IsLoaded = true;
        loaded.Raise(this, EventArgs.Empty);
        AfterLoaded();
    });

    public void ReportFailed(string message) => Deliver(() =>
    {
        IsLoaded = false;
        failed.Raise(this, new AdFailedEventArgs(message ?? ""));
    });

    public void ReportOpening() => Deliver(() => opening.Raise(this, EventArgs.Empty));

    public void ReportClosed() => Deliver(() => closed.Raise(this, EventArgs.Empty));

    public void ReportLeftApplication() => Deliver(() => leftApplication.Raise(this, EventArgs.Empty));

    /// <summary>The shown ad went away: a rewarded video watched to the end earns its reward first, then the ad closes.</summary>
    public void ReportShowEnded(bool watchedToEnd, double rewardAmount = 0, string rewardType = "")
    {
        if (watchedToEnd && this is RewardedVideo video) video.ReportRewarded(rewardAmount, rewardType);
        ReportClosed();
    }

    /// <summary>Runs on the main thread right after the loaded handlers.</summary>
    private protected virtual void AfterLoaded() { }

    private protected void Deliver(Action answer) => queue.Post(() =>
    {
        if (!IsDestroyed) answer();
    });
}
