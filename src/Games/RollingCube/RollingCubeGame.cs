/*
 * Adds the game to the build table under its id, title and icon, pairing each of its two scene
 * names with its build method.
 */
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>The game's entry in the program's build table.</summary>
public static class RollingCubeGame
{
    public const string Id = "RollingCube";
    public const string Title = "Rolling Cube";
    public const string Icon = "toy.dice";

    public static void Register(BuildTable table) =>
        table.AddGame(Id, Title, Icon, (GameplayScene.Name, GameplayScene.Build), (CharacterScene.Name, CharacterScene.Build));
}
