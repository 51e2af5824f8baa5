namespace Playroom.Engine;

/// <summary>Holds the advertising network of the running engine, the shared rewarded video, and ticks the network.</summary>
public sealed class AdvertisingSystem : EngineSystem
{
    private IAdNetwork? network;
    private RewardedVideo? rewardedVideo;

    /// <summary>The network ads go to; the local stand-in with default settings until one is set.</summary>
    public IAdNetwork Network
    {
        get => network ??= new LocalAdNetwork(new AdSettings());
        set => network = value ?? throw new ArgumentNullException(nameof(value));
    }

    public RewardedVideo RewardedVideo => rewardedVideo ??= new RewardedVideo();

    internal MainThreadQueue Queue => Runtime.System<MainThreadQueue>();

    public override int Order => -150;

    protected internal override void OnInput() => network?.Update(Runtime.Clock.UnscaledDelta);
}
