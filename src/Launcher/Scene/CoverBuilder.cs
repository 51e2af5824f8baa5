using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>The covers of the first second: the menu's loading cover and the splash that survives scene changes.</summary>
internal static class CoverBuilder
{
    public const int SplashSortingOrder = 100;

    public static SceneObject LoadingBackground(Transform canvas)
    {
        var cover = LauncherArt.Layer("LoadingBackground", canvas, LauncherArt.Backdrop(ArtPalette.Bubblegum, ArtPalette.Grape), Color.White);
        Decorate(cover.Transform, "household.teddy");
        return cover.SceneObject;
    }

    public static void Splash()
    {
        var canvas = UiFactory.Canvas("LoadingSplash", SplashSortingOrder);
        var splash = canvas.SceneObject.AddComponent<RQV_LoadingSplash>();
        var cover = LauncherArt.Layer("SplashScreen", canvas.Transform, LauncherArt.Backdrop(ArtPalette.Sky, ArtPalette.Ocean), Color.White);
        Decorate(cover.Transform, "vehicle.balloon");
        splash.SplashScreen = cover.SceneObject;
    }

    private static void Decorate(Transform cover, string picture)
    {
        LauncherArt.Sprite("Picture", cover, LauncherArt.Picture(picture, 260), new Vector2(260), new Vector2(0, 60)).RaycastTarget = false;
        LauncherArt.Label("Title", cover, "Playroom", 96, new Vector2(800, 130), LauncherColours.White, new Vector2(0, -150), LauncherColours.LabelEdge);
    }
}
