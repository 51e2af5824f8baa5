using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The shears: they trail the finger, and touching a branch glides onto it and cuts it, one star a branch.</summary>
public sealed class Shears : Component, IDragStartHandler, IDragHandler, IDragEndHandler, ITriggerReceiver2D
{
    public bool bEnableDrag = true;
    public bool bDrag;
    public bool bEnableCut = true;
    public StateAnimator? anim;
    public string BranchesToCut = "branch1,branch2,branch3,branch4,branch5,";
    public Vector3 offPos = new(1f, 0.6f, 0f);
    public Vector3 offPos2 = new(-0.5f, 0.5f, 0f);
    public float x, y;

    protected override void OnCreated() => anim = GetComponent<StateAnimator>();

    public void OnDragStart(PointerEventData data)
    {
        if (!bEnableDrag) return;
        bDrag = true;
        DQX_Tutorial.bPause = true;
    }

    protected override void OnFrame()
    {
        if (!bEnableDrag || !bDrag) return;
        (x, y) = (Input.PointerPosition.X, Input.PointerPosition.Y);
        var p = WashPointer.World(Input.PointerPosition);
        var position = Transform.Position;
        position += (p - offPos - position) * Maths.Clamp01(5f * Clock.Delta);
        Transform.Position = Kept(position);
    }

    /// <summary>Within its height range and with all of the picture inside the window.</summary>
    private Vector3 Kept(Vector3 position)
    {
        position.Y = Maths.Clamp(position.Y, -3f, 3f);
        return Transform is RectTransform picture ? WashPointer.InsideWindow(position, picture) : position;
    }

    /// <summary>The tool trails the finger in its frame call; the drag itself only has to be kept.</summary>
    public void OnDrag(PointerEventData data) { }

    public void OnDragEnd(PointerEventData data)
    {
        if (bEnableDrag && bDrag) Transform.Position = Kept(Transform.Position);
        bDrag = false;
        DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
        DQX_Tutorial.bPause = false;
    }

    protected override void OnDisabled() => bDrag = false;

    public void OnTriggerStaying(Collider2D other)
    {
        // Only branches are cut: the vehicle's bubble spots have colliders too.
        if (!bEnableCut || !bDrag || other.SceneObject.GetComponent<Branch>() is null) return;
        WashSounds.Play(s => s.Shears);
        anim?.SetTrigger("Cut");
        StartRoutine(nameof(CutBranch), other.Transform);
        bEnableDrag = false;
    }

    public IEnumerator CutBranch(Transform branch)
    {
        bEnableCut = false;
        var a = Transform.Position;
        var b = branch.Position - offPos2;
        b.Z = a.Z;
        if (branch.SceneObject.GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        // Ten physics steps of a tenth each, counted whole so that the last lands on the target.
        Transform.Position = a;
        for (int step = 1; step <= 10; step++)
        {
            yield return Wait.PhysicsStep;
            Transform.Position = a + (b - a) * (step / 10f);
        }
        yield return Wait.PhysicsStep;
        yield return Wait.Seconds(0.2f);
        WashSounds.Restart(s => s.Shears);
        if (branch.SceneObject.IsAlive() && branch.SceneObject.GetComponent<Branch>() is { } cut) cut.bCut = true;
        DQX_Gameplay.Instance?.AddStarBranch();
        BranchesToCut = TargetList.Remove(BranchesToCut, branch.SceneObject.Name);
        yield return Wait.Seconds(0.3f);
        bEnableCut = true;
        bEnableDrag = true;
    }
}
