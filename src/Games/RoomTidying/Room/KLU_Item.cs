/*
 * Handles a room item from touch to finished task. A tap turns it, swaps it for a tidy copy or
 * fades it; a drag ends at its anchor, at an alternative anchor, in the bin, or back at
 * StartPosition. Each success sets bTaskCompleted, runs a routine, and reports through the
 * TaskCompleted message to the main camera's object. The static bCleaning is true while such a
 * routine runs and makes the countdown wait. Items put into a container are recorded in its
 * ContainingItemsList, which ChangeSprite checks before the container may close.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;

namespace Playroom.Games.RoomTidying;

/// <summary>A room item: tap to straighten or close, drag to its place or the bin, faded by a cleaning tool.</summary>
public sealed class KLU_Item : Component, IPointerClickHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const float DropRadius = 0.5f;
    public const string TrashLayer = "Trash";

    public static bool bCleaning;
    /// <summary>
    /// Limits for dragged items, infinite by default and so without effect: X is kept at or above
    /// LeftBorder, Y at or below TopBorder.
    /// </summary>
    public static float TopBorder = float.PositiveInfinity;
    public static float LeftBorder = float.NegativeInfinity;

    static KLU_Item() => StaticState.Register(() => { bCleaning = false; TopBorder = float.PositiveInfinity; LeftBorder = float.NegativeInfinity; });

    public ItemActionType itemActionType;
    public float startRotation, endRotation;
    public float endScaleFactor = 1f;
    public Vector3 StartPosition;
    public Transform? EndPosition;
    /// <summary>
    /// Drop distance to an anchor must be strictly below this: 1.0 snaps, 1.13 does not.
    /// </summary>
    public float SnapItemOffset = 1.13f;
    /// <summary>
    /// Path of the container this item goes into; empty means none, otherwise the container must
    /// exist when the item is dropped on EndPosition.
    /// </summary>
    public string itemHolder = "";
    public bool destroyWithItemHolder;
    /// <summary>
    /// Names required before a task can finish: ChangeSprite matches them against
    /// ContainingItemsList, which holds tidy names each ending in a semicolon, while EraseSprite
    /// matches them against direct children.
    /// </summary>
    public string DepnedentItemsList = "";
    public string ContainingItemsList = "";
    public List<Transform> alternativeEndPositions = new();
    public string alternativeTemplateNames = "";
    public string selectedAltTemplateName = "";
    public int Room = 1;
    public bool bTaskCompleted, bDrag, bMovingBack, bRotated;
    private Vector3 dragOffset;
    private int sortingOrder;

    private SpriteRenderer? Renderer => GetComponent<SpriteRenderer>();

    private Collider2D? Collider => GetComponent<Collider2D>();

    protected override void OnFirstActive()
    {
        bCleaning = false;
        // Kept because a drag raises the order to 10; SnapToPosition and MoveBack put this value
        // back.
        sortingOrder = Renderer?.OrderInLayer ?? 0;
    }

    protected override void OnFrame()
    {
        if (KLU_GameData.bOutOfTime && bDrag)
        {
            // Once bDrag is false, the OnDrag and OnDragEnd calls still to come do nothing.
            bDrag = false;
            StartRoutine(MoveBack());
        }
    }

    private static bool PopUpOpen => !string.IsNullOrEmpty(KLU_MenuManager.activeMenu);

    /// <summary>
    /// True for the last open task, with 7 of 8 done for example, so it has to be read before this
    /// task is counted.
    /// </summary>
    private static bool LastTask => KLU_GameData.CompletedTasks + 1 == KLU_GameData.TotalTasks;

    private static void MarkLastTask()
    {
        // Pausing stops the countdown, so time can't run out during the closing animation.
        if (LastTask) KLU_RoomScene.bPause = true;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (bTaskCompleted || KLU_RoomScene.bPause || KLU_CleaningTool.activeToolNo > 0 || PopUpOpen) return;
        if (KLU_Tutorial.Running)
        {
            // During the tutorial a tap counts for the named target in phase 4; other taps are
            // swallowed by the return.
            if (KLU_Tutorial.TutorialPhase == 4 && itemActionType == ItemActionType.changeSprite && KLU_Tutorial.Instance?.TapTargetName == SceneObject.Name)
            {
                KLU_Tutorial.TutorialPhase = 5;
                ChangeSprite();
                Sounds?.Play_ToolClick();
            }
            return;
        }
        if (KLU_GameData.bOutOfTime) return;
        switch (itemActionType)
        {
            case ItemActionType.rotate: Rotate(); Sounds?.Play_ToolClick(); break;
            case ItemActionType.changeSprite: ChangeSprite(); break;
            case ItemActionType.eraseSprite: EraseSprite(); break;
        }
    }

    private static KLU_SoundManager? Sounds => KLU_SoundManager.Instance;

    public void Rotate()
    {
        if (bRotated) return;
        bRotated = true;
        StartRoutine(RotateSprite(0.05f, 0.2f));
    }

    public IEnumerator RotateSprite(float waitTime, float rotateTime)
    {
        bTaskCompleted = true;
        KLU_RoomScene.bTaskAnim = true;
        bCleaning = true;
        SetGlow();
        MarkLastTask();
        yield return Wait.Seconds(waitTime);
        var from = ZTurn(startRotation);
        var to = ZTurn(endRotation);
        float t = 0;
        // t passes 1 after about rotateTime seconds and is clamped, so the last step lands on
        // endRotation; the frame cap ends the loop even if Clock.Delta stays 0.
        for (int frame = 0; frame < 1000 && t <= 1f; frame++)
        {
            t += Clock.Delta / rotateTime;
            Transform.LocalRotation = Quaternion.Slerp(from, to, Math.Min(t, 1f));
            yield return null;
        }
        TaskCompleted();
        SwitchOff();
        ReleaseGlow();
        yield return Wait.Seconds(0.5f);
        bCleaning = false;
    }

    public static Quaternion ZTurn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>Whether every listed item has been put into this container.</summary>
    public bool HoldsEverything() =>
        ItemNames.SplitList(DepnedentItemsList).All(name => ContainingItemsList.Contains(name + ";", StringComparison.Ordinal));

    public void ChangeSprite()
    {
        if (!HoldsEverything())
        {
            Sounds?.Play_Error();
            return;
        }
        MarkLastTask();
        if (EndPosition.IsAlive())
        {
            // The anchor's scale is reset first, so it doesn't distort the copy placed under it.
            EndPosition!.LocalScale = Vector3.One;
            var tidy = KLU_RoomItems.Create(Room, ItemNames.Tidy(SceneObject.Name), EndPosition);
            if (tidy is not null)
            {
                Transform.LocalScale *= endScaleFactor;
                tidy.Transform.LocalScale = Transform.LocalScale * endScaleFactor;
                tidy.Transform.LocalRotation = ZTurn(endRotation);
                KLU_RoomItems.MakeStill(tidy);
            }
        }
        bTaskCompleted = true;
        KLU_RoomScene.bTaskAnim = true;
        TaskCompleted();
        Sounds?.Play_ToolClick();
        HideWhatIsInside();
        StartRoutine(CiscenjeJeUToku());
        // Hidden now, destroyed later: CiscenjeJeUToku removes the object after half a second if
        // its renderer is off.
        if (Renderer is { } r) r.Enabled = false;
    }

    /// <summary>A shut door or lid hides the things put in behind it.</summary>
    private void HideWhatIsInside()
    {
        // Contents are found through the room table: each row naming this object as ITEM_HOLDER
        // gives an anchor, and the pictures under it are switched off.
        foreach (var row in KLU_ItemsData.Table(Room).Values)
        {
            if (row.ITEM_HOLDER != SceneObject.Name || World.Find(ItemNames.AnchorPath(Room, row.END_POS_ANCHOR)) is not { } place) continue;
            foreach (var picture in place.GetComponentsInChildren<SpriteRenderer>()) picture.Enabled = false;
        }
    }

    public IEnumerator CiscenjeJeUToku()
    {
        bCleaning = true;
        yield return Wait.Seconds(0.5f);
        bCleaning = false;
        if (Renderer is { Enabled: false }) World.Destroy(SceneObject);
    }

    public void EraseSprite()
    {
        // Each listed name must already be a direct child; one missing refuses the tap before
        // anything has changed.
        foreach (var name in ItemNames.SplitList(DepnedentItemsList))
            if (!Transform.Children.Any(c => c.SceneObject.Name == name))
            {
                Sounds?.Play_Error();
                return;
            }
        Sounds?.Play_ToolClick();
        bTaskCompleted = true;
        KLU_RoomScene.bTaskAnim = true;
        SetGlow();
        if (Collider is { } c2) c2.Enabled = false;
        StartRoutine(FadeOutSprite(0f, 1f));
    }

    public IEnumerator FadeOutSprite(float waitTime, float fadeTime)
    {
        bCleaning = true;
        MarkLastTask();
        yield return Wait.Seconds(waitTime);
        var renderers = new List<SpriteRenderer>();
        if (Renderer is { } own) renderers.Add(own);
        foreach (var child in Transform.Children)
            if (child.SceneObject.GetComponent<SpriteRenderer>() is { } r) renderers.Add(r);
        // Steps come every 0.05 s: fadeTime 1 gives 0.05 of alpha per step, about 20 steps; the
        // bin's 0.2 gives 0.25, four steps.
        float step = 0.05f / fadeTime;
        float alpha = 1f;
        while (alpha > 0f)
        {
            yield return Wait.Seconds(0.05f);
            alpha -= step;
            foreach (var r in renderers) if (r.IsAlive()) r.Color = Color.White.WithAlpha(Math.Max(alpha, 0f));
        }
        TaskCompleted();
        ReleaseGlow();
        yield return Wait.Seconds(0.5f);
        // The flag is static and outlives the item, so it is cleared before the object goes.
        bCleaning = false;
        World.Destroy(SceneObject);
    }

    /// <summary>A cleaning tool was dropped on this dirt.</summary>
    public void FadeOut_CleaningTool()
    {
        // Reached by name through SendMessage in KLU_CleaningTool.OnDragEnd, so a rename must
        // cover both. The 0.3 s wait lets the scrub begin, after about 0.22 s, before the dirt
        // fades.
        bTaskCompleted = true;
        if (Collider is { } c) c.Enabled = false;
        StartRoutine(FadeOutSprite(0.3f, 1f));
    }

    public void OnDragStart(PointerEventData data)
    {
        if (bTaskCompleted || bMovingBack || KLU_GameData.bOutOfTime || KLU_RoomScene.bPause || KLU_CleaningTool.activeToolNo > 0 || PopUpOpen) return;
        if (KLU_Tutorial.Running && !IsTutorialDragTarget) return;
        Sounds?.Play_ToolClick();
        // Checked after the sound, so tap items click when dragged but don't move.
        if (itemActionType is not (ItemActionType.move or ItemActionType.moveAndChangeSprite or ItemActionType.dispose)) return;
        bCleaning = false;
        bDrag = true;
        if (KLU_Tutorial.Running) KLU_Tutorial.Instance?.TakeOverDrag();
        var p = RoomPointer.World(data.PressPosition);
        dragOffset = new Vector3(Transform.Position.X - p.X, Transform.Position.Y - p.Y, 0);
        // Drawn on the Move layer while in hand; MoveBack and SnapToPosition restore layer and
        // order.
        if (Renderer is { } r) { r.OrderInLayer = 10; r.SortingLayerName = RoomLayers.Move; }
        SetGlow();
    }

    /// <summary>This is the thing the tutorial's drag step shows, and that step is showing or waiting for it.</summary>
    private bool IsTutorialDragTarget => KLU_Tutorial.TutorialPhase is 6 or 7 && KLU_Tutorial.Instance?.DragTargetName == SceneObject.Name;

    public void OnDrag(PointerEventData data)
    {
        if (bTaskCompleted || KLU_GameData.bOutOfTime || !bDrag) return;
        var p = RoomPointer.World(data.Position);
        Transform.Position = new Vector3(Math.Max(LeftBorder, p.X + dragOffset.X), Math.Min(TopBorder, p.Y + dragOffset.Y), 0);
    }

    public void OnDragEnd(PointerEventData data)
    {
        if (bTaskCompleted || KLU_GameData.bOutOfTime || !bDrag) return;
        bDrag = false;
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (itemActionType == ItemActionType.dispose)
        {
            if (Physics2D.OverlapCircle(here, DropRadius, PhysicsLayers.GetMask(TrashLayer)) is not null)
            {
                bTaskCompleted = true;
                if (Collider is { } c) c.Enabled = false;
                StartRoutine(FadeOutSprite(0f, 0.2f));
            }
            else Refuse();
            return;
        }
        if (itemActionType is not (ItemActionType.move or ItemActionType.moveAndChangeSprite)) return;
        // An anchor with a child is taken, and a holder that can't be found refuses the drop even
        // when the anchor is near.
        if (EndPosition.IsAlive() && EndPosition!.ChildCount == 0 && Near(EndPosition))
        {
            if (itemHolder.Length > 0 && World.Find(itemHolder) is null) { Refuse(); return; }
            StartRoutine(SnapToPosition());
            if (KLU_Tutorial.Running && IsTutorialDragTarget) KLU_Tutorial.TutorialPhase = 8;
            return;
        }
        var templates = ItemNames.SplitList(alternativeTemplateNames);
        // The first free anchor in range wins, not the nearest. Template names pair with anchors
        // by index; a missing one becomes empty, and SnapToPosition falls back to the tidy name.
        for (int i = 0; i < alternativeEndPositions.Count; i++)
        {
            var alt = alternativeEndPositions[i];
            if (!alt.IsAlive() || alt.ChildCount != 0 || !Near(alt)) continue;
            EndPosition = alt;
            selectedAltTemplateName = i < templates.Length ? templates[i] : "";
            StartRoutine(SnapToPosition());
            return;
        }
        Refuse();
    }

    private bool Near(Transform anchor) => Vector3.Distance(Transform.Position, anchor.Position) < SnapItemOffset;

    private void Refuse()
    {
        Sounds?.Play_Error();
        StartRoutine(MoveBack());
    }

    public IEnumerator SnapToPosition()
    {
        bCleaning = true;
        // Set before the first wait, so further taps and drags are refused during the glide.
        bTaskCompleted = true;
        KLU_RoomScene.bTaskAnim = true;
        MarkLastTask();
        yield return Wait.EndOfFrame;
        var end = EndPosition!;
        // The anchor's position is read anew at each step, so a moving anchor is followed.
        yield return Glide(() => end.Position, 0f);
        TaskCompleted();
        var holder = itemHolder.Length > 0 ? World.Find(itemHolder) : null;
        // Two endings: a changing item is replaced by a tidy copy under the anchor and destroyed,
        // a plain one becomes the anchor's child itself.
        if (itemActionType == ItemActionType.moveAndChangeSprite)
        {
            end.LocalScale = Vector3.One;
            var name = selectedAltTemplateName.Length > 0 ? selectedAltTemplateName : ItemNames.Tidy(SceneObject.Name);
            var tidy = KLU_RoomItems.Create(Room, name, end);
            if (tidy is not null)
            {
                tidy.Transform.LocalScale = Transform.LocalScale * endScaleFactor;
                tidy.Transform.LocalRotation = ZTurn(endRotation);
                KLU_RoomItems.MakeStill(tidy);
                // As the holder's child the copy disappears with it; keepWorld leaves it where it
                // lies.
                if (holder is not null && destroyWithItemHolder) tidy.Transform.SetParent(holder.Transform, keepWorld: true);
            }
            RecordIn(holder);
            if (Renderer is { } r) r.Enabled = false;
            bCleaning = false;
            ReleaseGlow();
            World.Destroy(SceneObject);
            yield break;
        }
        end.LocalScale = Vector3.One;
        Transform.SetParent(end, keepWorld: false);
        Transform.LocalPosition = Vector3.Zero;
        if (Renderer is { } own) { own.OrderInLayer = sortingOrder; own.SortingLayerName = SortingLayers.Default; }
        Transform.Rotation = ZTurn(endRotation);
        Transform.LocalScale *= endScaleFactor;
        if (holder is not null && destroyWithItemHolder) Transform.SetParent(holder.Transform, keepWorld: true);
        RecordIn(holder);
        SwitchOff();
        ReleaseGlow();
        yield return Wait.Seconds(0.5f);
        bCleaning = false;
    }

    private void RecordIn(SceneObject? holder)
    {
        if (holder?.GetComponent<KLU_Item>() is { } container) container.ContainingItemsList += ItemNames.Tidy(SceneObject.Name) + ";";
    }

    public IEnumerator MoveBack()
    {
        if (bMovingBack) yield break;
        bMovingBack = true;
        yield return Wait.EndOfFrame;
        ReleaseGlow();
        // Starting f at 0.1 makes the first step cover 20 percent, a quicker start than the snap's
        // 10.
        yield return Glide(() => StartPosition, 0.099999994f);
        if (Renderer is { } r) { r.OrderInLayer = sortingOrder; r.SortingLayerName = SortingLayers.Default; }
        bMovingBack = false;
    }

    /// <summary>Ten steps of 0.02 s, each covering a growing share of the way left, then exactly on the target.</summary>
    private IEnumerator Glide(Func<Vector3> target, float f)
    {
        // From 100 units away with f starting at 0, the distance left runs 90, 72, 50.4 and so on;
        // rounding is removed by the final assignment.
        for (int i = 0; i < 10; i++)
        {
            f += 0.099999994f;
            Transform.Position = Vector3.Lerp(Transform.Position, target(), Math.Min(f, 1f));
            yield return Wait.Seconds(0.02f);
        }
        Transform.Position = target();
    }

    /// <summary>
    /// Sent by method name; without a main camera nothing is reported.
    /// </summary>
    private void TaskCompleted() => Camera.Main?.SceneObject.SendMessage("TaskCompleted", Transform.Position);

    private void SwitchOff()
    {
        if (Collider is { } c) c.Enabled = false;
        Enabled = false;
    }

    public void SetGlow() => KLU_Glow.ActiveItem = this;

    public void ReleaseGlow()
    {
        // Another item may have taken the glow meanwhile, and must keep it.
        if (KLU_Glow.ActiveItem == this) KLU_Glow.ActiveItem = null;
    }
}
