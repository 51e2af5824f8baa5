/*
 * Builds three scenes in code: the intro, the splash and the loading cover. Each method sets up
 * the camera, services and canvas, lays the background first so that the pictures lie over it, and
 * then adds the component that carries the scene on. The intro moves on through an event in its
 * own clip, while the splash and loading scenes each get a separate script object.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Intro;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.BurgerCounter;

/// <summary>The intro, the splash and the loading scene between menu and gameplay.</summary>
internal static class ShellScenes
{
    public const string Intro = "YMO_Intro";
    public const string Splash = "YMO_Splash";
    private static readonly Color Background = new(1f, 0.85f, 0.6f);

    /// <summary>The burger bounces in; its clip's end loads the splash.</summary>
    public static void BuildIntro()
    {
        BurgerStage.Camera(Background);
        BurgerStage.Services(withTables: false);
        var canvas = UiFactory.Canvas();
        UiArt.Layer("BG", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Peach, ArtPalette.Tangerine));
        var logo = UiFactory.Rect("Logo", canvas.Transform, new Vector2(400, 300));
        UiArt.Picture("Burger", logo, "food.burger", 260, Vector2.Zero);
        // The component shares the object with the animation, because the clip's event calls one
        // of its methods by name.
        logo.SceneObject.AddComponent<YMO_IntroLoading>();
        // The burger overshoots to 1.1 at 0.6 seconds and settles at 0.9. The longer length holds
        // it still for another 0.7 seconds before the event fires; without that event the intro
        // would not move on.
        var clip = new ClipBuilder("Intro").Smooth().Scale("", (0f, Vector3.Zero), (0.6f, new Vector3(1.1f)), (0.9f, Vector3.One))
            .Length(1.6f).Event(1.6f, nameof(YMO_IntroLoading.LoadSpashScreen)).Build();
        BurgerStage.Animate(logo.SceneObject, ("Intro", clip));
    }

    /// <summary>The restaurant's picture over a filling bar, then the menu scene.</summary>
    public static void BuildSplash()
    {
        BurgerStage.Camera(Background);
        BurgerStage.Services(withTables: false);
        var canvas = UiFactory.Canvas();
        UiArt.Layer("BG", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Peach, ArtPalette.Tangerine));
        UiArt.Picture("Burger", canvas.Transform, "food.burger", 240, new Vector2(-150, 90));
        UiArt.Picture("Fries", canvas.Transform, "food.fries", 200, new Vector2(150, 90));
        UiFactory.Image("BarBack", canvas.Transform, new Vector2(620, 56), Color.White, UiArt.Card(620, 56, ArtPalette.Cloud), new Vector2(0, -200));
        // The name comes from the template's splash scene, so it should change only there. Created
        // after BarBack and at the same centre, the bar lies over it and leaves a rim of 10 units
        // at the sides and 8 above and below.
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, canvas.Transform, new Vector2(600, 40), Color.White, UiArt.Card(600, 40, ArtPalette.Cherry), new Vector2(0, -200));
        // Filled with a horizontal method, the image shows only the FillAmount share of its width,
        // so at 0 the bar starts empty.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        new SceneObject("SplashScene").AddComponent<YMO_SplashScene>();
    }

    /// <summary>A cover with a spinning burger; one second later the scene chosen in the game state opens.</summary>
    public static void BuildLoading()
    {
        BurgerStage.Camera(Background);
        BurgerStage.Services();
        var canvas = UiFactory.Canvas();
        UiArt.Layer("BG", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Sunshine, ArtPalette.Tangerine));
        var burger = UiArt.Picture("Burger", canvas.Transform, "food.burger", 260, new Vector2(0, 40));
        // A full turn each second ends at the angle where it began, and linear timing keeps the
        // speed even across the loop's seam.
        BurgerStage.Animate(burger.SceneObject, ("Spin", new ClipBuilder("Spin").Loop().Linear().Rotation("", (0f, Vector3.Zero), (1f, new Vector3(0, 0, -360))).Build()));
        UiArt.Picture("Fries", canvas.Transform, "food.fries", 120, new Vector2(-220, -180));
        UiArt.Picture("Soda", canvas.Transform, "drink.soda", 120, new Vector2(220, -180));
        new SceneObject("LoadingScript").AddComponent<YMO_LoadingScript>();
        Launcher.LauncherOverlay.Place(pollBackKey: false);
    }
}
