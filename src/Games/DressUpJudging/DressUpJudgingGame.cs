/*
 * Registers the game with the build table under its id, title and icon, pairing each scene name
 * with the function that builds it. The functions are passed, not called, so Register itself
 * builds no scene.
 */
using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>The game's entry in the program's build table.</summary>
public static class DressUpJudgingGame
{
    public const string Id = "DressUpJudging";
    public const string Title = "Dress-Up Show";
    public const string Icon = "clothes.dress";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon,
            (DressScenes.Intro, IntroScene.Build),
            (DressScenes.Splash, SplashScene.Build),
            (DressScenes.Main, MainScene.Build),
            (DressScenes.DressUp, DressUpScene.Build),
            (DressScenes.Evaluate, EvaluateScene.Build),
            (DressScenes.Photo, PhotoScene.Build),
            (DressScenes.Boy, BoyScene.Build));
}
