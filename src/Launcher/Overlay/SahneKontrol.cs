using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The way back from a mini-game: the back key or the home button opens the confirmation panel; yes
/// loads "TopMenu" behind the splash cover and shows the overlay's interstitial if one loads in time.
/// That interstitial is the way out's one: the launcher then asks for none of its own. The home
/// button steps aside while a game's open pop-up covers it, and the back key leaves the pop-up to the
/// game, so the question never opens over one.
/// </summary>
public sealed class SahneKontrol : SelfReloadingInterstitial
{
    private static bool wayOutAdShown;
    private SceneLoadOperation? loading;

    static SahneKontrol() => StaticState.Register(() => wayOutAdShown = false);

    /// <summary>Whether a way out showed its interstitial since the last call; the call forgets it.</summary>
    public static bool TakeWayOutAdShown()
    {
        bool shown = wayOutAdShown;
        wayOutAdShown = false;
        return shown;
    }

    public SceneObject? ExitPanel { get; set; }

    public SceneObject? SplashScreen { get; set; }

    /// <summary>The home button that opens the question.</summary>
    public SceneObject? WayBack { get; set; }

    /// <summary>False when the game handles the back key itself and calls <see cref="GoHome"/> from it.</summary>
    public bool PollsBackKey { get; set; } = true;

    public bool IsLeaving => loading is not null;

    protected override void OnFirstActive()
    {
        YeniReklamAl(null, null);
        SplashScreen?.SetActive(false);
    }

    protected override void OnFrame()
    {
        bool covered = WayBackCovered();
        if (WayBack.IsAlive() && WayBack.ActiveSelf == covered) WayBack.SetActive(!covered);
        if (PollsBackKey && Input.BackPressed && !covered) GoHome();
    }

    /// <summary>Whether a game's open pop-up covers the home button: the pop-up then owns the screen and the back key.</summary>
    private bool WayBackCovered() =>
        WayBack.IsAlive() && WayBack.Transform is RectTransform rect && OpenPopUps.Cover(CanvasSpace.ScreenBounds(rect).Center);

    public void GoHome() => ExitPanel?.SetActive(true);

    public void NoBtn() => ExitPanel?.SetActive(false);

    /// <summary>Leaves for the launcher; a second press while the launcher is loading changes nothing.</summary>
    public void YesBtn()
    {
        if (loading is not null) return;
        loading = LauncherLoad.Begin(TopMenuScene.Name);
        if (loading is null) return;
        StartShowingWhenLoaded();
        SplashScreen?.SetActive(true);
    }

    protected override void Shown() => wayOutAdShown = true;

    public void RATE() => Device.OpenUrl(LauncherSettings.Current.RatingPage);

    public void QelAppLink() => Device.OpenUrl(LauncherSettings.Current.SiblingAppPage);

    public void InstagramLog() => Device.OpenUrl(LauncherSettings.Current.SocialPage);
}
