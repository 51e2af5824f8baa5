using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Home;
using Playroom.Template.Shell.Intro;
using Playroom.Template.Shell.Splash;
using Playroom.Template.Shell.TriggerMenus;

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
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, canvas.Transform, new Vector2(600, 40), Color.White, UiArt.Card(600, 40, ArtPalette.Tangerine), new Vector2(0, -200));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        new SceneObject("SplashScene").AddComponent<NYL_SplashScene>();
    }

    /// <summary>The home screen: a big play button, the sound switch and more games.</summary>
    public static void Home()
    {
        var camera = FactoryStage.Camera(Sky, Field);
        var home = camera.AddComponent<NYL_HomeScene>();
        var canvas = FactoryStage.Canvas();
        UiArt.Picture("Potato", canvas.Transform, "food.potato", 200, new Vector2(-300, 120));
        UiArt.Picture("Fries", canvas.Transform, "food.fries", 200, new Vector2(300, 120));
        FactoryStage.Button(canvas.Transform, "ButtonPlay", "ui.play", ArtPalette.Leaf, 220, new Vector2(0, 40), home, nameof(NYL_HomeScene.btnPlayClick));

        var sound = FactoryStage.Button(canvas.Transform, "ButtonSound", "ui.sound_on", ArtPalette.Sky, 120, new Vector2(-160, -220), home, nameof(NYL_HomeScene.btnSoundClicked));
        home.SoundOn = UiArt.Icon(sound);
        home.SoundOff = UiArt.Picture("SoundOff", sound.Transform, "ui.sound_off", 120 * 0.62f, Vector2.Zero);
        home.SoundOff.RaycastTarget = false;
        FactoryStage.Button(canvas.Transform, "ButtonMoreGames", "food.fries", ArtPalette.Tangerine, 120, new Vector2(160, -220), home, nameof(NYL_HomeScene.ButtonMoreGamesClicked));

        var (panel, body) = FactoryStage.MoreGames(canvas);
        var close = UiArt.IconButton("ButtonClose", body, "ui.cross", ArtPalette.Cherry, 110, FactoryStage.CloseButtonPosition);
        close.OnClick.Bind(canvas.SceneObject.GetComponent<NYL_MenuManager>()!, nameof(TriggerMenuManager.ClosePopUpMenu), panel);
        home.PupUpMoreGames = panel;
        FactoryStage.Finish(canvas);
    }

    /// <summary>The in-between scene: its transition copy loads the requested scene at once, under a closed curtain.</summary>
    public static void Transition()
    {
        FactoryStage.Camera(Sky, Field);
        FactoryStage.Curtain();
    }
}
