using System.Collections;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The launcher's banner at the bottom of the screen, requested 3 s after the component first becomes
/// active. There is one launcher banner at a time: a new request first destroys the one before, even
/// when an earlier visit of the launcher made it.
/// </summary>
public sealed class NewBannerAds : Component
{
    public const float RequestDelaySeconds = 3f;

    private static Banner? reklamObjesi;

    static NewBannerAds() => StaticState.Register(() => reklamObjesi = null);

    public static Banner? Current => reklamObjesi;

    protected override void OnFirstActive() => StartRoutine(ReklamGecis());

    public IEnumerator ReklamGecis()
    {
        yield return Wait.Seconds(RequestDelaySeconds);
        ReklamiGoster();
    }

    public void ReklamiGoster()
    {
        reklamObjesi?.Destroy();
        reklamObjesi = new Banner(LauncherSettings.Current.BannerUnit, BannerSize.Smart, BannerPosition.Bottom);
        reklamObjesi.Load(AdRequest.Default());
    }

    public void ReklamKapat()
    {
        reklamObjesi?.Destroy();
        reklamObjesi = null;
    }
}
