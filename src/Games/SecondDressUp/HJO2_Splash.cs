/*
 * Runs the first screen in two timed steps. After PlayButtonDelay the loading label gives way to
 * the play button; pressing that calls PlayGame, which plays a sound, shows the curtain and loads
 * SceneName after LoadDelay.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The first screen: a loading label, then after a while the play button that opens the menu behind the curtain.</summary>
public sealed class HJO2_Splash : Component
{
    public const float PlayButtonDelay = 4f;
    public const float LoadDelay = 2f;

    public SceneObject? LoadingText;
    public SceneObject? PlayButton;
    public AudioClip? PlaySound;
    public SoundPlayer? source;
    public SceneObject? SplashScreen;
    public string SceneName = "";

    protected override void OnFirstActive()
    {
        source = GetComponent<SoundPlayer>();
        // The curtain is hidden here and returns only in PlayGame.
        SplashScreen?.SetActive(false);
        StartRoutine(Example());
    }

    public IEnumerator Example()
    {
        yield return Wait.Seconds(PlayButtonDelay);
        LoadingText?.SetActive(false);
        PlayButton?.SetActive(true);
    }

    public void PlayGame()
    {
        if (PlaySound is not null) source?.PlayOneShot(PlaySound, 1f);
        SplashScreen?.SetActive(true);
        StartRoutine(LoadingSplashScreen());
    }

    public IEnumerator LoadingSplashScreen()
    {
        // Two seconds under the curtain pass before loading starts, which also gives PlaySound
        // time to be heard.
        yield return Wait.Seconds(LoadDelay);
        Scenes.LoadInBackground(SceneName);
    }
}
