/*
 * Builds the loading screen: a backdrop, three pictures and a progress bar that starts empty, with
 * DQX_SplashScene on the canvas object to run it. WashStage.Finish then adds the kept services and
 * the touch blocker.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.VehicleWash;

/// <summary>"Splash": the game's pictures and a filling bar, then the home screen.</summary>
public static class SplashSceneBuilder
{
    public const string Name = "Splash";

    public static void Build()
    {
        var camera = WashStage.Camera(ArtPalette.Sky);
        var canvas = WashStage.Canvas(camera);
        var root = canvas.Transform;
        UiArt.Layer("Backdrop", root, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Sky, 0.4f), ArtPalette.Lighten(ArtPalette.Ocean, 0.3f)));
        UiArt.Picture("Sponge", root, "tool.sponge", 170, new Vector2(-260, 120));
        UiArt.Picture("Car", root, "vehicle.car", 260, new Vector2(0, 130));
        UiArt.Picture("Bubbles", root, "toy.bubbles", 170, new Vector2(260, 120));
        UiFactory.Image("ProgressBarBack", root, new Vector2(620, 50), Color.White, UiArt.Card(620, 50, ArtPalette.Snow), new Vector2(0, -170));
        // Added after the back plate so that it draws over it; 600 by 36 inside 620 by 50 leaves a
        // rim of 10 at the sides and 7 above and below.
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, root, new Vector2(600, 36), Color.White, UiArt.Card(600, 36, ArtPalette.Leaf), new Vector2(0, -170));
        // A filled image shows only the FillAmount share of its width, so 0.5 would show 300 of
        // the 600 units.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        canvas.SceneObject.AddComponent<DQX_SplashScene>();
        WashStage.Finish(canvas);
    }
}
