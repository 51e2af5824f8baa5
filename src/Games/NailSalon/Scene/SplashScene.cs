/*
 * Assembles the splash screen. Build first calls SalonShell.Basics, which creates the camera and
 * the managers, then stacks a gradient, a logo and a row of round segments on its own canvas.
 * NRB_SplashScene is added once the bar and its segments exist.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Splash;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>"QNV_Splash": a row of polish drops lights up while the home scene loads behind it.</summary>
public static class SplashScene
{
    public const string Name = "QNV_Splash";

    public static void Build()
    {
        SalonShell.Basics();
        var canvas = UiFactory.Canvas();
        UiArt.Layer("Background", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Bubblegum, ArtPalette.Lilac));
        UiArt.Picture("Logo", canvas.Transform, "tool.nail_polish", 260, new Vector2(0, 90));
        var bar = UiFactory.Rect(TemplateSplashScene.ProgressBarName, canvas.Transform, new Vector2(960, 80), new Vector2(0, -170));
        // Centres sit 80 apart from -440, so index 0 is at -440 and index 11 would be at 440.
        for (int i = 0; i < TemplateSplashScene.SegmentCount; i++)
            UiFactory.Image("Segment" + i, bar, new Vector2(64), Color.White, UiArt.Round(64, ArtPalette.BrightAt(i)), new Vector2(-440 + 80 * i, 0));
        new SceneObject("SplashScene").AddComponent<NRB_SplashScene>();
        LauncherOverlay.Place(pollBackKey: false);
    }
}
