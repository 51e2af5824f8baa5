using Playroom.Engine;
using Playroom.Games.NailSalon.Scene;

namespace Playroom.Games.NailSalon;

/// <summary>The game's entry in the program's build table: intro, splash, home, hand, finger and final scenes.</summary>
public static class NailSalonGame
{
    public const string Id = "NailSalon";
    public const string Title = "Nail Salon";
    public const string Icon = "tool.nail_polish";

    public static void Register(BuildTable table)
    {
        Content.SalonArt.Register();
        table.AddGame(Id, Title, Icon,
            (IntroScene.Name, IntroScene.Build),
            (SplashScene.Name, SplashScene.Build),
            (MainScene.Name, MainScene.Build),
            (HandScene.Name, HandScene.Build),
            (FingerScene.Name, FingerScene.Build),
            (FinalScene.Name, FinalScene.Build));
    }
}
