/*
 * Adds the game to the build table, pairing each scene name from FactoryChain with the method that
 * builds that scene. The first four pairs use the shell's shared scenes and the others the
 * factory's own builders.
 */
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>The game's entry in the program's build table: intro, splash, home, the transition scene and the factory steps.</summary>
public static class PotatoFactoryGame
{
    public const string Id = "PotatoFactory";
    public const string Title = "Potato Factory";
    public const string Icon = "food.fries";

    /// <summary>
    /// Spices and packing share one builder class through two methods; a new step needs its own
    /// pair here.
    /// </summary>
    public static void Register(BuildTable table) => table.AddGame(Id, Title, Icon,
        (FactoryChain.Intro, ShellScenes.Intro),
        (FactoryChain.Splash, ShellScenes.Splash),
        (FactoryChain.Home, ShellScenes.Home),
        (FactoryChain.Transition, ShellScenes.Transition),
        (FactoryChain.Garden, GardenSceneBuilder.Build),
        (FactoryChain.PeelPotato, PeelSceneBuilder.Build),
        (FactoryChain.CutPotato, CutSceneBuilder.Build),
        (FactoryChain.FryChips, FryerSceneBuilder.Build),
        (FactoryChain.AddSpices, MachineSceneBuilder.BuildSpices),
        (FactoryChain.PackingMachine, MachineSceneBuilder.BuildPacking),
        (FactoryChain.ShelvesScene, ShelvesSceneBuilder.Build));
}
