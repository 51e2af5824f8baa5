namespace Playroom.Engine;

/// <summary>
/// The application's one rewarded video, shared by every caller. Watching it to the end earns the
/// reward, which is reported before the video closes.
/// </summary>
public sealed class RewardedVideo : Advertisement
{
    private readonly ScopedHandlers<EventArgs> started = new();
    private readonly ScopedHandlers<AdRewardEventArgs> rewarded = new();

    internal RewardedVideo() : base(AdKind.RewardedVideo, "") { }

    /// <summary>The shared rewarded video of the running engine.</summary>
    public static RewardedVideo Instance => EngineRuntime.Require().System<AdvertisingSystem>().RewardedVideo;

    public event EventHandler<EventArgs>? Started { add => started.Add(value); remove => started.Remove(value); }

    public event EventHandler<AdRewardEventArgs>? Rewarded { add => rewarded.Add(value); remove => rewarded.Remove(value); }

    /// <summary>Loads a video of <paramref name="unitId"/>.</summary>
    public void Load(AdRequest? request, string unitId)
    {
        UnitId = unitId ?? "";
        StartLoad(request);
    }

    public void ReportStarted() => Deliver(() => started.Raise(this, EventArgs.Empty));

    public void ReportRewarded(double amount, string type) => Deliver(() => rewarded.Raise(this, new AdRewardEventArgs(amount, type ?? "")));
}
