/*
 * Gives the build table one entry whose single scene is built by NumberPathScene.Build;
 * NumberPathLevels reuses the same constants for headless runs.
 */
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The game's entry in the program's build table.</summary>
public static class NumberPathGame
{
    public const string Id = "NumberPath";
    public const string Title = "Number Path";
    public const string Icon = "ui.numbers";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon, (NumberPathScene.Name, NumberPathScene.Build));
}
