/*
 * Builds the box hidden and hands its state animator back to the caller, which gives it to the
 * connection check. The card, picture and button start without sprites, and the animator without a
 * graph; callbacks fill them in when the box is first shown. The OK button is bound by method name
 * to the same check that holds the animator, so opening and closing both go through it.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Launcher;

/// <summary>
/// The no-connection message box: a card that pops in while its animator plays and shrinks away on close. It starts
/// hidden; its art and its animation are made when it first pops up.
/// </summary>
internal static class MessageBoxBuilder
{
    private const float PopSeconds = 0.3f;

    public static StateAnimator Build(Transform canvas, InternetKontrol check)
    {
        var box = UiFactory.Rect("MessageBox", canvas, new Vector2(620, 360));
        var card = UiFactory.Image("Card", box, new Vector2(620, 360), Color.White, null).DrawnWhenShown(() => LauncherArt.Card(620, 360, ArtPalette.Snow));
        LauncherArt.Sprite("Picture", card.Transform, null, new Vector2(120), new Vector2(0, 90))
            .DrawnWhenShown(() => LauncherArt.Picture("weather.cloud", 120)).RaycastTarget = false;
        LauncherArt.Label("Text", card.Transform, "No internet right now", 40, new Vector2(580, 70), LauncherColours.Title, new Vector2(0, -10));
        var ok = LauncherArt.Button("OkButton", card.Transform, null, new Vector2(200, 84), new Vector2(0, -110), check, nameof(InternetKontrol.ExitButton));
        ok.GetComponent<Image>()!.DrawnWhenShown(() => LauncherArt.Card(200, 84, ArtPalette.Leaf));
        LauncherArt.Label("Text", ok.Transform, "OK", 40, new Vector2(180, 70), LauncherColours.White, null, ArtPalette.Darken(ArtPalette.Leaf, 0.45f));

        var animator = box.SceneObject.AddComponent<StateAnimator>();
        box.SceneObject.AddComponent<WhenFirstShown>().Then = shown =>
        {
            // The null test keeps a graph that is already set, so the states are not built over a
            // running animation.
            if (shown.GetComponent<StateAnimator>() is { Graph: null } made) made.Graph = Graph();
        };
        // The animator is switched off as well as the object, so activating the box alone does not
        // play the pop; the animator must be enabled too.
        animator.Enabled = false;
        box.SceneObject.SetActive(false);
        return animator;
    }

    private static StateGraph Graph()
    {
        var graph = new StateGraph().AddTrigger(InternetKontrol.CloseTrigger);
        var pop = graph.AddState("Pop", new ClipBuilder("Pop").Smooth().Scale("", (0f, new Vector3(0.2f)), (PopSeconds, Vector3.One)).Build());
        var close = graph.AddState("Close", new ClipBuilder("Close").Smooth().Scale("", (0f, Vector3.One), (PopSeconds, Vector3.Zero)).Build());
        graph.BaseLayer.SetDefault(pop);
        // Leaving from any state lets the trigger close the box even while the 0.3 second pop is
        // still playing.
        graph.FromAnyState(close).When(InternetKontrol.CloseTrigger);
        return graph;
    }
}
