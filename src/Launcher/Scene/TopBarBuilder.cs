/*
 * Places the title and the round buttons straight on the canvas at one shared height, and binds
 * each button by method name to the menu, the manager or the featured-game component. Sprites are
 * queued with the collector passed in, which draws them while the opening covers hide the menu.
 * The two colour buttons are stored in the menu, while the rating and more-games buttons are
 * returned for the caller to pass to the connection check.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>The strip above the games: title, colour switch, featured game, more games and rating.</summary>
internal static class TopBarBuilder
{
    public const float Row = 290f;
    private const float IconSize = 104f;

    /// <summary>Builds the strip and gives back its store buttons, which are shown only while a network is reported.</summary>
    public static SceneObject[] Build(Transform canvas, TopMenu2020 menu, HJO_TopMenuManager manager, Loading_Scene? featured, GameEntry? featuredGame,
        SpritesAfterFirstFrame underCovers)
    {
        LauncherArt.Label("Title", canvas, "Playroom", 84, new Vector2(560, 120), LauncherColours.Title, new Vector2(0, Row), LauncherColours.TitleEdge);
        // This button and the next share one spot, so they overlap whenever both are active; the
        // menu receives both objects to switch between them.
        menu.BtnKapali = LauncherArt.IconButton("BtnKapali", canvas, "🎨", ArtPalette.Sunshine, IconSize, new Vector2(-570, Row), menu, nameof(TopMenu2020.BtnKapaliRenk), underCovers).SceneObject;
        menu.BtnAcik = LauncherArt.IconButton("BtnAcik", canvas, "weather.sun", ArtPalette.Sky, IconSize, new Vector2(-570, Row), menu, nameof(TopMenu2020.BtnAcikRenk), underCovers).SceneObject;
        var rate = LauncherArt.IconButton("RateButton", canvas, "weather.star", ArtPalette.Tangerine, IconSize, new Vector2(570, Row), manager, nameof(HJO_TopMenuManager.RateOpen), underCovers);
        var more = LauncherArt.IconButton("MoreGamesButton", canvas, "household.gift", ArtPalette.Bubblegum, IconSize, new Vector2(450, Row), menu, nameof(TopMenu2020.MoreGamesPanelBtn), underCovers);
        // The button needs the component to call and the game whose icon it shows; with either
        // missing, its place in the strip stays empty.
        if (featured is not null && featuredGame is not null) FeaturedButton(canvas, featured, featuredGame, underCovers);
        return [rate.SceneObject, more.SceneObject];
    }

    private static void FeaturedButton(Transform canvas, Loading_Scene featured, GameEntry game, SpritesAfterFirstFrame underCovers)
    {
        var button = LauncherArt.Button("FeaturedGameButton", canvas, null, new Vector2(250, 104),
            new Vector2(-400, Row), featured, nameof(Loading_Scene.FeaturedGameBtn));
        underCovers.Add(button.GetComponent<Image>()!, () => LauncherArt.Card(250, 104, ArtPalette.Leaf));
        // The icon lies over the button's face, so it must not catch touches meant for the button.
        underCovers.Add(LauncherArt.Sprite("Icon", button.Transform, null, new Vector2(76), new Vector2(-78, 0)), () => LauncherArt.Picture(game.Icon, 76)).RaycastTarget = false;
        LauncherArt.Label("Text", button.Transform, "Try me!", 34, new Vector2(150, 80), LauncherColours.White, new Vector2(38, 0), ArtPalette.Darken(ArtPalette.Leaf, 0.4f));
    }
}
