using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>Like <see cref="AdScript"/>, but shows only when its draw of 1 to 3 comes out 2.</summary>
public sealed class ChanceReklam : SelfReloadingInterstitial
{
    public const int ShowingDraw = 2;

    public int RndmReklam { get; set; }

    protected override void OnFirstActive()
    {
        YeniReklamAl(null, null);
        RndmReklam = Rng.Range(1, 4);
        RandomAds();
    }

    public void RandomAds()
    {
        if (RndmReklam == ShowingDraw) StartShowingWhenLoaded();
    }

    public void FullReklam() { }
}
