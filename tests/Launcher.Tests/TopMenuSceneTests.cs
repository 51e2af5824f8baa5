/*
 * Runs the real "TopMenu" and checks its game grid, loading panels, featured button, colour
 * switch, store links and start-up drawing. Most tests use the two-game table of LauncherScenes;
 * the grid tests build larger tables of their own. A typical test steps 1.1 s first to get past
 * the opening cover, then taps by screen position or calls a component directly. It then steps the
 * time a load needs and reads component state, the active scene or the renderer's quads.
 */
using Playroom.Art;
using Playroom.Engine;
using Xunit;

namespace Playroom.Launcher.Tests;

public class TopMenuSceneTests
{
    [Fact]
    public void With_more_games_than_two_rows_the_grid_reaches_down_the_screen_and_the_top_of_the_third_row_shows()
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        // Fourteen games are enough to start a third row, and "Game 12" is taken as a tile of that
        // row.
        for (int i = 0; i < 14; i++) table.AddGame($"Game{i}", $"Game {i}", "toy.ball", ($"Home{i}", () => { }));
        using var rig = new LauncherRig(table, TopMenuScene.Name);
        rig.Seconds(1.1f);
        var view = CanvasSpace.ScreenBounds((RectTransform)World.Find("Canvas/GameGrid")!.Transform);
        var thirdRow = CanvasSpace.ScreenBounds((RectTransform)LauncherScenes.Tile("Game 12").Transform);
        // Screen y grows upwards, so this is the third row's top edge minus the grid's lower edge:
        // the part of the row in sight. A tile at y -100 with height 160 over a grid starting at
        // 10 would show 50, between the required 30 and half its height, 80.
        Assert.InRange(thirdRow.Y + thirdRow.Height - view.Y, 30f, thirdRow.Height / 2);
        // The banner has a strip of its own under the screen, so the grid need not stop short of the bottom edge.
        Assert.InRange(view.Y, 0f, 40f);
    }

    /// <summary>
    /// The offset is a share of the tile's width measured from its centre: 0 starts on the tile,
    /// and 0.55 starts just past its edge at 0.5, in the gap beside it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.55f)]
    public void A_drag_up_on_a_tile_or_between_two_scrolls_the_grid_and_opens_nothing(float across)
    {
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        // There must be more rows than fit in the view, or the grid would have nothing to scroll.
        for (int i = 0; i < 27; i++) table.AddGame($"Game{i}", $"Game {i}", "toy.ball", ($"Home{i}", () => { }));
        using var rig = new LauncherRig(table, TopMenuScene.Name);
        rig.Seconds(1.1f);
        var last = (RectTransform)LauncherScenes.Tile("Game 26").Transform;
        float before = CanvasSpace.ScreenBounds(last).Y;
        var tile = CanvasSpace.ScreenBounds((RectTransform)LauncherScenes.Tile("Game 8").Transform);
        var start = tile.Center + new System.Numerics.Vector2(tile.Width * across, 0);
        // Twelve points 40 apart carry the finger 440 upwards; the check below asks for more than
        // 200 of movement, which leaves room for a drag threshold.
        var path = Enumerable.Range(0, 12).Select(i => start + new System.Numerics.Vector2(0, 40 * i)).ToArray();
        rig.Host.Drag(path);
        rig.Seconds(1.5f);
        Assert.True(CanvasSpace.ScreenBounds(last).Y > before + 200, $"{before} -> {CanvasSpace.ScreenBounds(last).Y}");
        Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        // The scene name alone would not reveal a wrongly opened game, because a tile's load takes
        // over two seconds and only 1.5 have passed. The panel shows at once.
        Assert.DoesNotContain(World.FindComponents<HJO_PlayGame>(), t => t.LoadPanel!.ActiveSelf);
    }

    [Fact]
    public void EachGameOfTheBuildTableHasALargeTileThatOpensIt()
    {
        using var rig = LauncherScenes.Run();
        rig.Seconds(1.1f);
        var tiles = World.FindComponents<HJO_PlayGame>();
        Assert.Equal(["Cake", "Zoo"], tiles.Select(t => t.GameName));
        Assert.All(tiles, t => Assert.True(CanvasSpace.ScreenBounds((RectTransform)t.Transform).Height >= 160));

        var zoo = LauncherScenes.Tile("Zoo");
        rig.TapOn(zoo.SceneObject);

        Assert.True(zoo.LoadPanel!.ActiveSelf);
        Assert.Equal("Zoo", zoo.GameNameLoadScene!.Content);
        Assert.NotNull(zoo.GameImage!.Sprite);
        Assert.Same(zoo.GameIcon, zoo.GameImage.Sprite);
        rig.Seconds(2f);
        // The bar rests at zero for the first two seconds; the load itself then fills it within a
        // few frames, and the scene changes shortly after.
        Assert.Equal((0f, "0%"), (zoo.Slider_P!.Value, zoo.ProgressText!.Content));
        rig.Frames(4);
        Assert.Equal((1f, "100%"), (zoo.Slider_P.Value, zoo.ProgressText.Content));
        rig.Frames(2);
        Assert.Equal("ZooHome", Scenes.ActiveName);
    }

    [Fact]
    public void A_game_s_big_loading_icon_goes_when_the_player_comes_back_and_is_drawn_again_for_the_next_visit()
    {
        using var rig = LauncherScenes.Run();
        rig.Seconds(1.1f);
        rig.TapOn(LauncherScenes.Tile("Zoo").SceneObject);
        // Taken after the tap, because the big icon belongs to the loading panel and is drawn for
        // it.
        var first = LauncherScenes.Tile("Zoo").GameImage!.Sprite!;
        rig.Seconds(2.5f);
        Assert.Equal("ZooHome", Scenes.ActiveName);

        Scenes.Load(TopMenuScene.Name);
        rig.Seconds(1.1f);
        // Fails if both the sprite and its texture are still alive, which would mean that every
        // visited game leaves a large picture in memory.
        Assert.False(first.IsAlive() && first.Texture.IsAlive(), "the icon drawn for the loading panel is still kept after the game was left");

        // The menu was rebuilt on return, so the tile has to be looked up again; the old one
        // belongs to the scene that was left.
        var again = LauncherScenes.Tile("Zoo");
        rig.TapOn(again.SceneObject);
        var second = again.GameImage!.Sprite!;
        Assert.True(second.IsAlive() && second.Texture.IsAlive(), "the next visit's loading panel has no icon");
        Assert.Equal((256f, 256f), (second.Rect.Width, second.Rect.Height));
    }

    [Fact]
    public void AnInvalidIndexOnlyLogsAndAPressDuringALoadIsIgnored()
    {
        using var rig = LauncherScenes.Run();
        var cake = LauncherScenes.Tile("Cake");
        using (var log = Log.Capture())
        {
            cake.Load_Level(99);
            // Longer than the two-second wait before a load, so a late attempt at index 99 would
            // also fall inside the log capture.
            rig.Seconds(2.5f);
            Assert.Single(log.Texts, t => t.StartsWith("Can't load scene"));
        }
        Assert.False(cake.LoadPanel!.ActiveSelf);

        cake.Load_Level(LauncherScenes.CakeIndex);
        // Pressed while the load of "Cake" is pending, from a different tile, so the guard has to
        // be shared between tiles.
        LauncherScenes.Tile("Zoo").Load_Level(LauncherScenes.ZooIndex);
        rig.Seconds(2.5f);

        Assert.Equal("CakeHome", Scenes.ActiveName);
        // One more second makes sure that the ignored press was dropped and not merely queued
        // behind the first load.
        rig.Seconds(1f);
        Assert.Equal("CakeHome", Scenes.ActiveName);
    }

    [Fact]
    public void TheFeaturedButtonPressedThreeTimesStartsOneLoadThreeSecondsAfterTheFirst()
    {
        using var rig = LauncherScenes.Run();
        rig.Seconds(1.1f);
        var featured = World.FindComponent<Loading_Scene>()!;
        int loads = 0;
        // Attached after the menu has opened, so the counter starts with the featured game's load.
        Scenes.Loaded += (_, _) => loads++;

        featured.FeaturedGameBtn();
        Assert.True(featured.LoadingPanel!.ActiveSelf);
        rig.Seconds(1f);
        // Hiding the panel by hand shows that a repeated press brings it back even though the load
        // is already under way.
        featured.LoadingPanel.SetActive(false);
        featured.FeaturedGameBtn();
        Assert.True(featured.LoadingPanel.ActiveSelf);
        featured.FeaturedGameBtn();
        Assert.Same(featured.GameIcon, featured.GameImage!.Sprite);
        // This reaches 2.9 s after the first press, and the next step 3.3 s. If the later presses
        // restarted the wait, the game could not open before 4 s.
        rig.Seconds(1.9f);
        Assert.Equal("TopMenu", Scenes.ActiveName);

        rig.Seconds(0.4f);
        Assert.Equal(("CakeHome", 1), (Scenes.ActiveName, loads));
    }

    [Fact]
    public void TheColourSwitchAlternatesItsFacesOverTheWhiteLayer()
    {
        using var rig = LauncherScenes.Run();
        rig.Seconds(1.1f);
        var menu = World.FindComponent<TopMenu2020>()!;
        // The tuple reads white layer, BtnKapali, BtnAcik. One button is visible at a time, and
        // the white layer goes with BtnKapali.
        Assert.Equal((true, true, false), (menu.BackGroundWhite!.ActiveSelf, menu.BtnKapali!.ActiveSelf, menu.BtnAcik!.ActiveSelf));

        rig.TapOn(menu.BtnKapali);
        Assert.Equal((false, false, true), (menu.BackGroundWhite.ActiveSelf, menu.BtnKapali.ActiveSelf, menu.BtnAcik.ActiveSelf));
        rig.TapOn(menu.BtnAcik);
        Assert.Equal((true, true, false), (menu.BackGroundWhite.ActiveSelf, menu.BtnKapali.ActiveSelf, menu.BtnAcik.ActiveSelf));
    }

    [Fact]
    public void TheMoreGamesPanelOpensItsSixStoreLinksAndTheRatingLinkOpensOurPage()
    {
        using var rig = LauncherScenes.Run();
        rig.Seconds(1.1f);
        var menu = World.FindComponent<TopMenu2020>()!;
        // Its pictures are drawn when the panel is first shown, not at start-up.
        var drawnLater = menu.MoreGamesPanel!.GetComponentsInChildren<WhenFirstShown>(includeInactive: true)
            .Select(c => c.SceneObject.GetComponent<Image>()!).ToList();
        Assert.Equal(15, drawnLater.Count);
        Assert.All(drawnLater, image => Assert.Null(image.Sprite));

        rig.TapOn("Canvas/MoreGamesButton");
        Assert.True(menu.MoreGamesPanel!.ActiveSelf);
        // Opening the panel is what triggers the drawing, with no extra frame stepped by the test.
        Assert.All(drawnLater, image => Assert.NotNull(image.Sprite));
        foreach (var link in new[] { "Playroom 2", "Farm", "Ocean", "Sky", "Bakery", "Zoo" }) rig.TapOn($"Canvas/MoreGamesPanel/Card/{link}");
        rig.TapOn("Canvas/MoreGamesPanel/Card/CloseButton");
        rig.TapOn("Canvas/RateButton");

        var settings = LauncherSettings.Current;
        // Order matters here: the links were tapped with "Playroom 2" first, then the promoted
        // games, and the rating button after the panel was closed.
        Assert.Equal([settings.SiblingAppPage, .. settings.PromotedGamePages, settings.RatingPage], rig.Links.Opened);
        Assert.False(menu.MoreGamesPanel.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyClosesTheMoreGamesPanelAndItsCardLeavesTheScreen()
    {
        using var rig = LauncherScenes.Run();
        rig.Seconds(1.1f);
        rig.TapOn("Canvas/MoreGamesButton");
        rig.Frames(1);
        // The card's texture serves as its mark among the drawn quads, so the test sees what is on
        // screen and not just an active flag.
        var card = World.Find("Canvas/MoreGamesPanel/Card")!.GetComponent<Image>()!.Sprite!.Texture;
        Assert.Contains(rig.Host.Renderer!.Quads, q => q.Texture == card);

        rig.Host.PressKey(Key.Escape);
        rig.Frames(1);

        // The panel could be inactive and still leave its card in the renderer's output; this
        // rules that out.
        Assert.DoesNotContain(rig.Host.Renderer!.Quads, q => q.Texture == card);
    }

    [Fact]
    public void The_first_frame_shows_the_splash_without_waiting_for_the_menu_s_art_which_is_drawn_under_it_on_the_second()
    {
        using var rig = LauncherScenes.Run();
        var splash = World.Find("LoadingSplash/SplashScreen")!;
        var splashPicture = World.Find("LoadingSplash/SplashScreen/Picture")!.GetComponent<Image>()!.Sprite!;
        // The rig's constructor has stepped exactly one frame, so these are the quads of the first
        // picture the player sees.
        Assert.Contains(rig.Host.Renderer!.Quads, q => q.Texture == splashPicture.Texture);
        var tile = LauncherScenes.Tile("Zoo").SceneObject;
        var artUnderCovers = new[] { tile, World.Find("Canvas/GameGrid/Tiles/Zoo/Picture")!, World.Find("Canvas/Background")!, World.Find("Canvas/RateButton")! }
            .Select(o => o.GetComponent<Image>()!).ToList();
        // Sprites still missing show that the menu's art did not hold up that first frame.
        Assert.All(artUnderCovers, image => Assert.Null(image.Sprite));

        rig.Frames(1);
        Assert.All(artUnderCovers, image => Assert.NotNull(image.Sprite));
        // The art now exists while the splash is still up, so the player does not see the menu
        // being filled in.
        Assert.True(splash.ActiveInHierarchy);

        rig.Seconds(1.1f);
        Assert.False(splash.ActiveInHierarchy);
        // Index 1 is the "Zoo" tile's picture, which has to be really drawn once the splash is
        // gone.
        Assert.Contains(rig.Host.Renderer!.Quads, q => q.Texture == artUnderCovers[1].Sprite!.Texture);
    }
}
