using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>A level's done button: the curtain closes and the finish scene loads behind it.</summary>
public sealed class HJO2_LevelDone : Component
{
    public const string FinishScene = "HJO2_Finish";
    public const float CurtainSeconds = 2f;

    public SceneObject? SplashScreen;

    private bool leaving;

    public void Done()
    {
        if (leaving) return;
        leaving = true;
        SplashScreen?.SetActive(true);
        StartRoutine(LoadFinish());
    }

    public IEnumerator LoadFinish()
    {
        yield return Wait.Seconds(CurtainSeconds);
        Scenes.LoadInBackground(FinishScene);
    }
}
