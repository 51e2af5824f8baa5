/*
 * Lays out the loading screen: a gradient, a logo and a row of hidden stars, which is handed to
 * the splash component as its holder. The stars must exist under that holder for the component to
 * have something to show.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.DressUpJudging;

/// <summary>"Splash": a row of stars fills while the home scene loads behind it.</summary>
internal static class SplashScene
{
    public static void Build()
    {
        DressSceneKit.Basics(perspective: false);
        var canvas = UiFactory.Canvas();
        UiArt.Layer("Background", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Lilac, ArtPalette.Bubblegum));
        UiArt.Picture("Logo", canvas.Transform, "clothes.dress", 260, new Vector2(0, 90));
        var stars = UiFactory.Rect("Stars", canvas.Transform, new Vector2(990, 90), new Vector2(0, -170));
        // Stars stand 90 apart from -450, so index 10 would land at 450, still inside the 990 wide
        // row.
        for (int i = 0; i < TemplateSplashScene.StarCount; i++)
            UiArt.Picture("Star" + i, stars, "ui.star", 80, new Vector2(-450 + 90 * i, 0)).SceneObject.SetActive(false);
        var splash = new SceneObject("SplashScene").AddComponent<Dress_SplashScene>();
        splash.StarsHolder = stars;
        Launcher.LauncherOverlay.Place(pollBackKey: false);
    }
}
