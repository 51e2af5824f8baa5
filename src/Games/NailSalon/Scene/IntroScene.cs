/*
 * Shows the opening picture and moves on by itself: a one-second clip ends with an event that
 * calls LoadSpashScreen on the NRB_IntroLoading component.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Intro;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>"NRB_Intro": the salon's picture for a moment, then the splash.</summary>
public static class IntroScene
{
    public const string Name = "NRB_Intro";
    public const float Seconds = 1f;

    public static void Build()
    {
        SalonShell.Basics();
        var canvas = UiFactory.Canvas();
        UiArt.Layer("Background", canvas.Transform, Color.White, UiArt.Gradient(ArtPalette.Bubblegum, ArtPalette.Lilac));
        UiArt.Picture("Logo", canvas.Transform, "tool.nail_polish", 300, Vector2.Zero);
        var intro = new SceneObject("IntroLoading");
        intro.AddComponent<NRB_IntroLoading>();
        var graph = new StateGraph();
        // The event sits at the clip's very end, so Seconds sets both the clip length and the
        // waiting time. The component is on the same object as the animator that plays the event.
        graph.AddState("Intro", new ClipBuilder("Intro").Length(Seconds).Event(Seconds, nameof(NRB_IntroLoading.LoadSpashScreen)).Build());
        intro.AddComponent<StateAnimator>().Graph = graph;
        LauncherOverlay.Place(pollBackKey: false);
    }
}
