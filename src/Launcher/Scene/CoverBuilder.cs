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
        return Cover("LoadingBackground", canvas, ArtPalette.Bubblegum, ArtPalette.Grape, "household.teddy");
    }

    public static void Splash()
    {
        var canvas = UiFactory.Canvas("LoadingSplash", SplashSortingOrder);
        var splash = canvas.SceneObject.AddComponent<RQV_LoadingSplash>();
        splash.SplashScreen = Cover("SplashScreen", canvas.Transform, ArtPalette.Sky, ArtPalette.Ocean, "vehicle.balloon");
    }

    /// <summary>A full-screen cover with a big picture and the product name; it takes every touch while up.</summary>
    public static SceneObject Cover(string name, Transform parent, Color top, Color bottom, string picture)
    {
        var cover = LauncherArt.Layer(name, parent, LauncherArt.Backdrop(top, bottom), Color.White);
        LauncherArt.Sprite("Picture", cover.Transform, LauncherArt.Picture(picture, 260), new Vector2(260), new Vector2(0, 60)).RaycastTarget = false;
        LauncherArt.Label("Title", cover.Transform, "Playroom", 96, new Vector2(800, 130), LauncherColours.White, new Vector2(0, -150), LauncherColours.LabelEdge);
        return cover.SceneObject;
    }
}
