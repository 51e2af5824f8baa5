/*
 * Builds four scenes in code: intro, splash, home and transition. Each public method makes a
 * camera first, then (except in Transition) a canvas with its pictures, and attaches the template
 * components that run the scene. Control comes back through method names: the intro clip's event
 * and the home buttons call methods of those components. Home also takes its pop-ups from
 * HomePopUps and hands two panels to BXA_HomeScene, so the panels must exist before the method
 * ends.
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

namespace Playroom.Games.IcedDrink;

/// <summary>The intro, splash, home and transition scenes of the iced drink.</summary>
internal static class ShellScenes
{
    private static readonly Color Pink = new(1f, 0.78f, 0.88f);

    /// <summary>The drink bounces in; its clip's end loads the splash.</summary>
    public static void Intro()
    {
        DrinkStage.Camera(DrinkStage.Sky);
        var canvas = UiFactory.Canvas();
        UiArt.Layer("Backdrop", canvas.Transform, Color.White, UiArt.Gradient(DrinkStage.Sky, Pink)).RaycastTarget = false;
        var logo = UiFactory.Rect("Logo", canvas.Transform, new Vector2(400, 300));
        UiArt.Picture("Drink", logo, "food.shaved_ice", 240, new Vector2(-90, 0));
        UiArt.Picture("Ice", logo, "food.ice", 160, new Vector2(120, -30));
        logo.SceneObject.AddComponent<BXA_IntroLoading>();
        // The logo grows from nothing to 1.1 at 0.6 s and settles at full size at 0.9 s. The
        // length of 1.6 s holds it still for another 0.7 s before the event fires. The event names
        // a method of BXA_IntroLoading, which sits on the same object as the animator.
        var clip = new ClipBuilder("Intro").Smooth().Scale("", (0f, Vector3.Zero), (0.6f, new Vector3(1.1f)), (0.9f, Vector3.One))
            .Length(1.6f).Event(1.6f, nameof(BXA_IntroLoading.LoadSpashScreen)).Build();
        var graph = new StateGraph();
        graph.AddState(clip.Name, clip);
        logo.SceneObject.AddComponent<StateAnimator>().Graph = graph;
    }

    /// <summary>The drink over a filling bar, then the home scene.</summary>
    public static void Splash()
    {
        DrinkStage.Camera(DrinkStage.Sky);
        var canvas = UiFactory.Canvas();
        UiArt.Layer("Backdrop", canvas.Transform, Color.White, UiArt.Gradient(DrinkStage.Sky, Pink)).RaycastTarget = false;
        UiArt.Picture("Drink", canvas.Transform, "food.shaved_ice", 280, new Vector2(0, 80));
        UiFactory.Image("BarBack", canvas.Transform, new Vector2(620, 56), Color.White, UiArt.Card(620, 56, ArtPalette.Cloud), new Vector2(0, -200));
        // The bar lies on BarBack at the same centre; 600 by 40 inside 620 by 56 leaves a rim of
        // 10 units at the sides and 8 above and below. Its name comes from the template's
        // constant, so keep using that constant here.
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, canvas.Transform, new Vector2(600, 40), Color.White, UiArt.Card(600, 40, ArtPalette.Bubblegum), new Vector2(0, -200));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        new SceneObject("SplashScene").AddComponent<BXA_SplashScene>();
    }

    /// <summary>The home screen: a big play button, the sound and music switches, rating, more games, the rating and daily reward pop-ups.</summary>
    public static void Home()
    {
        var camera = DrinkStage.Camera(DrinkStage.Sky);
        var home = camera.AddComponent<BXA_HomeScene>();
        var canvas = DrinkStage.Canvas(camera, DrinkStage.Sky, Pink);
        // DrinkStage.Canvas has to put the menu manager on the canvas object; the close button
        // below binds to the same component.
        home.menuManager = canvas.SceneObject.GetComponent<BXA_MenuManager>();
        UiArt.Picture("Drink", canvas.Transform, "food.shaved_ice", 220, new Vector2(-320, 110));
        UiArt.Picture("Strawberry", canvas.Transform, "fruit.strawberry", 160, new Vector2(320, 130));
        DrinkStage.Button(canvas.Transform, "ButtonPlay", "ui.play", ArtPalette.Leaf, 220, new Vector2(0, 40), home, nameof(BXA_HomeScene.btnPlayClick));

        SoundSettings(canvas.Transform);
        DrinkStage.Button(canvas.Transform, Rate.RateButtonName, "ui.star", ArtPalette.Sunshine, 120, new Vector2(160, -220), home, nameof(BXA_HomeScene.ButtonRateUsClicked));
        DrinkStage.Button(canvas.Transform, "ButtonMoreGames", "food.ice_cream", ArtPalette.Tangerine, 120, new Vector2(310, -220), home, nameof(BXA_HomeScene.ButtonMoreGamesClicked));

        // The panel comes without a close button because closing needs the canvas's menu manager
        // and the panel itself as the argument, and both are at hand here.
        var (panel, body) = HomePopUps.MoreGames(canvas);
        var close = UiArt.IconButton("ButtonClose", body, "ui.cross", ArtPalette.Cherry, 110, HomePopUps.CloseButtonPosition);
        close.OnClick.Bind(canvas.SceneObject.GetComponent<BXA_MenuManager>()!, nameof(TriggerMenuManager.ClosePopUpMenu), panel);
        home.PupUpMoreGames = panel;
        home.PupUpRate = HomePopUps.Rate(canvas);
        HomePopUps.DailyReward(canvas);

        var fps = UiFactory.Label("FPS_Counter", canvas.Transform, "", 20, new Vector2(160, 30), UiArt.Ink, new Vector2(0, 330));
        fps.SceneObject.AddComponent<BXA_FPS_Counter>();
        // The counter is built but stays inactive, so no frame rate shows until something
        // activates the object.
        fps.SceneObject.SetActive(false);
        DrinkStage.Finish(canvas);
    }

    /// <summary>"SoundSettings": the sound and music switches, each with its off mark.</summary>
    private static void SoundSettings(Transform canvas)
    {
        // The panel is exactly as wide as its switches: 120-unit buttons at -75 and 75 reach from
        // -135 to 135, which makes 270 with a gap of 30 between them.
        var panel = UiFactory.Rect("SoundSettings", canvas, new Vector2(270, 120), new Vector2(-235, -220));
        var settings = panel.SceneObject.AddComponent<BXA_SoundSettings>();
        Switch(panel, "ButtonSound", "ui.sound_on", -75, SoundSettings<BXA_SoundManager>.SoundMarkName, settings, nameof(settings.SoundOnOff));
        Switch(panel, "ButtonMusic", "ui.music", 75, SoundSettings<BXA_SoundManager>.MusicMarkName, settings, nameof(settings.MusicOnOff));
    }

    /// <summary>
    /// Builds one switch: a button that calls the given method of the settings, and a cross over
    /// its lower right corner as the off mark. The mark's name comes from the template's sound
    /// settings, so it must reach the picture unchanged.
    /// </summary>
    private static void Switch(Transform panel, string name, string picture, float x, string markName, Component settings, string method)
    {
        var button = DrinkStage.Button(panel, name, picture, ArtPalette.Sky, 120, new Vector2(x, 0), settings, method);
        var mark = UiArt.Picture(markName, button.Transform, "ui.cross", 64, new Vector2(32, -32));
        // The mark covers part of the button, so it must let taps through to it.
        mark.RaycastTarget = false;
        // Only the picture is turned off; its object stays active. The switch therefore starts out
        // looking on.
        mark.Enabled = false;
    }

    /// <summary>The in-between scene: its transition copy loads the requested scene at once, under a closed curtain.</summary>
    public static void Transition()
    {
        DrinkStage.Camera(DrinkStage.Sky);
        DrinkStage.Curtain();
    }
}
