using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// A wash tool pushed over the vehicle with one finger: it keeps its distance from the finger taken when the
/// drag began, stays within its height range and pauses the help pointer while held.
/// </summary>
public abstract class HandTool : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public bool bEnableDrag = true;
    public bool bDrag;
    public StateAnimator? anim;
    public float x, y;
    public Vector3 diffPos;

    protected abstract float MinY { get; }
    protected abstract float MaxY { get; }
    protected abstract string AnimFlag { get; }
    protected abstract Func<DQX_SoundManager, SoundPlayer> Sound { get; }

    /// <summary>Whether the tool's sound starts with the drag (else the tool plays it as it works).</summary>
    protected virtual bool SoundOnBegin => true;

    /// <summary>The tool's turn while moving, from its clamped position; null keeps it upright.</summary>
    protected virtual float? Tilt(Vector3 position) => null;

    protected virtual void DragBegan() { }

    protected virtual void DragEnded() { }

    /// <summary>Each move of the held tool, after it is placed.</summary>
    protected virtual void Moved() { }

    protected override void OnCreated() => anim = GetComponent<StateAnimator>();

    public void OnDragStart(PointerEventData data)
    {
        if (!bEnableDrag) return;
        DragBegan();
        bDrag = true;
        diffPos = WashPointer.Offset(Transform.Position, data.PressPosition);
        anim?.SetBool(AnimFlag, true);
        if (SoundOnBegin) WashSounds.Play(Sound);
        DQX_Tutorial.bPause = true;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!bEnableDrag || !bDrag) return;
        Place(data.Position);
        if (Tilt(Transform.Position) is { } angle) Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        Moved();
    }

    public void OnDragEnd(PointerEventData data)
    {
        if (bEnableDrag && bDrag) Place(data.Position);
        anim?.SetBool(AnimFlag, false);
        WashSounds.Stop(Sound);
        bDrag = false;
        DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
        DQX_Tutorial.bPause = false;
        DragEnded();
    }

    protected void Place(Vector2 screen)
    {
        (x, y) = (screen.X, screen.Y);
        var p = WashPointer.World(screen) + diffPos;
        var placed = new Vector3(p.X, Maths.Clamp(p.Y, MinY, MaxY), Transform.Position.Z);
        Transform.Position = Transform is RectTransform picture ? WashPointer.InsideWindow(placed, picture) : placed;
    }

    protected override void OnDisabled()
    {
        if (bDrag) anim?.SetBool(AnimFlag, false);
        bDrag = false;
    }
}
