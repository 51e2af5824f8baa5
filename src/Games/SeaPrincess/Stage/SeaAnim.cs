using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>Animators of named states, each a short clip; the first state is where the animator starts.</summary>
internal static class SeaAnim
{
    public static StateAnimator States(SceneObject obj, params Clip[] clips)
    {
        var graph = new StateGraph();
        foreach (var clip in clips) graph.AddState(clip.Name, clip);
        graph.BaseLayer.SetDefault(graph.BaseLayer.States[0]);
        var animator = obj.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }

    /// <summary>A still pose held for a moment.</summary>
    public static Clip Still(string name, float seconds = 0.2f) => new ClipBuilder(name).Length(seconds).Build();

    /// <summary>The object swells a little and settles.</summary>
    public static Clip Pop(string name, string path = "", float amount = 1.2f, float seconds = 0.35f) => new ClipBuilder(name).Smooth()
        .Scale(path, (0f, Vector3.One), (seconds * 0.4f, new Vector3(amount)), (seconds, Vector3.One)).Build();

    /// <summary>A wobble about the screen axis.</summary>
    public static Clip Wobble(string name, string path = "", float degrees = 12f, float seconds = 0.5f) => new ClipBuilder(name).Smooth()
        .Rotation(path, (0f, Vector3.Zero), (seconds * 0.25f, new Vector3(0, 0, degrees)), (seconds * 0.75f, new Vector3(0, 0, -degrees)), (seconds, Vector3.Zero)).Build();

    /// <summary>A slow blink that repeats.</summary>
    public static Clip Blink(string name, string path) => new ClipBuilder(name).Loop().Smooth()
        .Alpha(path, (0f, 1f), (0.5f, 0.3f), (1f, 1f)).Build();
}
