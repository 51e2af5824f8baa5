using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>The game's entry in the program's build table: its menu first, then the three stages.</summary>
public static class TubeRunnerGame
{
    public const string Id = "TubeRunner";
    public const string Title = "Tube Runner";
    public const string Icon = "vehicle.rocket";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon,
            (StartMenuScene.Name, StartMenuScene.Build),
            (StageScene.Level1, StageScene.For(StageScene.Level1)),
            (StageScene.Level2, StageScene.For(StageScene.Level2)),
            (StageScene.Level3, StageScene.For(StageScene.Level3)));
}
