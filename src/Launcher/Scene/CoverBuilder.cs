using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>The covers of the first second: the menu's loading cover and the splash that survives scene changes.</summary>
internal static class CoverBuilder
{
    public const int SplashSortingOrder = 100;
    private const int PictureSize = 260;

    private static readonly CoverLook Loading = new(ArtPalette.Bubblegum, ArtPalette.Grape, "household.teddy");
    private static readonly CoverLook SplashLook = new(ArtPalette.Sky, ArtPalette.Ocean, "vehicle.balloon");

    private sealed record CoverLook(Color Top, Color Bottom, string Picture);

    public static SceneObject LoadingBackground(Transform canvas) => Cover("LoadingBackground", canvas, Loading);

    public static void Splash()
    {
        var canvas = UiFactory.Canvas("LoadingSplash", SplashSortingOrder);
        var splash = canvas.SceneObject.AddComponent<RQV_LoadingSplash>();
        splash.SplashScreen = SplashCover("SplashScreen", canvas.Transform);
    }

    /// <summary>The splash's look: the balloon on the sky and the product name.</summary>
    public static SceneObject SplashCover(string name, Transform parent) => Cover(name, parent, SplashLook);

    /// <summary>
    /// Paints both covers' pictures into the art cache on a worker thread, so that the first frame, which
    /// shows them, finds them made (for the launcher's start, while the window opens).
    /// </summary>
    public static void PaintAhead() => Task.Run(() =>
    {
        foreach (var look in new[] { SplashLook, Loading })
        {
            LauncherArt.BackdropImage(look.Top, look.Bottom);
            LauncherArt.PictureImage(look.Picture, PictureSize);
        }
    }).ContinueWith(painting => Log.Error($"The launcher's covers could not be painted ahead: {painting.Exception?.GetBaseException().Message}"),
        TaskContinuationOptions.OnlyOnFaulted);

    /// <summary>A full-screen cover with a big picture and the product name; it takes every touch while up.</summary>
    private static SceneObject Cover(string name, Transform parent, CoverLook look)
    {
        var cover = LauncherArt.Layer(name, parent, LauncherArt.Backdrop(look.Top, look.Bottom), Color.White);
        LauncherArt.Sprite("Picture", cover.Transform, LauncherArt.Picture(look.Picture, PictureSize), new Vector2(PictureSize), new Vector2(0, 60)).RaycastTarget = false;
        LauncherArt.Label("Title", cover.Transform, "Playroom", 96, new Vector2(800, 130), LauncherColours.White, new Vector2(0, -150), LauncherColours.LabelEdge);
        return cover.SceneObject;
    }
}
