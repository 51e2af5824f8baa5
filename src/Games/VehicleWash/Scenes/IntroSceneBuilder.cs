/*
 * Shows a still picture of a car and bubbles over a sky gradient, then lets IntroLoading on the
 * canvas move on after half a second. Nothing here waits: Build only schedules the call and
 * returns.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Intro;

namespace Playroom.Games.VehicleWash;

/// <summary>The game's first scene: a moment of its picture before the splash.</summary>
public static class IntroSceneBuilder
{
    public const string Name = "DQX_Intro";
    public const float Seconds = 0.5f;

    public static void Build()
    {
        var camera = WashStage.Camera(ArtPalette.Sky);
        var canvas = WashStage.Canvas(camera);
        UiArt.Layer("Backdrop", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Lighten(ArtPalette.Sky, 0.4f), ArtPalette.Lighten(ArtPalette.Ocean, 0.3f)));
        UiArt.Picture("Car", canvas.Transform, "vehicle.car", 260, new Vector2(0, 40));
        UiArt.Picture("Bubbles", canvas.Transform, "toy.bubbles", 140, new Vector2(170, 150));
        var intro = canvas.SceneObject.AddComponent<IntroLoading>();
        // The call is found by its name, so the method must stay callable without arguments.
        intro.CallLater(nameof(IntroLoading.LoadSpashScreen), Seconds);
        WashStage.Finish(canvas);
    }
}
