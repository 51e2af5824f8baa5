/*
 * Puts the splash screen together in one call: game services and camera first, then the canvas,
 * its pictures and a progress bar that starts empty. KLU_SplashScene joins the canvas after the
 * bar, which carries the name constant of TemplateSplashScene.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.RoomTidying;

/// <summary>"Splash": the game's picture and a filling progress bar, then the home screen.</summary>
public static class SplashSceneBuilder
{
    public const string Name = "Splash";

    public static void Build()
    {
        GameServices.Place();
        SceneKit.MainCamera(ArtPalette.Sky);
        var (canvas, _) = SceneKit.Canvas(ArtPalette.Lighten(ArtPalette.Sky, 0.5f), ArtPalette.Lighten(ArtPalette.Leaf, 0.5f));
        var root = canvas.Transform;
        UiArt.Picture("Broom", root, "tool.broom", 200, new Vector2(-220, 120));
        UiArt.Picture("House", root, "household.house", 240, new Vector2(0, 140));
        UiArt.Picture("Sponge", root, "tool.sponge", 200, new Vector2(220, 120));
        UiFactory.Image("ProgressBarBack", root, new Vector2(620, 50), Color.White, UiArt.Card(620, 50, ArtPalette.Snow), new Vector2(0, -170));
        // Both images share the centre (0, -170), so the 600 by 36 fill leaves a rim of 10 units
        // at the sides and 7 above and below the 620 by 50 back.
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, root, new Vector2(600, 36), Color.White, UiArt.Card(600, 36, ArtPalette.Leaf), new Vector2(0, -170));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        canvas.SceneObject.AddComponent<KLU_SplashScene>();
        LauncherOverlay.Place(pollBackKey: false);
    }
}
