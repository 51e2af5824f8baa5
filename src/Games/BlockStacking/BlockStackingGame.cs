using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>The game's entry in the program's build table: its menu first, then the three stages.</summary>
public static class BlockStackingGame
{
    public const string Id = "BlockStacking";
    public const string Title = "Block Tower";
    public const string Icon = "toy.blocks";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon,
            (StartMenuScene.Name, StartMenuScene.Build),
            (StageScene.Level1, StageScene.For(StageScene.Level1)),
            (StageScene.Level2, StageScene.For(StageScene.Level2)),
            (StageScene.Level3, StageScene.For(StageScene.Level3)));
}
