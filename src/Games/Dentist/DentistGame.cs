using Playroom.Engine;

namespace Playroom.Games.Dentist;

/// <summary>The dentist's entry in the program's build table: intro, splash, main scene, patient select and treatment.</summary>
public static class DentistGame
{
    public const string Id = "Dentist";
    public const string Title = "Dentist";
    public const string Icon = "tool.tooth";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon,
            (IntroScene.Name, IntroScene.Build),
            (SplashScene.Name, SplashScene.Build),
            (MainScene.Name, MainScene.Build),
            (CharacterSelectScene.Name, CharacterSelectScene.Build),
            (LevelScene.Name, LevelScene.Build));
}
