using System.Collections;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// An interstitial of the shared unit, requested when the component first becomes active and again
/// each time one of its ads closes. <see cref="ReklamiGoster"/> shows it once, as soon as it has loaded.
/// </summary>
public abstract class SelfReloadingInterstitial : Component
{
    private Interstitial? reklamObjesi;

    /// <summary>The current interstitial (for tests and diagnostics).</summary>
    public Interstitial? Current => reklamObjesi;

    public void YeniReklamAl(object? sender, EventArgs? args)
    {
        reklamObjesi?.Destroy();
        reklamObjesi = new Interstitial(LauncherSettings.Current.SharedInterstitialUnit);
        reklamObjesi.Closed += YeniReklamAl;
        reklamObjesi.Load(AdRequest.Default());
    }

    /// <summary>From the next frame on, tests once a frame whether the ad has loaded, and shows it then.</summary>
    public IEnumerator ReklamiGoster()
    {
        do yield return null;
        while (reklamObjesi is not { IsLoaded: true });
        reklamObjesi.Show();
        Shown();
    }

    /// <summary>Called once the wait has shown its ad.</summary>
    protected virtual void Shown() { }

    protected void StartShowingWhenLoaded() => StartRoutine(ReklamiGoster());

    protected override void OnDestroyed() => reklamObjesi?.Destroy();
}
