using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The game's own interstitial: kept loaded, and offered after about one failed level in three.</summary>
public sealed partial class FVI_GamePlay
{
    public const float AdWaitSeconds = 3f;

    public Interstitial? reklamObjesi;
    public int RndmReklam;

    private Routine? pendingAd;

    public bool IsAdPending => pendingAd is { IsRunning: true };

    protected override void OnFirstActive() => YeniReklamAl(null, null);

    protected override void OnDestroyed()
    {
        reklamObjesi?.Destroy();
        base.OnDestroyed();
    }

    public void YeniReklamAl(object? sender, EventArgs? args)
    {
        reklamObjesi?.Destroy();
        reklamObjesi = new Interstitial(SpinningArrowSettings.Current.InterstitialUnit);
        reklamObjesi.Closed += YeniReklamAl;
        reklamObjesi.Load(AdRequest.Default());
    }

    public void RandomAds()
    {
        if (RndmReklam != 2) return;
        CancelPendingAd();
        pendingAd = StartRoutine(ReklamiGoster());
    }

    /// <summary>From the next frame on, shows the interstitial if it loads within a few seconds while the fail screen is up.</summary>
    public IEnumerator ReklamiGoster()
    {
        yield return null;
        float giveUpAt = Clock.RealTime + AdWaitSeconds;
        while (Clock.RealTime < giveUpAt && FailScreenShowing)
        {
            if (reklamObjesi is { IsLoaded: true })
            {
                reklamObjesi.Show();
                yield break;
            }
            yield return null;
        }
    }

    public void CancelPendingAd()
    {
        StopRoutine(pendingAd);
        pendingAd = null;
    }

    private static bool FailScreenShowing => FVI_UIController.Instance.LevelFailScreen is { ActiveSelf: true };
}
