/*
 * Puts each scene together from the builders, one method a scene. Register comes first in all
 * three, because builders such as BoardBuilder look up sounds through Resources while they run.
 */
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Boot;

namespace Playroom.Games.LinePuzzle.SceneBuilders;

/// <summary>The game's three scenes: the boot scene, the level map and the game, each with its curtain.</summary>
public static class LinePuzzleScenes
{
    public const string Boot = "LP_Boot";
    public const string Levels = "Levels";
    public const string Game = "Game";

    public static void BuildBoot()
    {
        LinePuzzleResources.Register();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.BackgroundColor = ArtPalette.Lighten(ArtPalette.Sky, 0.7f);
        CurtainBuilder.Build();
        new SceneObject("InitController").AddComponent<InitController>();
    }

    public static void BuildLevels()
    {
        LinePuzzleResources.Register();
        MapBuilder.Build();
        CurtainBuilder.Build();
    }

    public static void BuildGame()
    {
        LinePuzzleResources.Register();
        BoardBuilder.Build();
        GameScreensBuilder.Build();
        // The curtain's canvas order of 30000 against the screens' 10 keeps it on top, whatever
        // the order of these calls.
        CurtainBuilder.Build();
    }
}
