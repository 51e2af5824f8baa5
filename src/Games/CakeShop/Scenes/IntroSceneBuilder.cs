/*
 * Shows one cake picture on a plain backdrop and, after a short delay, has VSK_IntroLoading load
 * the next scene.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Template.Shell.Intro;

namespace Playroom.Games.CakeShop;

/// <summary>"VSK_Intro": the game's first scene, a moment of its picture before the splash.</summary>
public static class IntroSceneBuilder
{
    public const float Seconds = 0.5f;

    public static void Build()
    {
        CakeStage.Services();
        CakeStage.Camera(ArtPalette.Peach);
        var (root, _) = CakeStage.Canvas(ArtPalette.Lighten(ArtPalette.Bubblegum, 0.5f), ArtPalette.Lighten(ArtPalette.Peach, 0.4f));
        UiArt.Picture("Cake", root, "food.cake", 260, Vector2.Zero).RaycastTarget = false;
        var intro = root.SceneObject.AddComponent<VSK_IntroLoading>();
        // The delayed call is made by method name, counted from when the scene is built; nameof
        // keeps it valid through a rename.
        intro.CallLater(nameof(VSK_IntroLoading.LoadSpashScreen), Seconds);
        CakeStage.Finish(root);
    }
}
