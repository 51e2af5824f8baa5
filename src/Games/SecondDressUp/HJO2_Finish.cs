/*
 * Runs the finish scene's buttons and curtains. An opening routine waits, lifts the curtain and
 * turns on ReklamFull, while NextFinish swaps the first button group for the second. From there
 * Replay loads the menu at once, and ReplayWithSplash covers the screen before loading SceneName.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The finish scene: two alternating button groups, a replay to the menu and a replay behind the curtain.</summary>
public sealed class HJO2_Finish : Component
{
    public const float CurtainSeconds = 2f;
    public const float ReplayCurtainSeconds = 1f;

    public SceneObject? ButtonGroup1;
    public SceneObject? ButtonGroup2;
    public SceneObject? TersSplashScreen;
    public SceneObject? SplashScreenAktive;
    public SceneObject? ReklamFull;
    public string SceneName = "";

    protected override void OnFirstActive() => StartRoutine(SplashScreenYoket());

    public IEnumerator SplashScreenYoket()
    {
        yield return Wait.Seconds(CurtainSeconds);
        // The objects are looked up only after the two-second wait, so they may be assigned after
        // the component is added.
        TersSplashScreen?.SetActive(false);
        ReklamFull?.SetActive(true);
    }

    public void NextFinish()
    {
        ButtonGroup1?.SetActive(false);
        ButtonGroup2?.SetActive(true);
    }

    public void Replay()
    {
        Scenes.LoadInBackground(HJO2_Menu.SceneNameMenu);
        ButtonGroup1?.SetActive(true);
        ButtonGroup2?.SetActive(false);
    }

    public void ReplayWithSplash()
    {
        ButtonGroup1?.SetActive(true);
        ButtonGroup2?.SetActive(false);
        StartRoutine(SplashScreenAktif());
    }

    public IEnumerator SplashScreenAktif()
    {
        // The curtain goes up before the wait, so it covers the screen for one second before
        // loading begins.
        SplashScreenAktive?.SetActive(true);
        yield return Wait.Seconds(ReplayCurtainSeconds);
        ReklamFull?.SetActive(true);
        Scenes.LoadInBackground(SceneName);
    }
}
