/*
 * Pairs every scene name of the game with the method that builds it, and enters the list in the
 * build table under the game's id. A new scene needs a pair here to be part of that entry.
 */
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>The game's entry in the program's build table and its resources: the decoration sheets.</summary>
public static class CakeShopGame
{
    public const string Id = "CakeShop";
    public const string Title = "Cake Shop";
    public const string Icon = "food.cake";

    public static void Register(BuildTable table)
    {
        table.AddGame(Id, Title, Icon,
            (CakeScenes.Intro, IntroSceneBuilder.Build),
            (CakeScenes.Splash, SplashSceneBuilder.Build),
            (CakeScenes.Main, MainSceneBuilder.Build),
            (CakeScenes.Map, MapSceneBuilder.Build),
            (CakeScenes.Customer, CustomerSceneBuilder.Build),
            (CakeScenes.Gameplay1, MixingSceneBuilder.Build),
            (CakeScenes.Gameplay2a, MouldSceneBuilder.Build),
            (CakeScenes.Gameplay3, BakingSceneBuilder.Build),
            (WireSceneBuilder.Name, WireSceneBuilder.Build),
            (HeaterSceneBuilder.Name, HeaterSceneBuilder.Build),
            (CakeScenes.Gameplay4, DecoratingSceneBuilder.Build));
        // Uses the same id as the table entry. It walks VSK_MenuItems.Categories and registers 126
        // factories, so a changed count there changes what is registered here.
        DecorationArt.Register(Id);
    }
}
