/*
 * Gives the build table the game's id, title, icon and single scene, passing Build as a delegate
 * instead of calling it here.
 */
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The game's entry in the program's build table.</summary>
public static class SpinningArrowGame
{
    public const string Id = "SpinningArrow";
    public const string Title = "Spin and Stop";
    public const string Icon = "ui.target";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon, (SpinningArrowScene.Name, SpinningArrowScene.Build));
}
