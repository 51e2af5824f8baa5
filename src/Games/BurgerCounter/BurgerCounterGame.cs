using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>The game's entry in the program's build table: intro, splash, menu, loading and gameplay.</summary>
public static class BurgerCounterGame
{
    public const string Id = "BurgerCounter";
    public const string Title = "Burger Counter";
    public const string Icon = "food.burger";

    public static void Register(BuildTable table) => table.AddGame(Id, Title, Icon,
        (ShellScenes.Intro, ShellScenes.BuildIntro),
        (ShellScenes.Splash, ShellScenes.BuildSplash),
        (YMO_MenuManager.MainScene, MainSceneBuilder.Build),
        (YMO_MenuManager.LoadingScene, ShellScenes.BuildLoading),
        (YMO_MenuManager.GamePlayScene, GamePlaySceneBuilder.Build));
}
