/*
 * Assembles the main scene in code: camera and services first, then the canvas, whose menu manager
 * and two parent folders are handed to the builders that follow. Full-screen menus go under the
 * menu folder and covers and dialogs under the pop-up folder, while buttons reach the manager
 * through bound method names. Menu is the shared recipe for a flag-driven, fading screen and is
 * also used by the level chooser. Once the panels exist, Build gives the manager its starting menu
 * and the list of disabled objects, then finishes the stage.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.BurgerCounter;

/// <summary>"YMO_MainScene": the home screen, the world chooser with its modes, the level chooser and their pop-ups.</summary>
internal static class MainSceneBuilder
{
    public static void Build()
    {
        BurgerStage.Camera(ArtPalette.Peach);
        BurgerStage.Services();
        // The manager and both folders come from this call, so it has to run before any menu or
        // pop-up is built.
        var (canvas, menus, menuFolder, popUps) = BurgerStage.Canvas();
        var home = HomeMenu(menuFolder, menus);
        WorldChooserBuilder.Build(menuFolder, menus);
        LevelChooserBuilder.Build(menuFolder, menus);
        Shop(menuFolder, menus);
        Loading(popUps);
        var message = BurgerStage.MessagePopUp(popUps, menus, 2);
        var settings = Settings(popUps, menus);
        var rate = RatePopUp(popUps, menus);
        DailyRewardPopUp.Build<YMO_DailyRewards>(popUps);
        // Menu leaves the home panel inactive, so it is recorded here as the current menu. The
        // three dialogs in the list must already be built, which is why these assignments come
        // after them.
        menus.currentMenu = home;
        menus.disabledObjects = [message, settings, rate];
        BurgerStage.Finish(popUps);
    }

    private static SceneObject HomeMenu(Transform menuFolder, YMO_MenuManager menus)
    {
        // The play button dips to 0.85 and recovers in 0.3 seconds, and the event fires at that
        // last moment, so the world chooser starts only after the press has been seen. The path
        // must match the names "AnimationHolder" and "ButtonPlay" below.
        var departing = new ClipBuilder("Departing").Smooth().Scale("AnimationHolder/ButtonPlay", (0f, Vector3.One), (0.15f, new Vector3(0.85f)), (0.3f, Vector3.One))
            .Event(0.3f, nameof(YMO_AnimEvents.StartWorldChooser)).Build();
        var panel = Menu(menuFolder, "MainMenu", ("Departing", departing));
        // The clip's event names a method of this component, so it has to be on the panel that
        // plays the clip.
        panel.AddComponent<YMO_AnimEvents>();
        var holder = UiFactory.Fill("AnimationHolder", panel.Transform);
        UiArt.Layer("BG", holder, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Sunshine, 0.3f), ArtPalette.Tangerine));
        UiArt.Picture("Burger", holder, "food.burger", 300, new Vector2(0, 150));
        UiArt.Picture("Fries", holder, "food.fries", 160, new Vector2(-260, 120));
        UiArt.Picture("Soda", holder, "drink.soda", 160, new Vector2(260, 120));
        // The button calls the manager's StartWorldChooser, while the Departing clip calls the
        // method of the same name on YMO_AnimEvents. They are two separate steps, so don't merge
        // them by name.
        var play = BurgerStage.Button(holder, "ButtonPlay", "ui.play", ArtPalette.Leaf, 220, new Vector2(0, -140), menus, nameof(YMO_MenuManager.StartWorldChooser));
        play.OnClick.Bind(menus, nameof(YMO_MenuManager.PlayButtonSound));
        play.OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 6);
        var coins = BurgerStage.Coins(holder, "CoinHomeHolder", "CoinHomeText", new Vector2(480, 280));
        // Coins returns an object inside the coin display, so the button is added to its parent.
        // Changing the nesting in Coins would move the tap area.
        var shopButton = coins.Transform.Parent!.SceneObject.AddComponent<Button>();
        shopButton.OnClick.Bind(menus, nameof(YMO_MenuManager.ShowPopUpByName), "ShopHolder");
        shopButton.OnClick.Bind(menus, nameof(YMO_MenuManager.RefreshShopCoins));
        shopButton.OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 2);
        BurgerStage.Button(holder, "ButtonSettings", "ui.settings", ArtPalette.Sky, 110, new Vector2(-330, -260), menus, nameof(YMO_MenuManager.ShowPopUpByName), "PopUpSettings")
            .OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 4);
        // The button's name and the pop-up it opens come from constants on Rate, and RatePopUp
        // builds its panel under that same PopUpName. A literal in either place could break the
        // link.
        BurgerStage.Button(holder, Rate.RateButtonName, "ui.star", ArtPalette.Sunshine, 110, new Vector2(330, -260), menus, nameof(YMO_MenuManager.ShowPopUpByName), Rate.PopUpName)
            .OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 9);
        var fps = UiFactory.Label("FPS_Counter", holder, "", 20, new Vector2(160, 30), UiArt.Ink, new Vector2(0, 330));
        fps.SceneObject.AddComponent<Template.Shell.Diagnostics.YMO_FPS_Counter>();
        // The counter is built but starts inactive, so no frame rate shows until the object is
        // switched on.
        fps.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>A full-screen menu under "Canvas/Menus" opened and closed by its "IsOpen" flag.</summary>
    public static SceneObject Menu(Transform parent, string name, params (string Name, Clip? Clip)[] extra)
    {
        var panel = UiFactory.Fill(name, parent).SceneObject;
        // The flag graph supplies the opening and closing fades, and callers' extra states join it
        // before it is given to the animator. With no extras the loop does nothing and the menu
        // only fades.
        var graph = PopUpGraphs.Flag(ClipLibrary.FadeIn(0.25f), ClipLibrary.FadeOut(0.25f));
        foreach (var (state, clip) in extra) graph.AddState(state, clip);
        // One group on the panel lets the fades change the opacity of everything inside it
        // together.
        panel.AddComponent<CanvasGroup>();
        panel.AddComponent<StateAnimator>().Graph = graph;
        panel.AddComponent<YMO_Menu>();
        // Being inactive is the starting state, so whoever opens the menu has to activate it
        // first.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The coin count; opened by tapping the coins.</summary>
    private static void Shop(Transform menuFolder, YMO_MenuManager menus)
    {
        var size = new Vector2(700, 420);
        // The panel lives in the menu folder, unlike the dialogs, and its name must stay
        // "ShopHolder", because the home screen's coin button opens it by that string.
        var (panel, body) = BurgerStage.Panel(menuFolder, "ShopHolder", size, ArtPalette.Cream);
        UiArt.Picture("Coins", body, "ui.coin", 180, new Vector2(0, 60));
        UiArt.Label("CoinShopText", body, "0", 64, new Vector2(400, 90), new Vector2(0, -100));
        BurgerStage.CloseButton(body, size, menus, nameof(FlagMenuManager.ClosePopUpMenu), panel).OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 1);
    }

    /// <summary>The cover that opens before a level loads; its clip's end loads the loading scene.</summary>
    private static void Loading(Transform popUps)
    {
        // The cover is opaque at 0.5 seconds and the load event fires at 0.6, so the switch
        // happens behind a full cover. Length is stretched to 0.6 to reach the event; keep the
        // event after the fade and within the length.
        var arrive = new ClipBuilder("LoadingArrive").Alpha("", (0f, 0f), (0.5f, 1f)).Length(0.6f).Event(0.6f, nameof(YMO_AnimEvents.LoadAdequateScene)).Build();
        var panel = UiFactory.Fill("LoadingMenu", popUps).SceneObject;
        panel.AddComponent<CanvasGroup>();
        panel.AddComponent<StateAnimator>().Graph = PopUpGraphs.Flag(arrive, ClipLibrary.FadeOut(0.2f));
        panel.AddComponent<YMO_Menu>();
        panel.AddComponent<YMO_AnimEvents>();
        UiArt.Layer("Cover", panel.Transform, Color.White, UiArt.Gradient(ArtPalette.Sunshine, ArtPalette.Tangerine));
        UiArt.Picture("Burger", panel.Transform, "food.burger", 260, Vector2.Zero);
        panel.SetActive(false);
    }

    private static SceneObject Settings(Transform popUps, YMO_MenuManager menus)
    {
        var size = new Vector2(600, 360);
        var (panel, body) = BurgerStage.Panel(popUps, "PopUpSettings", size, ArtPalette.Lighten(ArtPalette.Sky, 0.5f));
        var holder = UiFactory.Rect("SoundSettings", body, new Vector2(400, 160), new Vector2(0, -10));
        var settings = holder.SceneObject.AddComponent<YMO_SoundSettings>();
        // The cross marks take their names from constants on SoundSettings, so they can't drift
        // from the names that class declares.
        Switch(holder, "ButtonSound", "ui.sound_on", -100, SoundSettings<YMO_SoundManager>.SoundMarkName, settings, nameof(settings.SoundOnOff));
        Switch(holder, "ButtonMusic", "ui.music", 100, SoundSettings<YMO_SoundManager>.MusicMarkName, settings, nameof(settings.MusicOnOff));
        BurgerStage.CloseButton(body, size, menus, nameof(FlagMenuManager.ClosePopUpMenu), panel).OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 1);
        return panel;
    }

    private static void Switch(Transform panel, string name, string picture, float x, string markName, Component settings, string method)
    {
        var button = BurgerStage.Button(panel, name, picture, ArtPalette.Sky, 140, new Vector2(x, 0), settings, method);
        var mark = UiArt.Picture(markName, button.Transform, "ui.cross", 70, new Vector2(40, -40));
        // Only the picture is disabled; its object stays active, so showing the cross means
        // setting Enabled, not activating the object.
        mark.Enabled = false;
    }

    private static SceneObject RatePopUp(Transform popUps, YMO_MenuManager menus)
    {
        var size = new Vector2(760, 400);
        var (panel, body) = BurgerStage.Panel(popUps, Rate.PopUpName, size, ArtPalette.Lighten(ArtPalette.Sunshine, 0.5f));
        // The rating component sits on the panel itself, and both the stars and the close button
        // are tied to it.
        var rate = panel.AddComponent<YMO_Rate>();
        rate.rateUrlAndroid = LauncherSettings.Current.RatingPage;
        var content = UiFactory.Rect("ContentHolder", body, new Vector2(700, 160), new Vector2(0, -20));
        var stars = UiFactory.Rect("StarsHolder", content, new Vector2(700, 160));
        RateStars.Build(stars, rate, ArtPalette.Snow, 140, 120, 96);
        // Unlike the other dialogs here, closing calls the rating component's NoThanks instead of
        // the manager's ClosePopUpMenu, so a dismissal passes through the rating code.
        BurgerStage.CloseButton(body, size, rate, nameof(YMO_Rate.NoThanks)).OnClick.Bind(menus, nameof(YMO_MenuManager.ChangePopUpType), 1);
        return panel;
    }
}
