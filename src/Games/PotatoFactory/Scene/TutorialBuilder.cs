/*
 * Builds the hint hand that shows the player where to drag or tap, and returns its NYL_Tutorial.
 * Two nested animators share the work: the holder's fades the picture and the hand's scales it, so
 * a fade and a press can run together without overwriting each other. Every path adds one start
 * and one end marker at the same index in the two lists.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.PotatoFactory;

/// <summary>The hint hand 👆 with its holder's fade clips and the scene's start and end points.</summary>
internal static class TutorialBuilder
{
    public static NYL_Tutorial Build(params (Vector2 Start, Vector2 End)[] paths)
    {
        var root = new SceneObject("Tutorial");
        var tutorial = root.AddComponent<NYL_Tutorial>();
        var holder = FactoryArt.Group(root.Transform, "TutorialHolder", Vector2.Zero);
        var hand = FactoryArt.Group(holder.Transform, "Hand", Vector2.Zero);
        var picture = FactoryArt.Emoji(hand.Transform, "Picture", "👆", 1.1f, new Vector2(0.1f, -0.45f), 200);
        var renderer = picture.GetComponent<SpriteRenderer>()!;
        // The hand starts transparent and stays unseen until "ShowTutorial" raises its alpha to 1.
        renderer.Color = new Color(1f, 1f, 1f, 0f);
        tutorial.holderAlpha = renderer;

        var holderGraph = new StateGraph();
        // Clip paths are relative to the animated object: "Hand/Picture" from the holder,
        // "Picture" from the hand. Renaming a child means changing both.
        holderGraph.AddState("HideTutorial", new ClipBuilder("HideTutorial").Alpha("Hand/Picture", (0f, 1f), (0.25f, 0f)).Build());
        holderGraph.AddState("ShowTutorial", new ClipBuilder("ShowTutorial").Alpha("Hand/Picture", (0f, 0f), (0.25f, 1f)).Build());
        tutorial.animTutorialHolder = holder.AddComponent<StateAnimator>();
        tutorial.animTutorialHolder.Graph = holderGraph;

        var handGraph = new StateGraph();
        handGraph.AddState("default", new ClipBuilder("default").Scale("Picture", (0f, Vector3.One)).Length(0.1f).Build());
        handGraph.AddState("pointerDown", new ClipBuilder("pointerDown").Scale("Picture", (0f, Vector3.One), (0.2f, new Vector3(0.82f))).Build());
        // "pointerDown" ends pressed at 0.82, whereas this clip presses twice and ends back at
        // full size.
        handGraph.AddState("pointerTap", new ClipBuilder("pointerTap").Scale("Picture", (0f, Vector3.One), (0.2f, new Vector3(0.8f)), (0.4f, Vector3.One), (0.6f, new Vector3(0.8f)), (0.8f, Vector3.One)).Build());
        tutorial.animTutorial = hand.AddComponent<StateAnimator>();
        tutorial.animTutorial.Graph = handGraph;

        for (int i = 0; i < paths.Length; i++)
        {
            // Markers hang from the root, not the holder, so they stay put when the holder moves.
            tutorial.tutStartPos.Add(FactoryArt.Group(root.Transform, "TutorialStart" + i, paths[i].Start).Transform);
            tutorial.tutEndPos.Add(FactoryArt.Group(root.Transform, "TutorialEnd" + i, paths[i].End).Transform);
        }
        return tutorial;
    }
}
