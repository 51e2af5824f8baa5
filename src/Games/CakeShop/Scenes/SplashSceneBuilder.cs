/*
 * Lays out the splash screen: services, camera and canvas first, then three cake pictures and a
 * two-part progress bar. VSK_SplashScene is added to the root once the bar exists, and
 * CakeStage.Finish closes the build.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_Splash": cake pictures and a filling progress bar; it starts the game's records, then the home screen.</summary>
public static class SplashSceneBuilder
{
    public static void Build()
    {
        CakeStage.Services();
        CakeStage.Camera(ArtPalette.Peach);
        var (root, _) = CakeStage.Canvas(ArtPalette.Lighten(ArtPalette.Bubblegum, 0.5f), ArtPalette.Lighten(ArtPalette.Peach, 0.4f));
        UiArt.Picture("Cupcake", root, "food.cupcake", 180, new Vector2(-240, 120));
        UiArt.Picture("Cake", root, "food.cake", 240, new Vector2(0, 140));
        UiArt.Picture("Donut", root, "food.donut", 180, new Vector2(240, 120));
        UiFactory.Image("ProgressBarBack", root, new Vector2(620, 50), Color.White, UiArt.Card(620, 50, ArtPalette.Snow), new Vector2(0, -170));
        // Named by the shell's own constant, so the name here cannot drift from it. Centred on the
        // back plate, it leaves a margin of 10 at the sides and 7 above and below.
        var bar = UiFactory.Image(TemplateSplashScene.ProgressBarName, root, new Vector2(600, 36), Color.White, UiArt.Card(600, 36, ArtPalette.Bubblegum), new Vector2(0, -170));
        // FillAmount takes effect on a Filled image; starting at 0 shows the bar empty.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        root.SceneObject.AddComponent<VSK_SplashScene>();
        CakeStage.Finish(root);
    }
}
