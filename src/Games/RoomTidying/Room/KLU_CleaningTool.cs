/*
 * Lets the player drag a tool from its slot onto dirt and plays the cleaning. OnDragStart claims
 * the shared activeToolNo, OnDrag follows the pointer, and OnDragEnd looks for colliders on the
 * slot's own layer. A hit messages each dirt found and runs CleanAndMoveBack; a miss runs
 * MoveBack. Both end in ReturnToSlot, which sets activeToolNo back to 0, and until then no tool or
 * room item accepts a new drag. bCleaning tells the countdown to hold back its out-of-time signal.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.RoomTidying;

/// <summary>A cleaning tool of the room's tool bar: dragged onto its own kind of dirt, it cleans and flies back.</summary>
public sealed class KLU_CleaningTool : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const float ToolDepth = -1f;
    public const float ScrubSeconds = 0.6f;

    public static int activeToolNo;
    public static bool bCleaning;

    static KLU_CleaningTool() => StaticState.Register(() => { activeToolNo = 0; bCleaning = false; });

    public ToolType toolType;
    public int ToolNo;
    /// <summary>
    /// bIskoriscen turns true once the slot's count in ToolActionsLeft is used up, and the drag
    /// handlers then refuse this tool.
    /// </summary>
    public bool bIskoriscen, bDrag, bMovingBack;
    private Vector3 startPosition;
    private Transform? startParent;
    private Transform? activeToolParent;
    private Vector3 dragOffset;

    /// <summary>The tools of a room's three slots.</summary>
    public static ToolType[] ReturnRoomTools(int room) => room is >= 1 and <= KLU_ItemsData.RoomCount
        ? [ToolType.duster, ToolType.brush, ToolType.sponge]
        : [ToolType.none, ToolType.none, ToolType.none];

    public static string InteractLayer(int slot) => $"Tool{slot}Interact";

    protected override void OnFirstActive()
    {
        bCleaning = false;
        bDrag = false;
        activeToolNo = 0;
        // The depth must be set before startPosition is read, since that world position is where
        // every return ends.
        Transform.LocalPosition = new Vector3(0, 0, ToolDepth);
        startPosition = Transform.Position;
        startParent = Transform.Parent;
        activeToolParent = World.Find(RoomObjects.ActiveTool)?.Transform;
    }

    protected override void OnFrame()
    {
        if (KLU_GameData.bOutOfTime && bDrag)
        {
            bDrag = false;
            StartRoutine(MoveBack());
        }
    }

    private static KLU_SoundManager? Sounds => KLU_SoundManager.Instance;

    public void OnDragStart(PointerEventData data)
    {
        if (KLU_GameData.bOutOfTime) return;
        bCleaning = false;
        if (KLU_Tutorial.Running && !(KLU_Tutorial.TutorialPhase == 2 && ToolNo == 1)) return;
        // One tool at a time: a tool that is cleaning still holds activeToolNo, so this also
        // blocks a second grab during the scrub.
        if (bIskoriscen || bDrag || activeToolNo != 0 || bMovingBack) return;
        Sounds?.Play_ToolClick();
        bDrag = true;
        var p = RoomPointer.World(data.PressPosition);
        // Keeps the grab point under the pointer: a tool at x 2 pressed at 1.5 gives 0.5, so a
        // pointer at 3 puts the tool at 3.5.
        dragOffset = new Vector3(Transform.Position.X - p.X, Transform.Position.Y - p.Y, 0);
        if (activeToolParent.IsAlive()) Transform.SetParent(activeToolParent, keepWorld: true);
        activeToolNo = ToolNo;
    }

    public void OnDrag(PointerEventData data)
    {
        if (bIskoriscen || !bDrag || activeToolNo != ToolNo) return;
        Follow(data.Position);
    }

    private void Follow(Vector2 screen)
    {
        var p = RoomPointer.World(screen);
        Transform.Position = new Vector3(p.X + dragOffset.X, p.Y + dragOffset.Y, ToolDepth);
    }

    public void OnDragEnd(PointerEventData data)
    {
        // OnFrame may start a return for the same timeout; the bMovingBack check in MoveBack lets
        // one of them through.
        if (KLU_GameData.bOutOfTime) { StartRoutine(MoveBack()); return; }
        if (bIskoriscen || !bDrag || activeToolNo != ToolNo) return;
        Follow(data.Position);
        Transform.LocalScale = Vector3.One;
        bDrag = false;
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        var found = Physics2D.OverlapCircleAll(here, KLU_Item.DropRadius, PhysicsLayers.GetMask(InteractLayer(ToolNo)));
        if (found.Count == 0)
        {
            Sounds?.Play_Error();
            StartRoutine(MoveBack());
            return;
        }
        foreach (var dirt in found)
        {
            dirt.SceneObject.SendMessage("FadeOut_CleaningTool");
            // Each dirt hit uses up one action, so a drop over two spots takes two; slot numbers
            // start at 1, the array at 0.
            if (--KLU_RoomScene.ToolActionsLeft[ToolNo - 1] <= 0) bIskoriscen = true;
        }
        var animator = Transform.ChildCount > 0 ? Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>() : null;
        animator?.SetTrigger(toolType switch { ToolType.sponge => "tUpDownClean", ToolType.brush => "tLeftRightClean", _ => "tDusterClean" });
        // Several hits are scrubbed at one place, the last in the list, shifted by type.
        var target = found[^1].Transform.Position + toolType switch
        {
            ToolType.brush => new Vector3(0, 0.3f, 0),
            ToolType.duster => new Vector3(-0.2f, 0, 0),
            _ => Vector3.Zero,
        };
        target.Z = ToolDepth;
        StartRoutine(CleanAndMoveBack(target));
        if (KLU_Tutorial.Running && KLU_Tutorial.TutorialPhase == 2) KLU_Tutorial.TutorialPhase = 3;
    }

    public IEnumerator CleanAndMoveBack(Vector3 target)
    {
        KLU_RoomScene.bTaskAnim = true;
        bCleaning = true;
        // Each step covers a share f of the distance left, so the tool closes in quickly; five
        // additions stay just under 1, and the sixth step, clamped to 1, lands exactly on the
        // target.
        for (float f = 0; f < 1f;)
        {
            f += 0.19999999f;
            Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Min(f, 1f));
            yield return Wait.Seconds(0.02f);
        }
        yield return Wait.Seconds(0.1f);
        yield return Wait.EndOfFrame;
        yield return Scrub(target);
        yield return ReturnToSlot();
        // The used-up marker is looked up next to the slot, under the slot's parent, and shows
        // after the tool is home.
        if (bIskoriscen && startParent?.Parent?.Find(RoomObjects.ToolInactive) is { } inactive) inactive.SceneObject.SetActive(true);
        yield return Wait.Seconds(0.5f);
        bCleaning = false;
    }

    /// <summary>The cleaning movement: up and down for the sponge, side to side for the brush, a swish for the duster.</summary>
    private IEnumerator Scrub(Vector3 centre)
    {
        var swing = toolType switch { ToolType.sponge => new Vector3(0, 0.25f, 0), _ => new Vector3(0.3f, 0, 0) };
        for (float t = 0; t < ScrubSeconds; t += Clock.Delta)
        {
            // sin(18t) over 0.6 s gives about 1.7 swings, ending off centre, hence the reset after
            // the loop.
            Transform.Position = centre + swing * MathF.Sin(t * 18f);
            if (toolType == ToolType.duster) Transform.LocalRotation = KLU_Item.ZTurn(20f * MathF.Sin(t * 18f));
            yield return null;
        }
        Transform.Position = centre;
        Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Sent back to its slot by the tutorial after its demonstration.</summary>
    public void StartMoveBack() => StartRoutine(MoveBack());

    public IEnumerator MoveBack()
    {
        yield return Wait.EndOfFrame;
        // Checked after the wait, so of two returns started in one frame the second quits here.
        if (bMovingBack) yield break;
        bMovingBack = true;
        yield return ReturnToSlot();
        bMovingBack = false;
    }

    private IEnumerator ReturnToSlot()
    {
        if (startParent.IsAlive()) Transform.SetParent(startParent, keepWorld: true);
        yield return Wait.EndOfFrame;
        float f = 0;
        for (int i = 0; i < 10; i++)
        {
            f += 0.099999994f;
            Transform.Position = Vector3.Lerp(Transform.Position, startPosition, Math.Min(f, 1f));
            yield return Wait.Seconds(0.02f);
        }
        Transform.Position = startPosition;
        activeToolNo = 0;
    }
}
