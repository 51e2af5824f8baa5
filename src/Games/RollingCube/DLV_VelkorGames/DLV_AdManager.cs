/*
 * Loads ads ahead of time and shows them when the game state or a button asks. OnFirstActive fills
 * the counters, hooks the shared video and requests all three kinds; after that each closed ad
 * triggers the request for its successor. State changes count down the interstitial rules. For a
 * video, the Rewarded event only sets a flag, and the Closed event reads it to choose between
 * revive, coins and game over, so Rewarded has to arrive first for the reward to count.
 */
using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.RollingCube.DLV_VelkorGames;

/// <summary>
/// The game's advertising: a bottom banner for the whole visit, interstitials after counted game states,
/// and the shared rewarded video, which revives the cube during the revive offer and pays coins otherwise.
/// The first copy lives on across scenes; a later copy removes its own object at once. Leaving the game
/// lets go of the video and the interstitial and removes the manager (the launcher removes the banner).
/// </summary>
public sealed class DLV_AdManager : Component, IRewardedVideoCheck, IGameLeftListener
{
    public static DLV_AdManager? Instance;

    static DLV_AdManager() => StaticState.Register(() => Instance = null);

    public string androidAdmobAppId = "";
    public string androidBannerId = "";
    public string androidInterstitialId = "";
    public string androidRewardedBaseVideoId = "";
    public BannerPosition bannerPosition = BannerPosition.Bottom;
    public AdType rewardedVideoAdType = AdType.EngineAd;
    public float showRewardedVideoAdDelay = 1;
    public int minRewardedCoins = 20;
    public int maxRewardedCoins = 50;
    public float rewardDelay = 0.5f;
    /// <summary>
    /// Each rule names a game state, how many times it must occur and the delay before the ad.
    /// </summary>
    public List<ShowAdConfig> listShowInterstitialAdConfig = [];

    /// <summary>
    /// Occurrences left before each rule fires, matched to listShowInterstitialAdConfig by index;
    /// both lists must keep the same order.
    /// </summary>
    private readonly List<int> listShowAdCount = [];
    private Banner? bannerView;
    private Interstitial? interstitial;
    private RewardedVideo? rewardBasedVideo;
    /// <summary>
    /// True from the Rewarded event until the following close has been handled.
    /// </summary>
    private bool isAdmobRewardedVideoFinished;

    public IReadOnlyList<int> ShowAdCounts => listShowAdCount;

    public Banner? CurrentBanner => bannerView;

    protected override void OnCreated() => SingleInstance.ClaimNow(ref Instance, this, keepAcrossScenes: true);

    protected override void OnFirstActive()
    {
        foreach (var rule in listShowInterstitialAdConfig) listShowAdCount.Add(rule.GameStateCountForShowAd);
        Advertising.Initialize(androidAdmobAppId);
        rewardBasedVideo = RewardedVideo.Instance;
        // The video object is shared and can outlive this manager, so LetGo has to remove both
        // handlers again.
        rewardBasedVideo.Closed += HandleRewardBasedVideoClosed;
        rewardBasedVideo.Rewarded += HandleRewardBasedVideoRewarded;
        RequestAdmobBanner();
        RequestAdmobInterstitial();
        RequestAdmobRewardBasedVideo();
    }

    protected override void OnEnabled() => DLV_GameManager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisabled() => DLV_GameManager.GameStateChanged -= OnGameStateChanged;

    protected override void OnDestroyed()
    {
        LetGo();
        SingleInstance.Release(ref Instance, this);
    }

    public void OnGameLeft()
    {
        LetGo();
        World.Destroy(SceneObject);
    }

    public bool IsRewardedVideoAdReady()
    {
        // With any type other than Admob no video is ever reported ready, so neither the revive
        // offer nor the coin button depending on this check appears.
        if (rewardedVideoAdType != AdType.Admob) return false;
        if (rewardBasedVideo?.IsLoaded == true) return true;
        // Asking has a side effect: a negative answer also requests a video, so a later check may
        // succeed.
        RequestAdmobRewardBasedVideo();
        return false;
    }

    public void ShowRewardedVideoAd()
    {
        // For other ad types the call does nothing.
        if (rewardedVideoAdType == AdType.Admob) StartRoutine(ShowAdmobRewardBasedVideo(showRewardedVideoAdDelay));
    }

    public void ShowAdmobInterstitialAd(float delay) => StartRoutine(ShowAdmobInterstitial(delay));

    public void ShowAdmobRewardBasedVideoAd(float delay) => StartRoutine(ShowAdmobRewardBasedVideo(delay));

    public void RequestAdmobBanner()
    {
        // The previous banner is destroyed before its replacement is made, so repeated requests do
        // not leave several on screen.
        bannerView?.Destroy();
        bannerView = GameLeftHook.TrackBanner(new Banner(androidBannerId, BannerSize.Smart, bannerPosition));
        bannerView.Load(AdRequest.Default());
    }

    public void RequestAdmobInterstitial()
    {
        // An interstitial is replaced rather than loaded again, so the close handler is attached
        // to each new object.
        interstitial?.Destroy();
        interstitial = new Interstitial(androidInterstitialId);
        interstitial.Closed += HandleInterstitialClosed;
        interstitial.Load(AdRequest.Default());
    }

    public void RequestAdmobRewardBasedVideo() => rewardBasedVideo?.Load(AdRequest.Default(), androidRewardedBaseVideoId);

    private void OnGameStateChanged(GameState state)
    {
        // The second bound covers a state change that arrives before OnFirstActive has filled the
        // counters; such a change is not counted.
        for (int i = 0; i < listShowInterstitialAdConfig.Count && i < listShowAdCount.Count; i++)
        {
            var rule = listShowInterstitialAdConfig[i];
            if (state != rule.GamestateForShowAd) continue;
            // With a count of 3 the counter goes 3, 2, 1 without an ad; the third occurrence
            // brings it to 0, resets it to 3 and shows the ad. A count of 1 or less fires every
            // time.
            if (--listShowAdCount[i] >= 1) continue;
            listShowAdCount[i] = rule.GameStateCountForShowAd;
            if (rule.AdType != AdType.EngineAd) StartRoutine(ShowAdmobInterstitial(rule.ShowAdDelay));
        }
    }

    private IEnumerator ShowAdmobInterstitial(float delay)
    {
        // Real time, so the slow motion after a collision does not stretch the delay.
        yield return Wait.RealSeconds(delay);
        // An ad that is not ready is skipped for this occasion and only requested for a later one.
        if (interstitial?.IsLoaded == true) interstitial.Show();
        else RequestAdmobInterstitial();
    }

    /// <summary>Shows the video after the delay; one that is not ready then is asked for again, and a waiting revive ends the game.</summary>
    private IEnumerator ShowAdmobRewardBasedVideo(float delay)
    {
        yield return Wait.RealSeconds(delay);
        if (rewardBasedVideo?.IsLoaded == true)
        {
            rewardBasedVideo.Show();
            yield break;
        }
        RequestAdmobRewardBasedVideo();
        // ReviveBtn has already hidden the offer, which stops its countdown silently, so without
        // this call nothing would end the waiting Revive state.
        if (DLV_GameManager.Instance is { GameState: GameState.Revive } game) game.GameOver();
    }

    public void HandleInterstitialClosed(object? sender, EventArgs args) => RequestAdmobInterstitial();

    public void HandleRewardBasedVideoRewarded(object? sender, AdRewardEventArgs args) => isAdmobRewardedVideoFinished = true;

    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        HandleOnRewardedVideoClosed();
        // Requested after the result is handled, so a new video is loading by the time one is next
        // offered.
        RequestAdmobRewardBasedVideo();
    }

    /// <summary>A watched video revives the cube during the offer and pays coins (credited at once) otherwise; an early close ends a revive.</summary>
    public void HandleOnRewardedVideoClosed()
    {
        // The state at closing time decides what the video was for; a missing game manager counts
        // as no revive and leads to coins.
        bool revive = DLV_GameManager.Instance?.GameState == GameState.Revive;
        if (isAdmobRewardedVideoFinished)
        {
            // Integer division rounds the payment down to a multiple of 5: 37 / 5 * 5 gives 35.
            // The revive branch only sets a flag, which DLV_ObjectResetter picks up in its next
            // OnFrame to resume play.
            if (revive) DLV_ObjectResetter.Instance?.EnableCalledReviveFunction();
            else PayCoins(Rng.Range(minRewardedCoins, maxRewardedCoins) / 5 * 5);
        }
        else if (revive) DLV_GameManager.Instance!.GameOver();
        // Cleared on every path, so a reward earned by one video cannot pay for the next one
        // closed early.
        isAdmobRewardedVideoFinished = false;
    }

    private void PayCoins(int coins)
    {
        // The bank is credited before the panel starts; the count shown there is display only.
        DLV_CoinManager.Instance?.AddCoins(coins);
        DLV_UIManager.Instance?.StartReward(rewardDelay, coins);
    }

    /// <summary>
    /// Runs from OnGameLeft and again from OnDestroyed. Setting the fields to null makes the second
    /// run do nothing, as it also does for a copy removed before OnFirstActive.
    /// </summary>
    private void LetGo()
    {
        if (rewardBasedVideo is not null)
        {
            rewardBasedVideo.Closed -= HandleRewardBasedVideoClosed;
            rewardBasedVideo.Rewarded -= HandleRewardBasedVideoRewarded;
            rewardBasedVideo = null;
        }
        interstitial?.Destroy();
        interstitial = null;
    }
}
