using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The game's entry in the program's build table: intro, splash, the hub, the loading step and the five activities.</summary>
public static class SeaPrincessGame
{
    public const string Id = "SeaPrincess";
    public const string Title = "Sea Princess";
    public const string Icon = "face.mermaid";

    public static void Register(BuildTable table) => table.AddGame(Id, Title, Icon,
        (SeaScenes.Intro, ShellScenes.Intro),
        (SeaScenes.Splash, ShellScenes.Splash),
        (SeaScenes.Main, MainScene.Build),
        (SeaScenes.Loading, ShellScenes.Loading),
        (SeaScenes.Decoration, DecorationScene.Build),
        (SeaScenes.DressUp, DressUpScene.Build),
        (SeaScenes.Hidden, HiddenScene.Build),
        (SeaScenes.Doctor, DoctorScene.Build),
        (SeaScenes.Cleaning, CleaningScene.Build));
}
