/*
 * Builds the level menu: a row of cards wired to HJO2_Menu, a video cover over the third card, a
 * more-games button and two curtains. Card i takes its look from LevelLooks.All[i] and its handler
 * from the methods array, so both must list the levels in the same order.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.SecondDressUp;

/// <summary>The menu: four level cards (the third under a video button), more games, and the curtains.</summary>
public static class MenuSceneBuilder
{
    private const float CardSize = 230f;

    public static void Build()
    {
        var canvas = DressArt.Stage(ArtPalette.Lighten(ArtPalette.Sky, 0.45f), ArtPalette.Lighten(ArtPalette.Bubblegum, 0.4f));
        var root = canvas.Transform;
        var sounds = DressArt.Sounds(root);
        // The field names run one behind the levels: SceneName holds level 1 and SceneName3 holds
        // level 4.
        var menu = root.SceneObject.AddComponent<HJO2_Menu>();
        (menu.SceneName, menu.SceneName1, menu.SceneName2, menu.SceneName3) =
            (DressScenes.Level(1), DressScenes.Level(2), DressScenes.Level(3), DressScenes.Level(4));

        UiArt.Picture("Title", root, "clothes.dress", 130, new Vector2(0, 240));
        string[] methods = [nameof(HJO2_Menu.Lvl1), nameof(HJO2_Menu.Lvl2), nameof(HJO2_Menu.Lvl3), nameof(HJO2_Menu.Lvl4)];
        Button? third = null;
        for (int i = 0; i < methods.Length; i++)
        {
            var look = LevelLooks.All[i];
            // Centres four cards on x = 0 with a 40 pixel gap: the step is 270, giving -405, -135,
            // 135 and 405. The 1.5 is half of the last index and has to change with the number of
            // cards.
            var position = new Vector2((i - 1.5f) * (CardSize + 40), -10);
            var card = UiFactory.Image($"Level{i + 1}", root, new Vector2(CardSize), Color.White, UiArt.Card((int)CardSize, (int)CardSize, look.Top), position);
            var button = card.SceneObject.AddComponent<Button>();
            button.TargetGraphic = card;
            button.OnClick.Bind(sounds, nameof(HJO2_Btn_Sound.Click));
            button.OnClick.Bind(menu, methods[i]);
            UiArt.Picture("Picture", card.Transform, look.Picture, 120, new Vector2(0, 22));
            UiArt.Label("Number", card.Transform, (i + 1).ToString(LocalClock.Culture), 48, new Vector2(100, 60), new Vector2(0, -70));
            if (i == 2) third = button;
        }

        var video = root.SceneObject.AddComponent<HJO2_ReklamRewardedVideo>();
        // The cover is a child of the third card and just as large, with a button of its own, so
        // it lies over the card while the card keeps its Lvl3 binding. The loop has set third by
        // now, since it passes i == 2.
        var cover = UiFactory.Image("ADS_Btn_lvl3", third!.Transform, new Vector2(CardSize), Color.White, UiArt.Card((int)CardSize, (int)CardSize, ArtPalette.Slate));
        var coverButton = cover.SceneObject.AddComponent<Button>();
        coverButton.TargetGraphic = cover;
        coverButton.OnClick.Bind(sounds, nameof(HJO2_Btn_Sound.Click));
        coverButton.OnClick.Bind(video, nameof(HJO2_ReklamRewardedVideo.Btn_Ads));
        UiArt.Picture("Video", cover.Transform, "household.tv", 110, new Vector2(0, 20));
        UiArt.Picture("Lock", cover.Transform, "ui.lock", 60, new Vector2(0, -60));
        video.ADS_Btn_lvl3 = cover.SceneObject;

        DressArt.Button(root, "MoreGamesButton", "household.shop", ArtPalette.Tangerine, 100, new Vector2(560, -250), sounds, menu, nameof(HJO2_Menu.MoreGames));

        // One curtain starts hidden and the other starts shown, so the menu opens covered;
        // HJO2_Menu receives both.
        menu.SplashScreen = DressArt.Curtain("SplashScreen", shown: false);
        menu.TersSplashScreen = DressArt.Curtain("TersSplashScreen", shown: true);
        LauncherOverlay.Place();
    }
}
