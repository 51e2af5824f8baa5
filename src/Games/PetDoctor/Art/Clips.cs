using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.PetDoctor.Art;

/// <summary>Short placeholder clips and the state graphs made of them; the first state of a graph is its default.</summary>
internal static class Clips
{
    public static StateGraph Graph(params Clip[] states)
    {
        var graph = new StateGraph();
        foreach (var clip in states) graph.AddState(clip.Name, clip);
        return graph;
    }

    public static StateAnimator Animate(SceneObject obj, StateGraph graph)
    {
        var animator = obj.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }

    /// <summary>A still pose: the object at its own scale.</summary>
    public static Clip Still(string name, string path = "") => new ClipBuilder(name).Scale(path, (0f, Vector3.One)).Length(0.1f).Build();

    /// <summary>A small squash and stretch.</summary>
    public static Clip Bounce(string name, string path = "", float amount = 0.08f, float seconds = 0.5f, bool loop = false) =>
        new ClipBuilder(name).Smooth().Loop(loop)
            .Scale(path, (0f, Vector3.One), (seconds * 0.4f, new Vector3(1 + amount, 1 - amount, 1)), (seconds, Vector3.One)).Build();

    /// <summary>A side-to-side wobble.</summary>
    public static Clip Wobble(string name, string path = "", float degrees = 8f, float seconds = 0.6f, bool loop = false) =>
        new ClipBuilder(name).Smooth().Loop(loop)
            .Rotation(path, (0f, Vector3.Zero), (seconds * 0.25f, new Vector3(0, 0, degrees)), (seconds * 0.75f, new Vector3(0, 0, -degrees)), (seconds, Vector3.Zero)).Build();

    /// <summary>A move from one local point to another.</summary>
    public static ClipBuilder Move(string name, Vector3 from, Vector3 to, float seconds, string path = "") =>
        new ClipBuilder(name).Smooth().Position(path, (0f, from), (seconds, to));

    /// <summary>A fade of the object's picture.</summary>
    public static Clip Fade(string name, float from, float to, float seconds, string path = "") =>
        new ClipBuilder(name).Alpha(path, (0f, from), (seconds, to)).Build();
}
