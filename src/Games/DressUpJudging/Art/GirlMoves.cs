/*
 * Builds the girl's animation graph in code and attaches it to her through a StateAnimator. Add
 * joins the idle state to three one-shot moves and adds two looping states that have no
 * transitions, so those must be played by name. Sway, Wave and Cheer make the clips by rotating
 * bones along paths from Skeleton.PathOf, such as "Hips/Spine/Arm.L", so the animator belongs on
 * the object directly above the hips.
 */
using System.Numerics;
using Playroom.Engine;
using static Playroom.Games.DressUpJudging.Skeleton;

namespace Playroom.Games.DressUpJudging;

/// <summary>
/// The girl's animator: an idle state that picks one of three idle moves by "IdleIndex" and comes back,
/// and the judging states "waiting01" (hands together, swaying) and "happy01" (arms up, waving).
/// </summary>
internal static class GirlMoves
{
    public static StateAnimator Add(SceneObject girl)
    {
        var graph = new StateGraph().AddInt(IdleAnimationRandomizer.IdleIndex);
        var idle = graph.AddState("Idle", new ClipBuilder("Idle").Length(0.1f).Build()).AddBehaviour(new IdleAnimationRandomizer());
        graph.BaseLayer.SetDefault(idle);
        // A move's position here is the IdleIndex value that selects it: 0 sways, 1 waves the
        // right arm, 2 the left. Any other value matches no transition.
        var moves = new[] { Sway("Idle0", 4, 2.4f), Wave("Idle1", ArmRight, 2f), Wave("Idle2", ArmLeft, 2f) };
        for (int i = 0; i < moves.Length; i++)
        {
            var move = graph.AddState(moves[i].Name, moves[i]);
            idle.To(move).When(IdleAnimationRandomizer.IdleIndex, ConditionMode.Equals, i).AfterExitTime(1f);
            move.To(idle).AfterExitTime(1f);
        }
        graph.AddState("waiting01", Sway("waiting01", 8, 1.6f, loop: true));
        graph.AddState("happy01", Cheer());
        var animator = girl.AddComponent<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }

    /// <summary>
    /// Turns only the spine; head and arms follow as its children. With 4 degrees over 2.4 s the
    /// keys are 0 at 0 s, +4 at 0.6 s, -4 at 1.8 s and 0 at 2.4 s, so it ends where it began.
    /// </summary>
    private static Clip Sway(string name, float degrees, float seconds, bool loop = false) => new ClipBuilder(name).Smooth().Loop(loop).Length(seconds)
        .Rotation(PathOf(Spine), (0, Vector3.Zero), (seconds / 4, new Vector3(0, 0, degrees)), (seconds * 3 / 4, new Vector3(0, 0, -degrees)), (seconds, Vector3.Zero))
        .Build();

    private static Clip Wave(string name, string arm, float seconds)
    {
        // The arms mirror each other, so the sign flips the turn: the right arm goes to +150,
        // +120, +150 degrees, the left to the negatives.
        float side = arm == ArmRight ? 1 : -1;
        return new ClipBuilder(name).Smooth().Length(seconds)
            .Rotation(PathOf(arm), (0, Vector3.Zero), (seconds * 0.3f, new Vector3(0, 0, 150 * side)), (seconds * 0.5f, new Vector3(0, 0, 120 * side)),
                (seconds * 0.7f, new Vector3(0, 0, 150 * side)), (seconds, Vector3.Zero))
            .Build();
    }

    /// <summary>
    /// First and last keys are equal, so the loop closes without a jump and the arms stay raised
    /// throughout.
    /// </summary>
    private static Clip Cheer() => new ClipBuilder("happy01").Smooth().Loop().Length(1f)
        .Rotation(PathOf(ArmLeft), (0, new Vector3(0, 0, -150)), (0.5f, new Vector3(0, 0, -120)), (1f, new Vector3(0, 0, -150)))
        .Rotation(PathOf(ArmRight), (0, new Vector3(0, 0, 150)), (0.5f, new Vector3(0, 0, 120)), (1f, new Vector3(0, 0, 150)))
        .Build();
}
