/*
 * Builds the scenes around the game itself, with one public method for each: Intro, Splash, Home
 * and Transition. They share the same camera colours, and what happens next is wired by method
 * name, through a clip event in Intro and button bindings in Home. Home is the largest: it puts
 * its controller on the camera, uses the private helpers for the sound switches and stores the
 * pop-up panels on the controller. It also calls FactoryStage.Finish last, which the other three
 * do not.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.Diagnostics;
using Playroom.Template.Shell.Home;
using Playroom.Template.Shell.Intro;
using Playroom.Template.Shell.Splash;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.PotatoFactory;

/// <summary>The intro, splash, home and transition scenes of the factory.</summary>
internal static class ShellScenes
{
    private static readonly Color Sky = new(0.62f, 0.84f, 1f);
    private static readonly Color Field = new(0.55f, 0.8f, 0.42f);

    /// <summary>The logo bounces in; its clip's end loads the splash.</summary>
    public static void Intro()
    {
        FactoryStage.Camera(Sky, Field);
        var canvas = UiFactory.Canvas();
        var logo = UiFactory.Rect("Logo", canvas.Transform, new Vector2(400, 300));
        UiArt.Picture("Potato", logo, "food.potato", 220, new Vector2(-90, 0));
        UiArt.Picture("Fries", logo, "food.fries", 220, new Vector2(110, 0));
        logo.SceneObject.AddComponent<NYL_IntroLoading>();
        // The bounce overshoots to 1.1 and settles at 0.9 s. The clip is stretched to 1.6 s, so
        // the logo rests for 0.7 s before the event fires; change the length and the event time
        // together.
        var clip = new ClipBuilder("Intro").Smooth().Scale("", (0f, Vector3.Zero), (0.6f, new Vector3(1.1f)), (0.9f, Vector3.One))
            .Length(1.6f).Event(1.6f, nameof(NYL_IntroLoading.LoadSpashScreen)).Build();
        logo.SceneObject.AddComponent<StateAnimator>().Graph = FactoryArt.States(clip);
    }

    /// <summary>The factory's picture over a filling bar, then the home scene.</summary>
    public static void Splash()
    {
        FactoryStage.Camera(Sky, Field);
        var canvas = UiFactory.Canvas();
        UiArt.Picture("Potato", canvas.Transform, "food.potato", 260, new Vector2(-140, 80));
        UiArt.Picture("Fries", canvas.Transform, "food.fries", 260, new Vector2(140, 80));
        UiFactory.Image("BarBack", canvas.Transform, new Vector2(620, 56), Color.White, UiArt.Card(620, 56, ArtPalette.Cloud), new Vector2(0, -200));
        // The object's name comes from the template's constant, so keep the two tied. At 600 by 40
        // inside 620 by 56, the bar leaves a rim of 10 at the sides and 8 above and below.
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, canvas.Transform, new Vector2(600, 40), Color.White, UiArt.Card(600, 40, ArtPalette.Tangerine), new Vector2(0, -200));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        // The bar starts empty and grows horizontally as FillAmount rises towards 1.
        bar.FillAmount = 0f;
        new SceneObject("SplashScene").AddComponent<NYL_SplashScene>();
    }

    /// <summary>The home screen: a big play button, the sound and music switches, rating, more games, the rating and daily reward pop-ups.</summary>
    public static void Home()
    {
        var camera = FactoryStage.Camera(Sky, Field);
        // The controller must exist before the buttons, which take it as the target of their
        // clicks.
        var home = camera.AddComponent<NYL_HomeScene>();
        var canvas = FactoryStage.Canvas();
        UiArt.Picture("Potato", canvas.Transform, "food.potato", 200, new Vector2(-300, 120));
        UiArt.Picture("Fries", canvas.Transform, "food.fries", 200, new Vector2(300, 120));
        FactoryStage.Button(canvas.Transform, "ButtonPlay", "ui.play", ArtPalette.Leaf, 220, new Vector2(0, 40), home, nameof(NYL_HomeScene.btnPlayClick));

        SoundSettings(canvas.Transform);
        home.ButtonRate = FactoryStage.Button(canvas.Transform, Rate.RateButtonName, "ui.star", ArtPalette.Sunshine, 120, new Vector2(160, -220), home, nameof(NYL_HomeScene.ButtonRateUsClicked)).SceneObject;
        FactoryStage.Button(canvas.Transform, "ButtonMoreGames", "food.fries", ArtPalette.Tangerine, 120, new Vector2(310, -220), home, nameof(NYL_HomeScene.ButtonMoreGamesClicked));

        var (panel, body) = FactoryStage.MoreGames(canvas);
        var close = UiArt.IconButton("ButtonClose", body, "ui.cross", ArtPalette.Cherry, 110, FactoryStage.CloseButtonPosition);
        // Closing goes to the menu manager on the canvas, not to the home controller, with the
        // panel passed as the argument. The lookup relies on FactoryStage.Canvas having put an
        // NYL_MenuManager there.
        close.OnClick.Bind(canvas.SceneObject.GetComponent<NYL_MenuManager>()!, nameof(TriggerMenuManager.ClosePopUpMenu), panel);
        home.PupUpMoreGames = panel;
        home.PupUpRate = HomePopUps.Rate(canvas);
        HomePopUps.DailyReward(canvas);

        var fps = UiFactory.Label("FPS_Counter", canvas.Transform, "", 20, new Vector2(160, 30), UiArt.Ink, new Vector2(0, 330));
        fps.SceneObject.AddComponent<NYL_FPS_Counter>();
        // The counter is built but inactive, so its empty label stays out of sight until something
        // activates it.
        fps.SceneObject.SetActive(false);
        FactoryStage.Finish(canvas);
    }

    /// <summary>"SoundSettings": the sound and music switches, each with its off mark.</summary>
    private static void SoundSettings(Transform canvas)
    {
        // With switches at -75 and 75, the panel puts their centres at x = -310 and -160,
        // mirroring the rating and more games buttons at 160 and 310 on the same row.
        var panel = UiFactory.Rect("SoundSettings", canvas, new Vector2(270, 120), new Vector2(-235, -220));
        var settings = panel.SceneObject.AddComponent<NYL_SoundSettings>();
        Switch(panel, "ButtonSound", "ui.sound_on", -75, SoundSettings<NYL_SoundManager>.SoundMarkName, settings, nameof(settings.SoundOnOff));
        Switch(panel, "ButtonMusic", "ui.music", 75, SoundSettings<NYL_SoundManager>.MusicMarkName, settings, nameof(settings.MusicOnOff));
    }

    /// <summary>
    /// Builds one switch with a cross over its lower right corner. The cross starts disabled, so
    /// the switch first shows as on, and it ignores raycasts so that a tap on it still reaches the
    /// button.
    /// </summary>
    private static void Switch(Transform panel, string name, string picture, float x, string markName, Component settings, string method)
    {
        var button = FactoryStage.Button(panel, name, picture, ArtPalette.Sky, 120, new Vector2(x, 0), settings, method);
        var mark = UiArt.Picture(markName, button.Transform, "ui.cross", 64, new Vector2(32, -32));
        mark.RaycastTarget = false;
        mark.Enabled = false;
    }

    /// <summary>The in-between scene: its transition copy loads the requested scene at once, under a closed curtain.</summary>
    public static void Transition()
    {
        // Camera and curtain are the whole scene: no canvas or controller is added here.
        FactoryStage.Camera(Sky, Field);
        FactoryStage.Curtain();
    }
}
