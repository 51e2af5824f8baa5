/*
 * Builds a picture scene that moves on by itself: it places the kept managers, camera, canvas and
 * title, then schedules the loading component's LoadSpashScreen call after Seconds.
 */
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Intro;

namespace Playroom.Games.RoomTidying;

/// <summary>"KLU_Intro": the game's first scene, a moment of its picture before the splash.</summary>
public static class IntroSceneBuilder
{
    public const string Name = "KLU_Intro";
    public const float Seconds = 0.5f;

    public static void Build()
    {
        GameServices.Place();
        SceneKit.MainCamera(ArtPalette.Sky);
        var (canvas, _) = SceneKit.Canvas(ArtPalette.Lighten(ArtPalette.Sky, 0.5f), ArtPalette.Lighten(ArtPalette.Leaf, 0.5f));
        SceneKit.Title(canvas.Transform, "tool.broom", "", System.Numerics.Vector2.Zero);
        var intro = canvas.SceneObject.AddComponent<KLU_IntroLoading>();
        // The call is made by name; nameof makes a renamed method fail at compile time.
        intro.CallLater(nameof(KLU_IntroLoading.LoadSpashScreen), Seconds);
        LauncherOverlay.Place(pollBackKey: false);
    }
}
