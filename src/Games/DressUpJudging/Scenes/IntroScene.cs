/*
 * Shows the logo on a plain canvas, without menu manager or pop-ups, and lets an animation clip
 * act as the timer that leads on to the splash.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Template.Shell.Intro;

namespace Playroom.Games.DressUpJudging;

/// <summary>"Dress_Intro": the game's picture for a moment, then the splash.</summary>
internal static class IntroScene
{
    public const float Seconds = 1f;

    public static void Build()
    {
        DressSceneKit.Basics(perspective: false);
        var canvas = UiFactory.Canvas();
        UiArt.Layer("Background", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Lilac, ArtPalette.Bubblegum));
        UiArt.Picture("Logo", canvas.Transform, "clothes.dress", 300, Vector2.Zero);
        var intro = new SceneObject("IntroLoading");
        intro.AddComponent<Dress_IntroLoading>();
        var graph = new StateGraph();
        // The clip moves nothing; its event at 1 s calls LoadSpashScreen on the component beside
        // the animator.
        graph.AddState("Intro", new ClipBuilder("Intro").Length(Seconds).Event(Seconds, nameof(Dress_IntroLoading.LoadSpashScreen)).Build());
        intro.AddComponent<StateAnimator>().Graph = graph;
        Launcher.LauncherOverlay.Place(pollBackKey: false);
    }
}
