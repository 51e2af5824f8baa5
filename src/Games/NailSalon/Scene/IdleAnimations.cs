/*
 * Gives a picture an endless run of small random moves. Add builds a state graph in which a short
 * choosing state, whose NRB_RandomAnimation behaviour works with the IdleIndex parameter, leads to
 * one of the moves and each move leads back to it.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Scene;

/// <summary>A picture that plays one of four idle moves at a time (bob, wiggle, grow, tilt), picked anew after each.</summary>
internal static class IdleAnimations
{
    private const float Seconds = 1.2f;

    public static void Add(SceneObject picture)
    {
        var graph = new StateGraph().AddInt(NRB_RandomAnimation.IdleIndex);
        var choose = graph.AddState("Choose", new ClipBuilder("Choose").Length(0.05f).Build()).AddBehaviour(new NRB_RandomAnimation());
        graph.BaseLayer.SetDefault(choose);
        // Read once and written into the bob's keys, so the picture must be in its final place
        // before Add is called.
        var start = picture.Transform.LocalPosition;
        // Each clip starts and ends at rest, so any can follow any other without a jump. Rotation
        // and scale assume a picture resting at zero and one.
        var moves = new[]
        {
            new ClipBuilder("Bob").Smooth().Length(Seconds).Position("", (0f, start), (Seconds / 2, start + new Vector3(0, 18, 0)), (Seconds, start)),
            new ClipBuilder("Wiggle").Smooth().Length(Seconds).Rotation("", (0f, Vector3.Zero), (Seconds / 4, new Vector3(0, 0, 10)), (Seconds * 3 / 4, new Vector3(0, 0, -10)), (Seconds, Vector3.Zero)),
            new ClipBuilder("Grow").Smooth().Length(Seconds).Scale("", (0f, Vector3.One), (Seconds / 2, new Vector3(1.12f)), (Seconds, Vector3.One)),
            new ClipBuilder("Tilt").Smooth().Length(Seconds).Rotation("", (0f, Vector3.Zero), (Seconds / 2, new Vector3(0, 0, -14)), (Seconds, Vector3.Zero)),
        };
        for (int i = 0; i < moves.Length; i++)
        {
            var move = graph.AddState("Idle" + i, moves[i].Build());
            // The index must lie within the moves' range: 2 leads to "Idle2", the grow, while 4
            // would match no transition and leave the graph in the choosing state.
            choose.To(move).When(NRB_RandomAnimation.IdleIndex, ConditionMode.Equals, i).AfterExitTime();
            move.To(choose).AfterExitTime();
        }
        picture.AddComponent<StateAnimator>().Graph = graph;
    }
}
