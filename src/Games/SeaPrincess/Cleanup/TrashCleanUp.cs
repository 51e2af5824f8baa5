/*
 * Carries rubbish with the picker: touching a piece hangs it on the tool, and touching the bin
 * with it hides the piece and reports the toss. Letting go early puts the piece back where it lay.
 * The fields trash, trashParent and trashStart describe the held piece and count only while
 * trashPickedUp is set.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.SeaPrincess;

/// <summary>The picker: it takes one piece of rubbish at a time to the bin.</summary>
public sealed class TrashCleanUp : DragableObject, ITriggerReceiver2D
{
    public const string NotShownTag = "NotShown";

    public StateAnimator? trashCanAnimator;
    public Image? trashImage;
    public Transform? pinPoint;
    public Transform? dragPoint;
    public List<SceneObject> targets = [];

    private SceneObject? trash;
    private Transform? trashParent;
    private Vector3 trashStart;
    private bool trashPickedUp;

    public bool Holding => trashPickedUp;

    /// <summary>
    /// False when there is no animator, so a true result also means that it can be played.
    /// </summary>
    private bool BinHidden => trashCanAnimator.IsAlive() && trashCanAnimator!.CurrentState().IsTag(NotShownTag);

    protected override void BeginDragMethod()
    {
        HoldAt(dragPoint);
        // Tossed pieces are switched off rather than removed from the list, so being active is the
        // test for an open target here.
        Markers(targets, 0, true, t => t.ActiveSelf);
    }

    public void OnTriggerEntered(Collider2D other)
    {
        var obj = other.SceneObject;
        if (obj.Name == "Trash" && !trashPickedUp && IsAway)
        {
            if (BinHidden) trashCanAnimator!.Play("BinArrive");
            if (obj.Transform.ChildCount > 0) obj.Transform.GetChild(0).SceneObject.SetActive(false);
            trash = obj;
            trashParent = obj.Transform.Parent;
            // The old parent and local position are saved before the piece changes parent, as
            // EndDragMethod needs both to put it back.
            trashStart = obj.Transform.LocalPosition;
            obj.Transform.SetParent(Transform, keepWorld: true);
            obj.Transform.LocalPosition = pinPoint?.LocalPosition ?? Vector3.Zero;
            trashPickedUp = true;
        }
        else if (obj.Name == "TrashCan" && trashPickedUp && trash.IsAlive())
        {
            if (trashImage.IsAlive() && trash!.GetComponent<Image>() is { } picture) trashImage!.Sprite = picture.Sprite;
            trashCanAnimator?.Play("Toss", -1, 0f);
            trash!.SetActive(false);
            trash = null;
            trashPickedUp = false;
            // The held state is cleared before the report, so the later FinishItem finds nothing
            // to put back.
            Level?.TossGarbage();
        }
    }

    protected override void EndDragMethod()
    {
        // Skipped while the bin is hidden, since it arrives only with the first piece picked up.
        if (!BinHidden) trashCanAnimator?.Play("BinDepart");
        Markers(targets, 0, false, t => t.ActiveSelf);
        if (!trashPickedUp || !trash.IsAlive()) return;
        trash!.Transform.SetParent(trashParent, keepWorld: false);
        trash.Transform.LocalPosition = trashStart;
        // Picking up kept the world size, which can alter the local scale under the new parent, so
        // the scale is set back to one.
        trash.Transform.LocalScale = Vector3.One;
        trash = null;
        trashPickedUp = false;
    }
}
