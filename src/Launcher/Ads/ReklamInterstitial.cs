namespace Playroom.Launcher;

/// <summary>Like <see cref="AdScript"/>, with a button hook that does nothing.</summary>
public sealed class ReklamInterstitial : SelfReloadingInterstitial
{
    protected override void OnFirstActive()
    {
        YeniReklamAl(null, null);
        StartShowingWhenLoaded();
    }

    public void FullReklam() { }
}
