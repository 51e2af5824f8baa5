using Playroom.Engine;

namespace Playroom.Games.ZombieDriving;

/// <summary>The game's entry in the program's build table: the vehicle chooser, then the street.</summary>
public static class ZombieDrivingGame
{
    public const string Id = "ZombieDriving";
    public const string Title = "Zig-Zag Drive";
    public const string Icon = "vehicle.race_car";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon,
            (StartMenuScene.Name, StartMenuScene.Build),
            (StreetScene.Name, StreetScene.Build));
}
