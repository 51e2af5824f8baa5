using System.Globalization;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.Rewards;

namespace Playroom.Template.Services.Ads;

/// <summary>
/// The template advertising manager of one game, configured by its row: it initialises the network,
/// keeps an interstitial for the game's navigation points and loads the application's shared rewarded
/// video, whose events go to the game's rewarded-video flow while this game is being played.
/// </summary>
public abstract class TemplateAdsManager : Component, IGameLeftListener
{
    private RewardedFlow? flow;
    private bool initialised;
    private bool subscribed;

    private protected TemplateAdsManager(AdsManagerRow row) => Row = row;

    public AdsManagerRow Row { get; }

    // Settings of the game's advertising account.
    public string adMobAppID { get; set; } = "";
    public string interstitalAdMobId { get; set; } = "";
    public string videoAdMobId { get; set; } = "";

    /// <summary>The game's privacy-policy address; used by the games whose row has one.</summary>
    public string privacyPolicyLink { get; set; } = "";

    /// <summary>The engine advertising package's game id, for the row that initialises it.</summary>
    public string engineAdsGameId { get; set; } = "";

    public Interstitial? interstitialAdMob { get; private set; }
    public RewardedVideo? rewardBasedAdMobVideo { get; private set; }
    public AdRequest? requestAdMobInterstitial { get; private set; }
    public AdRequest? AdMobVideoRequest { get; private set; }

    internal RewardedFlow Flow => flow ??= CreateFlow();

    private protected abstract RewardedFlow CreateFlow();

    /// <summary>Registers this copy as the game's one manager; a later copy is destroyed at once and reports false.</summary>
    private protected abstract bool ClaimSingleInstance();

    private protected abstract void ReleaseSingleInstance();

    protected override void OnCreated()
    {
        if (!ClaimSingleInstance()) return;
        SceneObject.Name = Row.ClassName;
        if (Row.Start == AdsStart.WhenCreated) InitializeAds();
    }

    protected override void OnFirstActive()
    {
        if (Row.Start == AdsStart.WhenFirstActive) InitializeAds();
    }

    /// <summary>Back in one of this game's scenes (a revisit): take the shared video's events again.</summary>
    protected override void OnLevelLoaded(int buildIndex)
    {
        if (initialised && Scenes.Active?.Game == Game) SharedVideoOwner.Take(this);
    }

    public void OnGameLeft()
    {
        SharedVideoOwner.Release(this);
        Flow.ClearPurpose();
    }

    protected override void OnDestroyed()
    {
        SharedVideoOwner.Release(this);
        interstitialAdMob?.Destroy();
        ReleaseSingleInstance();
    }

    public void InitializeAds()
    {
        if (initialised) return;
        initialised = true;
        Advertising.Initialize(adMobAppID);
        rewardBasedAdMobVideo = RewardedVideo.Instance;
        RequestRewardedVideo();
        if (Row.InitialisesEngineAds) EngineAdsPackage.Initialize(engineAdsGameId);
        RequestInterstitial();
    }

    public void RequestRewardedVideo()
    {
        SharedVideoOwner.Take(this);
        AdMobVideoRequest = AdRequest.Default();
        rewardBasedAdMobVideo?.Load(AdMobVideoRequest, videoAdMobId);
    }

    public void RequestInterstitial()
    {
        interstitialAdMob = new Interstitial(interstitalAdMobId);
        interstitialAdMob.Loaded += HandleOnAdLoaded;
        interstitialAdMob.FailedToLoad += HandleOnAdFailedToLoad;
        interstitialAdMob.Opening += HandleOnAdOpened;
        interstitialAdMob.Closed += HandleOnAdClosed;
        interstitialAdMob.LeftApplication += HandleOnAdLeavingApplication;
        requestAdMobInterstitial = AdRequest.Default();
        interstitialAdMob.Load(requestAdMobInterstitial);
    }

    public void ShowInterstitial()
    {
        if (Row.ShowInterstitialLogLine is { } line) Log.Info(line);
        ShowAdMob();
    }

    /// <summary>Shows the interstitial when it has loaded; otherwise only starts loading one for the next request.</summary>
    public void ShowAdMob()
    {
        if (interstitialAdMob is null) return;
        if (interstitialAdMob.IsLoaded) interstitialAdMob.Show();
        else if (Row.WhenNotLoaded == InterstitialWhenNotLoaded.NewWithoutHandlers) ReplaceInterstitial();
        else interstitialAdMob.Load(requestAdMobInterstitial);
    }

    /// <summary>A fresh interstitial of the same unit, with no handlers; the old one is released first.</summary>
    private void ReplaceInterstitial()
    {
        interstitialAdMob?.Destroy();
        interstitialAdMob = new Interstitial(interstitalAdMobId);
        interstitialAdMob.Load(requestAdMobInterstitial);
    }

    public bool IsVideoLoaded => rewardBasedAdMobVideo?.IsLoaded == true;

    public void IsVideoRewardAvailable() => Flow.AvailabilityAsked(IsVideoLoaded);

    public void ShowVideoReward() => Flow.ShowAsked();

    /// <summary>Shows the rewarded video without asking first (for scene controls).</summary>
    public void AdMobShowVideo() => ShowVideo();

    /// <summary>Shows the shared video; the manager that shows it handles its events.</summary>
    internal void ShowVideo()
    {
        if (rewardBasedAdMobVideo is null) return;
        SharedVideoOwner.Take(this);
        rewardBasedAdMobVideo.Show();
    }

    internal void Subscribe()
    {
        var video = RewardedVideo.Instance;
        if (subscribed) return;
        subscribed = true;
        video.Loaded += HandleRewardBasedVideoLoadedAdMob;
        video.FailedToLoad += HandleRewardBasedVideoFailedToLoadAdMob;
        video.Opening += HandleRewardBasedVideoOpenedAdMob;
        video.Started += HandleRewardBasedVideoStartedAdMob;
        video.Rewarded += HandleRewardBasedVideoRewardedAdMob;
        video.Closed += HandleRewardBasedVideoClosedAdMob;
        video.LeftApplication += HandleRewardBasedVideoLeftApplicationAdMob;
    }

    internal void Unsubscribe()
    {
        if (!subscribed) return;
        subscribed = false;
        var video = RewardedVideo.Instance;
        video.Loaded -= HandleRewardBasedVideoLoadedAdMob;
        video.FailedToLoad -= HandleRewardBasedVideoFailedToLoadAdMob;
        video.Opening -= HandleRewardBasedVideoOpenedAdMob;
        video.Started -= HandleRewardBasedVideoStartedAdMob;
        video.Rewarded -= HandleRewardBasedVideoRewardedAdMob;
        video.Closed -= HandleRewardBasedVideoClosedAdMob;
        video.LeftApplication -= HandleRewardBasedVideoLeftApplicationAdMob;
    }

    // Interstitial events.

    public void HandleOnAdLoaded(object? sender, EventArgs args) => Log.Info("HandleAdLoaded event received");

    public void HandleOnAdFailedToLoad(object? sender, AdFailedEventArgs args) =>
        Log.Info("HandleFailedToReceiveAd event received with message: " + args.Message);

    public void HandleOnAdOpened(object? sender, EventArgs args) => Log.Info("HandleAdOpened event received");

    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        Log.Info("HandleAdClosed event received");
        if (Row.AfterInterstitialClose == InterstitialAfterClose.ReplaceWithoutHandlers) ReplaceInterstitial();
        else interstitialAdMob?.Load(requestAdMobInterstitial);
    }

    public void HandleOnAdLeavingApplication(object? sender, EventArgs args) => Log.Info("HandleAdLeftApplication event received");

    // Rewarded-video events.

    public void HandleRewardBasedVideoLoadedAdMob(object? sender, EventArgs args)
    {
        Log.Info("HandleRewardBasedVideoLoaded event received");
        Flow.VideoLoaded();
    }

    public void HandleRewardBasedVideoFailedToLoadAdMob(object? sender, AdFailedEventArgs args)
    {
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + args.Message);
        Flow.VideoFailedToLoad();
    }

    public void HandleRewardBasedVideoOpenedAdMob(object? sender, EventArgs args) => Log.Info("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStartedAdMob(object? sender, EventArgs args) => Log.Info("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoRewardedAdMob(object? sender, AdRewardEventArgs args) => Flow.Reward(args);

    public void HandleRewardBasedVideoClosedAdMob(object? sender, EventArgs args)
    {
        Log.Info("HandleRewardBasedVideoClosed event received");
        ReloadVideo();
        Flow.Closed();
    }

    public void HandleRewardBasedVideoLeftApplicationAdMob(object? sender, EventArgs args) =>
        Log.Info("HandleRewardBasedVideoLeftApplication event received");

    /// <summary>The rewarded event's log line, with the amount in the device's culture.</summary>
    internal static void LogReward(AdRewardEventArgs reward) =>
        Log.Info("HandleRewardBasedVideoRewarded event received for " + reward.Amount.ToString(CultureInfo.CurrentCulture) + " " + reward.Type);

    private void ReloadVideo()
    {
        if (Row.AfterVideoClose != VideoAfterClose.StoredRequest) rewardBasedAdMobVideo = RewardedVideo.Instance;
        if (Row.AfterVideoClose == VideoAfterClose.NewRequest) AdMobVideoRequest = AdRequest.Default();
        rewardBasedAdMobVideo?.Load(AdMobVideoRequest, videoAdMobId);
    }
}

/// <summary>The template advertising manager as one game's class, with that class's single instance.</summary>
public abstract class TemplateAdsManager<TSelf> : TemplateAdsManager where TSelf : TemplateAdsManager<TSelf>
{
    private static TSelf? instance;

    static TemplateAdsManager() => StaticState.Register(() => instance = null);

    private protected TemplateAdsManager(AdsManagerRow row) : base(row) { }

    /// <summary>The game's manager; null when none has been created.</summary>
    public static TSelf? Instance => instance.IsAlive() ? instance : null;

    private protected override bool ClaimSingleInstance() => SingleInstance.ClaimNow(ref instance, (TSelf)this, keepAcrossScenes: true);

    private protected override void ReleaseSingleInstance() => SingleInstance.Release(ref instance, (TSelf)this);
}
