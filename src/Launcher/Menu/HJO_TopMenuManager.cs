using System.Collections;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The launcher's start-up each time "TopMenu" opens: the game just left lets go of its sounds and
/// banners, the clock runs again, the kept interstitial is asked for an ad (unless the way out of the
/// game showed one already), and the loading cover stays up for 1 s.
/// </summary>
public sealed class HJO_TopMenuManager : Component
{
    public const float CoverSeconds = 1f;

    public SceneObject? LoadingBackground { get; set; }

    // A game's pause screen may have left the time scale at 0, which would hold every launcher wait.
    protected override void OnCreated()
    {
        GameLeftHook.Run();
        Clock.Scale = 1f;
    }

    protected override void OnFirstActive()
    {
        if (!SahneKontrol.TakeWayOutAdShown()) LMO_Ads.Instance?.AdsShow();
        StartRoutine(SpashScreen());
    }

    public IEnumerator SpashScreen()
    {
        yield return Wait.Seconds(CoverSeconds);
        LoadingBackground?.SetActive(false);
    }

    public void RateOpen() => Device.OpenUrl(LauncherSettings.Current.RatingPage);
}
