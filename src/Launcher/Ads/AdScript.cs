namespace Playroom.Launcher;

/// <summary>Shows one interstitial as soon as it has loaded, each time its object first becomes active.</summary>
public sealed class AdScript : SelfReloadingInterstitial
{
    protected override void OnFirstActive()
    {
        YeniReklamAl(null, null);
        StartShowingWhenLoaded();
    }
}
