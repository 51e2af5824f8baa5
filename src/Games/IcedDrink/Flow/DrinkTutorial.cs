/*
 * Assembles the pointing hand in code: a root with the tutorial component, a holder that fades, a
 * hand that presses, and the picture inside it. The two animators are separate, so fading and
 * pressing can run independently. The given paths become pairs of empty marker objects that the
 * tutorial reads its start and end points from.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The hint hand 👆 with its holder's fade clips and the scene's start and end points, in canvas units.</summary>
internal static class DrinkTutorial
{
    public static BXA_Tutorial Build(params (Vector2 Start, Vector2 End)[] paths)
    {
        var root = new SceneObject("Tutorial");
        var tutorial = root.AddComponent<BXA_Tutorial>();
        var holder = Group(root.Transform, "TutorialHolder", Vector2.Zero);
        var hand = Group(holder.Transform, "Hand", Vector2.Zero);
        var picture = new SceneObject("Picture", hand.Transform);
        picture.Transform.LocalPosition = new Vector3(0.1f, -0.45f, -1f);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = ArtSprites.From(ArtKit.Emoji("👆", 110));
        renderer.OrderInLayer = 500;
        // Starts fully transparent, so the hand stays unseen until ShowTutorial fades it in.
        renderer.Color = new Color(1f, 1f, 1f, 0f);
        tutorial.holderAlpha = renderer;

        var holderGraph = new StateGraph();
        // Clip paths are relative to the animator's own object: "Hand/Picture" from the holder
        // here, "Picture" from the hand below. Renaming either object means changing these texts
        // too.
        holderGraph.AddState("HideTutorial", new ClipBuilder("HideTutorial").Alpha("Hand/Picture", (0f, 1f), (0.25f, 0f)).Build());
        holderGraph.AddState("ShowTutorial", new ClipBuilder("ShowTutorial").Alpha("Hand/Picture", (0f, 0f), (0.25f, 1f)).Build());
        tutorial.animTutorialHolder = holder.AddComponent<StateAnimator>();
        tutorial.animTutorialHolder.Graph = holderGraph;

        var handGraph = new StateGraph();
        handGraph.AddState("default", new ClipBuilder("default").Scale("Picture", (0f, Vector3.One)).Length(0.1f).Build());
        handGraph.AddState("pointerDown", new ClipBuilder("pointerDown").Scale("Picture", (0f, Vector3.One), (0.2f, new Vector3(0.82f))).Build());
        // Two presses in one clip: smallest at 0.2 s and 0.6 s, full size again at 0.4 s and 0.8
        // s.
        handGraph.AddState("pointerTap", new ClipBuilder("pointerTap").Scale("Picture", (0f, Vector3.One), (0.2f, new Vector3(0.8f)), (0.4f, Vector3.One), (0.6f, new Vector3(0.8f)), (0.8f, Vector3.One)).Build());
        tutorial.animTutorial = hand.AddComponent<StateAnimator>();
        tutorial.animTutorial.Graph = handGraph;

        for (int i = 0; i < paths.Length; i++)
        {
            // Both lists grow together, so path i has its start and its end at the same index.
            tutorial.tutStartPos.Add(Group(root.Transform, "TutorialStart" + i, paths[i].Start).Transform);
            tutorial.tutEndPos.Add(Group(root.Transform, "TutorialEnd" + i, paths[i].End).Transform);
        }
        return tutorial;
    }

    /// <summary>An empty object at a point given in canvas units (0.01 world units each).</summary>
    private static SceneObject Group(Transform parent, string name, Vector2 canvasPoint)
    {
        var group = new SceneObject(name, parent);
        // A canvas point of (-60, 60) becomes (-0.6, 0.6) in world units.
        group.Transform.LocalPosition = new Vector3(canvasPoint * 0.01f, 0f);
        return group;
    }
}
