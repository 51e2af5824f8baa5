using System.Collections;
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.FlagMenus;

namespace Playroom.Games.SeaPrincess;

/// <summary>
/// The x-ray: its view (child 0) shows what each fish swallowed; dropped on a fish it glides onto it,
/// scans, and opens the pop-up where the rubbish is dragged out to the bin.
/// </summary>
public sealed class QOR_Rentgen : DragableObject, ITriggerReceiver2D
{
    public const string ScissorsPath = "Canvas/ToolsHolder/Tools1/Scissors";

    public List<SceneObject> targets = [];
    public Transform? bones;
    public Swallowed? swallowed;
    public SceneObject? popUpRentgen;
    public Transform? dragPoint;
    public StateAnimator? trashCanAnimator;

    private SceneObject? target;
    private Vector3 tempScale = Vector3.One;

    private Transform? View => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;

    protected override void BeginDragMethod()
    {
        HoldAt(dragPoint);
        Markers(targets, 1, true, ColliderOn);
    }

    // Every ring goes when it is let go, also the one on a fish just scanned (its collider is already off).
    protected override void EndDragMethod() => Markers(targets, 1, false, _ => true);

    protected override void OnFrame()
    {
        if (View is not { } view) return;
        for (int i = 0; i < targets.Count && i < view.ChildCount; i++)
        {
            if (!targets[i].IsAlive()) continue;
            var shown = view.GetChild(i);
            shown.Position = targets[i].Transform.Position;
            shown.LocalScale = targets[i].Transform.LocalScale;
            shown.Rotation = targets[i].Transform.Rotation;
        }
    }

    public void OnTriggerEntered(Collider2D other)
    {
        if (!isDragable || !IsAway || !targets.Contains(other.SceneObject) || !other.Enabled) return;
        swallowed?.SceneObject.SetActive(true);
        CleanUpLevelManager.scannedObjectColl = other;
        target = other.SceneObject;
        isDragable = false;
        if (World.Find(ScissorsPath)?.GetComponent<DragableObject>() is { } scissors) scissors.isDragable = false;
        tempScale = target.Transform.LocalScale;
        StopAllRoutines();
        StartRoutine(Approach());
    }

    private IEnumerator Approach()
    {
        while (target.IsAlive() && Vector3.Distance(Flat(Transform.Position), Flat(target!.Transform.Position)) > 0.1f)
        {
            Transform.Position += ((target.Transform.Position - Transform.Position) * 0.05f) with { Z = 0f };
            yield return null;
        }
        yield return null;
        GetComponent<StateAnimator>()?.Play("Rentgen", -1, 0f);
    }

    private static Vector3 Flat(Vector3 v) => v with { Z = 0f };

    public void ShowRentgenPopUp()
    {
        if (target.IsAlive() && View is { } view && target!.Transform.SiblingIndex < view.ChildCount && swallowed is not null)
        {
            var inside = view.GetChild(target.Transform.SiblingIndex);
            swallowed.swallowedInRentgen = inside.ChildCount > 0 ? inside.GetChild(0).SceneObject : null;
            if (swallowed.swallowedInRentgen?.GetComponent<Image>() is { } picture && swallowed.GetComponent<Image>() is { } own) own.Sprite = picture.Sprite;
        }
        if (bones is not null) bones.LocalScale = tempScale;
        if (popUpRentgen.IsAlive()) World.Find("Canvas")?.GetComponent<QOR_MenuManager>()?.ShowPopUpMenu(popUpRentgen!);
        trashCanAnimator?.Play("BinArrive");
    }

    public void BackToStartRentgen() => StartRoutine(BackToStart());

    private IEnumerator BackToStart()
    {
        View?.SceneObject.SetActive(false);
        if (GetComponent<Image>() is { } image) image.Color = new Color(0f, 0f, 0f, 0f);
        isDragable = true;
        yield return null;
        BackToStartPosition();
        yield return null;
        isDragable = false;
        View?.SceneObject.SetActive(true);
    }

    /// <summary>Plays the return, whose end hands the x-ray back to the cleanup.</summary>
    public void PlayReturn() => GetComponent<StateAnimator>()?.Play("RentgenReturn", -1, 0f);

    /// <summary>The end of the x-ray's return: the cleanup decides what can be used next.</summary>
    public void RentgenReturned() => Level?.EnableRentgen();

    public void BinDepart() => trashCanAnimator?.Play("BinDepart");
}
