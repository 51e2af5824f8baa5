/*
 * Pairs each scene key from DrinkScenes with the method that builds that scene and hands the
 * pairs, with the game's id, title and icon, to the build table in one call.
 */
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The game's entry in the program's build table: intro, splash, home, the transition scene and the drink's steps.</summary>
public static class IcedDrinkGame
{
    public const string Id = "IcedDrink";
    public const string Title = "Iced Drink";
    public const string Icon = "food.shaved_ice";

    /// <summary>
    /// The builders are passed as method references, so Register itself runs none of them; a step
    /// added here needs a parameterless method like MakeIceBuilder.Build.
    /// </summary>
    public static void Register(BuildTable table) => table.AddGame(Id, Title, Icon,
        (DrinkScenes.Intro, ShellScenes.Intro),
        (DrinkScenes.Splash, ShellScenes.Splash),
        (DrinkScenes.Home, ShellScenes.Home),
        (DrinkScenes.Transition, ShellScenes.Transition),
        (DrinkScenes.CupDecoration, CupDecorationBuilder.Build),
        (DrinkScenes.SelectFlavor, SelectFlavorBuilder.Build),
        (DrinkScenes.MakeIce, MakeIceBuilder.Build),
        (DrinkScenes.CutFruit, CutFruitBuilder.Build),
        (DrinkScenes.MixSlush, MixSlushBuilder.Build),
        (DrinkScenes.SlushDecoration, SlushDecorationBuilder.Build),
        (DrinkScenes.DrinkSlush, DrinkSlushBuilder.Build));
}
