using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RoomTidying;

/// <summary>The guided first room: a pointing hand shows the duster, a tap, a drag and the hint button in turn.</summary>
public sealed class KLU_Tutorial : Component
{
    public const float IdleReplaySeconds = 5f;
    public const int Finished = 100;

    public static bool bTutorial;
    public static int TutorialPhase;
    public static KLU_Tutorial? Instance;

    static KLU_Tutorial() => StaticState.Register(() => { bTutorial = false; TutorialPhase = 0; Instance = null; });

    public HandPointer? animPointer;
    public Button? btnHints;
    public Transform? F1Start, F1End, F2Start, F3Start, F3End, F4Start;
    private KLU_CleaningTool? ct1;

    /// <summary>The tutorial is guiding the player: only the action of its phase is accepted.</summary>
    public static bool Running => bTutorial && KLU_GameData.TutorialShown == 0;

    public string? TapTargetName => F2Start is { ChildCount: > 0 } ? F2Start.GetChild(0).SceneObject.Name : null;

    public string? DragTargetName => F3Start is { ChildCount: 1 } ? F3Start.GetChild(0).SceneObject.Name : null;

    private Transform? Hand => animPointer?.Transform;

    /// <summary>The markers stand on room 1's anchors; in any other room there is nothing to show.</summary>
    public bool HasMarkers => F1Start.IsAlive() && F1End.IsAlive() && F2Start.IsAlive() && F3Start.IsAlive() && F3End.IsAlive() && F4Start.IsAlive();

    protected override void OnFirstActive()
    {
        if (!HasMarkers)
        {
            bTutorial = false;
            DestroyTut();
            return;
        }
        Instance = this;
        Hand?.SceneObject.SetActive(true);
        if (KLU_GameData.TutorialShown == 0 || KLU_GameData.TestTutorial)
        {
            KLU_GameData.TutorialShown = 0;
            TutorialPhase = 1;
            StartRoutine(TutorialProgress());
        }
        if (btnHints is not null) btnHints.Interactable = false;
    }

    public void DestroyTut()
    {
        if (Hand?.Parent is { } holder) World.Destroy(holder.SceneObject);
        StopAllRoutines();
        Enabled = false;
    }

    public IEnumerator TutorialProgress()
    {
        switch (TutorialPhase)
        {
            case 1 or 2: yield return DusterStage(); break;
            case 3 or 4: yield return TapStage(); break;
            case >= 5 and <= 7: yield return DragStage(); break;
            case 8 or 9: yield return HintStage(); break;
        }
    }

    private void Restart() => StartRoutine(TutorialProgress());

    private void PlaceHand(Transform? at, bool mirrored)
    {
        if (Hand is null || at is null) return;
        Hand.Position = at.Position with { Z = -2 };
        Hand.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);
    }

    private void Trigger(string set, string? reset = null)
    {
        if (reset is not null) animPointer?.ResetTrigger(reset);
        animPointer?.SetTrigger(set);
    }

    private IEnumerator DusterStage()
    {
        PlaceHand(F1Start, mirrored: true);
        yield return Wait.Seconds(1f);
        ct1 ??= World.Find(RoomObjects.ToolSlot(1))?.GetComponentInChildren<KLU_CleaningTool>();
        Trigger("tStart");
        yield return Wait.Seconds(0.5f);
        Trigger("tDrag", "tStart");
        PlaceHand(F1Start, mirrored: false);
        yield return Carry(F1Start, F1End, ct1?.Transform);
        Trigger("tRelease", "tDrag");
        yield return Wait.Seconds(0.5f);
        ct1?.StartMoveBack();
        TutorialPhase = 2;
        yield return AwaitPlayer(2, 3, 1);
    }

    private IEnumerator TapStage()
    {
        PlaceHand(F2Start, mirrored: false);
        yield return Wait.Seconds(2f);
        Trigger("tStart");
        TutorialPhase = 4;
        while (TutorialPhase == 4) yield return null;
        Trigger("tFadeOut", "tStart");
        yield return Wait.Seconds(1f);
        animPointer?.ResetTrigger("tFadeOut");
        TutorialPhase = 6;
        Restart();
    }

    private IEnumerator DragStage()
    {
        PlaceHand(F3Start, mirrored: false);
        yield return Wait.Seconds(2f);
        Trigger("tStart");
        var item = F3Start is { ChildCount: > 0 } ? F3Start.GetChild(0) : null;
        yield return Wait.Seconds(2f);
        Trigger("tDrag", "tStart");
        yield return Carry(F3Start, F3End, item);
        Trigger("tRelease", "tDrag");
        if (item is not null)
        {
            var remembered = item.LocalPosition;
            yield return Wait.Seconds(0.5f);
            for (float t = 0; t < 1.1f; t += Clock.Delta * 2f)
            {
                item.LocalPosition = remembered * (1 - Math.Min(t, 1f));
                yield return null;
            }
            item.LocalPosition = Vector3.Zero;
        }
        animPointer?.ResetTrigger("tRelease");
        yield return Wait.Seconds(0.5f);
        TutorialPhase = 7;
        yield return AwaitPlayer(7, 8, 6);
    }

    /// <summary>
    /// The child took the shown item while the hand was still showing the way: the demonstration stops, the
    /// hand rests and the tutorial waits for the drop as if the demonstration had ended.
    /// </summary>
    public void TakeOverDrag()
    {
        if (TutorialPhase != 6) return;
        StopAllRoutines();
        animPointer?.ResetTrigger("tStart");
        animPointer?.ResetTrigger("tDrag");
        animPointer?.ResetTrigger("tRelease");
        PlaceHand(F3Start, mirrored: false);
        TutorialPhase = 7;
        StartRoutine(AwaitPlayer(7, 8, 6));
    }

    private IEnumerator HintStage()
    {
        PlaceHand(F4Start, mirrored: true);
        yield return Wait.Seconds(2f);
        Trigger("tStart");
        if (btnHints is not null) btnHints.Interactable = true;
        TutorialPhase = 9;
        while (TutorialPhase == 9) yield return null;
        Trigger("tFadeOut", "tStart");
        TutorialPhase = 10;
        yield return Wait.Seconds(1f);
        animPointer?.ResetTrigger("tFadeOut");
        // Nothing is left to show: a resting hand beside the button would point at a hint already used.
        Hand?.SceneObject.SetActive(false);
    }

    /// <summary>The hand moves from one marker to the other in a second, carrying the thing it shows.</summary>
    private IEnumerator Carry(Transform? from, Transform? to, Transform? carried)
    {
        if (from is null || to is null || Hand is null) yield break;
        for (float t = 0; t < 1.1f; t += Clock.Delta)
        {
            var p = from.Position + (to.Position - from.Position) * Math.Min(t, 1f);
            Hand.Position = p with { Z = -2 };
            if (carried is not null) carried.Position = p with { Z = carried.Position.Z };
            yield return null;
        }
    }

    /// <summary>
    /// Waits for the phase to move on; five seconds with no finger on the screen replay the demonstration, so
    /// a child who is holding or dragging something is never interrupted.
    /// </summary>
    private IEnumerator AwaitPlayer(int phase, int next, int replay)
    {
        float idle = 0;
        while (true)
        {
            if (TutorialPhase == next)
            {
                yield return Wait.Seconds(1.5f);
                Restart();
                yield break;
            }
            idle = Input.PointerHeld ? 0 : idle + Clock.Delta;
            if (TutorialPhase == phase && idle >= IdleReplaySeconds)
            {
                TutorialPhase = replay;
                Restart();
                yield break;
            }
            yield return null;
        }
    }
}
