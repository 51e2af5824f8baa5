/*
 * Builds the opening screen and hands its changing parts to HJO2_Splash: the loading group, the
 * play button, the curtain, the sound and the name of the next scene. Nothing here switches from
 * loading to play; this code only sets the starting state.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.SecondDressUp;

/// <summary>The splash: the game's pictures, a loading hourglass, then a big play button.</summary>
public static class SplashSceneBuilder
{
    public static void Build()
    {
        var canvas = DressArt.Stage(ArtPalette.Lighten(ArtPalette.Bubblegum, 0.5f), ArtPalette.Lighten(ArtPalette.Lilac, 0.3f));
        var root = canvas.Transform;
        var splash = root.SceneObject.AddComponent<HJO2_Splash>();
        root.SceneObject.AddComponent<SoundPlayer>();
        splash.PlaySound = SoundLibrary.Get("pop");
        splash.SceneName = HJO2_Menu.SceneNameMenu;

        UiArt.Picture("Dress", root, "clothes.dress", 190, new Vector2(-210, 150));
        UiArt.Picture("Girl", root, "face.princess", 230, new Vector2(0, 170));
        UiArt.Picture("Shoe", root, "clothes.high_heel", 190, new Vector2(210, 150));

        var loading = UiFactory.Rect("LoadingText", root, new Vector2(400, 140), new Vector2(0, -130));
        UiArt.Picture("Hourglass", loading, "ui.hourglass", 100, new Vector2(0, 20));
        UiArt.Label("Text", loading, "Loading…", 36, new Vector2(400, 50), new Vector2(0, -55));
        splash.LoadingText = loading.SceneObject;

        // Sits at the same place as the loading group, (0, -130), so only one of them should be
        // visible at a time. It therefore starts inactive, and the splash component gets a
        // reference to it.
        var play = UiArt.IconButton("PlayButton", root, "ui.play", ArtPalette.Leaf, 170, new Vector2(0, -130));
        play.OnClick.Bind(splash, nameof(HJO2_Splash.PlayGame));
        play.SceneObject.SetActive(false);
        splash.PlayButton = play.SceneObject;

        splash.SplashScreen = DressArt.Curtain("SplashScreen", shown: true);
        LauncherOverlay.Place();
    }
}
