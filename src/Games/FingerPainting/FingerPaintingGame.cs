using Playroom.Engine;
using Playroom.Games.FingerPainting.Scene;

namespace Playroom.Games.FingerPainting;

/// <summary>The game's entry in the program's build table: intro, splash, home and the painting screen.</summary>
public static class FingerPaintingGame
{
    public const string Id = "FingerPainting";
    public const string Title = "Finger Painting";
    public const string Icon = "tool.paint";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon,
            (IntroScene.Name, IntroScene.Build),
            (SplashScene.Name, SplashScene.Build),
            (HomeScene.Name, HomeScene.Build),
            (PaintingScene.Name, PaintingScene.Build));
}
