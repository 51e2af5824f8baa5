using System.Collections;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The launcher's kept interstitial: one copy survives every scene change, keeps one interstitial
/// loading or loaded, and shows it 0.3 s after <see cref="AdsShow"/>. A failed load is tried again
/// after <see cref="RetryDelaySeconds"/>; a closed ad is replaced at once.
/// </summary>
public sealed class LMO_Ads : Component
{
    public const float ShowDelaySeconds = 0.3f;
    public const float RetryDelaySeconds = 30f;

    private static LMO_Ads? instance;
    private Interstitial? inter;

    static LMO_Ads() => StaticState.Register(() => instance = null);

    /// <summary>The surviving copy; null until a launcher scene has run. Callers skip the call when null.</summary>
    public static LMO_Ads? Instance => instance.IsAlive() ? instance : null;

    public string idAndroidInterstitial { get; set; } = "";

    public SceneObject? AdsLoadingScreen { get; set; }

    /// <summary>The current interstitial (for tests and diagnostics).</summary>
    public Interstitial? Current => inter;

    protected override void OnFirstActive()
    {
        AdsLoadingScreen?.SetActive(false);
        // A later copy leaves before requesting, so it leaves no ad object behind.
        if (!SingleInstance.Claim(ref instance, this, keepAcrossScenes: true, destroyObject: false)) return;
        Request();
    }

    protected override void OnDestroyed()
    {
        inter?.Destroy();
        SingleInstance.Release(ref instance, this);
    }

    public void Request()
    {
        StopRoutine(nameof(RetryLater));
        inter?.Destroy();
        inter = new Interstitial(idAndroidInterstitial);
        inter.Closed += InterstitialClosed;
        inter.FailedToLoad += HandleOnAdFailedToLoad;
        inter.Load(AdRequest.Default());
    }

    public void InterstitialClosed(object? sender, EventArgs args) => Request();

    public void HandleOnAdFailedToLoad(object? sender, AdFailedEventArgs args)
    {
        Log.Info($"Launcher interstitial failed to load ({args.Message}); trying again in {RetryDelaySeconds} s");
        StartRoutine(RetryLater());
    }

    /// <summary>Shows the current interstitial 0.3 s from now, if it has loaded by then.</summary>
    public void AdsShow() => StartRoutine(ReklamiGoster(ShowDelaySeconds));

    public IEnumerator ReklamiGoster(float delay)
    {
        yield return Wait.Seconds(delay);
        inter?.Show();
    }

    // Real time, so a game paused at time scale 0 does not hold the retry.
    private IEnumerator RetryLater()
    {
        yield return Wait.RealSeconds(RetryDelaySeconds);
        Request();
    }
}
