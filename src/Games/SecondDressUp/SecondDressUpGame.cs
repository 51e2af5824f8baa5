using Playroom.Engine;

namespace Playroom.Games.SecondDressUp;

/// <summary>The game's entry in the program's build table: splash first, then the menu, four levels and the finish.</summary>
public static class SecondDressUpGame
{
    public const string Id = "SecondDressUp";
    public const string Title = "Dress-Up Friends";
    public const string Icon = "clothes.high_heel";

    public static void Register(BuildTable table) => table.AddGame(Id, Title, Icon,
        (DressScenes.Splash, SplashSceneBuilder.Build),
        (HJO2_Menu.SceneNameMenu, MenuSceneBuilder.Build),
        (DressScenes.Level(1), () => LevelSceneBuilder.Build(LevelLooks.All[0])),
        (DressScenes.Level(2), () => LevelSceneBuilder.Build(LevelLooks.All[1])),
        (DressScenes.Level(3), () => LevelSceneBuilder.Build(LevelLooks.All[2])),
        (DressScenes.Level(4), () => LevelSceneBuilder.Build(LevelLooks.All[3])),
        (HJO2_LevelDone.FinishScene, FinishSceneBuilder.Build));
}
