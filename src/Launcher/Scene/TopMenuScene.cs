/*
 * Assembles the whole menu scene in one pass. Build first creates the components that act on the
 * menu, then passes them to the builders, which bind buttons to them and store the finished panels
 * in their fields. Sprites visible from the start are queued on one collector on the canvas, and
 * the hidden panels draw theirs later. The splash comes last, on a canvas of its own, and the
 * featured game is optional throughout.
 */
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>The launcher scene "TopMenu": the grid of game tiles and everything around it.</summary>
public static class TopMenuScene
{
    public const string Name = "TopMenu";

    public static void Build()
    {
        var settings = LauncherSettings.Current;
        var games = Scenes.BuildTable.Games;
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().BackgroundColor = ArtPalette.Sky;

        var canvas = UiFactory.Canvas().Transform;
        // The splash and the loading cover hide the menu for its first second; its art is drawn on the second frame.
        var underCovers = canvas.SceneObject.AddComponent<SpritesAfterFirstFrame>();
        var ads = new SceneObject("LMO_Ads").AddComponent<LMO_Ads>();
        ads.idAndroidInterstitial = settings.KeptInterstitialUnit;
        var manager = new SceneObject("TopMenuManager").AddComponent<HJO_TopMenuManager>();
        var menu = new SceneObject("TopMenu2020").AddComponent<TopMenu2020>();
        new SceneObject("NewBannerAds").AddComponent<NewBannerAds>();
        var check = new SceneObject("InternetKontrol").AddComponent<InternetKontrol>();
        var featuredGame = FeaturedGame(games, settings.FeaturedGameIndex);
        // Null when no game was found; the top bar then leaves out its button, and no featured
        // panel is built.
        var featured = featuredGame is null ? null : Featured(featuredGame);

        // Layers go onto the canvas from the back forwards: background, bar and tiles, then
        // panels, message box and loading cover. Keep a new layer in its place in this order.
        menu.BackGroundWhite = BackgroundBuilder.Build(canvas, underCovers);
        var onlineOnly = TopBarBuilder.Build(canvas, menu, manager, featured, featuredGame, underCovers);
        var tiles = GameGridBuilder.Build(canvas, games, underCovers);
        var joinToPanel = LoadPanelBuilder.BuildGamePanel(canvas);
        // Every tile is given the same panel parts, so whichever game is opened writes its name
        // and progress into the one panel.
        tiles.ForEach(joinToPanel);
        if (featured is not null) LoadPanelBuilder.BuildFeaturedPanel(canvas, featured);
        MoreGamesPanelBuilder.Build(canvas, menu);
        check.onlineGames = onlineOnly;
        check.MessageBox = MessageBoxBuilder.Build(canvas, check);
        ads.AdsLoadingScreen = LauncherArt.Layer("AdsLoadingScreen", canvas, null, LauncherColours.Dim).SceneObject;
        manager.LoadingBackground = CoverBuilder.LoadingBackground(canvas);
        CoverBuilder.Splash();
    }

    /// <summary>Paints the pictures of the launcher's first frame on a worker thread, before its scene is built.</summary>
    public static void PaintFirstFrameAhead() => CoverBuilder.PaintAhead();

    /// <summary>
    /// A negative index picks the first game. Any other is compared with each game's first scene
    /// index, not its place in the list, and gives null when nothing matches.
    /// </summary>
    private static GameEntry? FeaturedGame(IReadOnlyList<GameEntry> games, int index) =>
        index < 0 ? games.FirstOrDefault() : games.FirstOrDefault(g => g.FirstSceneIndex == index);

    private static Loading_Scene Featured(GameEntry game)
    {
        var featured = new SceneObject("FeaturedGame").AddComponent<Loading_Scene>();
        featured.scene = game.FirstSceneIndex;
        // Only the callback is stored here; the icon is drawn under the game's own art scope when
        // it is asked for.
        featured.DrawIconWhenNeeded(() => LauncherArt.LoadingIcon(game));
        return featured;
    }
}
