using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>The loading scene's start: one second later it opens what <see cref="YMO_GlobalVariables.SceneToLoad"/> names.</summary>
public sealed class YMO_LoadingScript : Component
{
    protected override void OnFirstActive() => StartRoutine(LoadAdequateScene());

    /// <summary>The scene that a <see cref="YMO_GlobalVariables.SceneToLoad"/> value opens; null for none.</summary>
    public static string? SceneFor(int sceneToLoad) => sceneToLoad switch
    {
        0 => YMO_MenuManager.MainScene,
        1 or 2 or 3 => YMO_MenuManager.GamePlayScene,
        _ => null,
    };

    private IEnumerator LoadAdequateScene()
    {
        yield return Wait.Seconds(1f);
        if (SceneFor(YMO_GlobalVariables.SceneToLoad) is { } scene) Scenes.Load(scene);
    }
}
