/*
 * Opens the menu from behind a curtain and leads to four levels. Each level button hands a loading
 * routine to Open, which starts it and shows the closing curtain; the routine waits CurtainSeconds
 * and then loads its scene.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The level menu: the opening curtain lifts, and each level button closes the curtain and loads its level.</summary>
public sealed class HJO2_Menu : Component
{
    public const string SceneNameMenu = "HJO2_Menu";
    public const float CurtainSeconds = 2f;

    public SceneObject? TersSplashScreen;
    public SceneObject? SplashScreen;
    public string SceneName = "";
    /// <summary>
    /// The names run one behind the levels: Lvl1 loads SceneName, Lvl2 loads SceneName1 and Lvl4
    /// loads SceneName3.
    /// </summary>
    public string SceneName1 = "";
    public string SceneName2 = "";
    public string SceneName3 = "";

    protected override void OnFirstActive()
    {
        TersSplashScreen?.SetActive(true);
        StartRoutine(SplashScreenYoket());
    }

    public IEnumerator SplashScreenYoket()
    {
        yield return Wait.Seconds(CurtainSeconds);
        TersSplashScreen?.SetActive(false);
    }

    public void Lvl1() => Open(Lvl1_Loading());

    public void Lvl2() => Open(Lvl2_Loading());

    public void Lvl3() => Open(Lvl3_Loading());

    public void Lvl4() => Open(Lvl4_Loading());

    public void MoreGames() => Device.OpenUrl(SecondDressUpSettings.Current.MoreGamesPage);

    /// <summary>
    /// The scene name is read when the button is pressed, not when the wait ends.
    /// </summary>
    public IEnumerator Lvl1_Loading() => LoadAfterCurtain(SceneName);

    public IEnumerator Lvl2_Loading() => LoadAfterCurtain(SceneName1);

    public IEnumerator Lvl3_Loading() => LoadAfterCurtain(SceneName2);

    public IEnumerator Lvl4_Loading() => LoadAfterCurtain(SceneName3);

    private void Open(IEnumerator loading)
    {
        // The routine's first step is a two-second wait, so the curtain shown on the next line is
        // up well before the load.
        StartRoutine(loading);
        SplashScreen?.SetActive(true);
    }

    private static IEnumerator LoadAfterCurtain(string scene)
    {
        yield return Wait.Seconds(CurtainSeconds);
        Scenes.LoadInBackground(scene);
    }
}
