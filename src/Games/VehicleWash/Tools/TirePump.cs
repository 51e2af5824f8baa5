/*
 * OnFrame looks for a wheel that still needs air near the pump's tip and starts StartP, which
 * glides the tip onto the valve and launches InflateTyre. That routine adds strokes until the
 * wheel is full and then starts Remove; a grab while docked starts Remove too. bPumping holds off
 * a second docking from the start of the glide until Remove has finished. Stroke counts are kept
 * per wheel, so a wheel left half full goes on from its last stroke.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// The tyre pump: brought near a flat wheel's valve it docks by itself and pumps the wheel up in eight strokes,
/// reporting each one; grabbing it pulls it off.
/// </summary>
public sealed class TirePump : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const float DockDistance = 0.75f;
    public const int FullStrokes = 8;

    /// <summary>Where the pump shows when chosen: above the wheels, so that it docks only once a child brings it to one.</summary>
    public static readonly Vector3 ShowsAt = new(0f, 1.5f, 0f);

    public bool bEnableDrag = true;
    public bool bDrag;
    public bool bPumping;
    public StateAnimator? anim;
    public float x, y;
    public Vector3 diffPos;
    public Transform? PumpTip;
    public readonly Transform?[] Wheels = new Transform?[3];
    /// <summary>
    /// Strokes given to each wheel, 0 to FullStrokes, with wheel k at index k - 1.
    /// </summary>
    public readonly int[] WheelInflated = new int[3];
    public float wheelOffsetYScale = 0.5f;
    public string LeftToBeCleaned = "";
    private bool found;

    protected override void OnEnabled()
    {
        if (found) return;
        found = true;
        PumpTip = Transform.Find("PumpTip") ?? World.Find("PumpTip")?.Transform;
        anim = GetComponent<StateAnimator>();
        LeftToBeCleaned = "";
        for (int k = 1; k <= 3; k++)
        {
            Wheels[k - 1] = World.Find("Wheel" + k + "/Valwe")?.Transform;
            // Wheels missing from the scene are not listed, so a vehicle with two wheels has two
            // entries to finish.
            if (Wheels[k - 1] is not null) LeftToBeCleaned += "Wheel" + k + ",";
        }
    }

    public void OnDragStart(PointerEventData data)
    {
        // The pause comes before the drag check, so touching the pump while it glides also holds
        // the help back.
        DQX_Tutorial.bPause = true;
        if (!bEnableDrag) return;
        if (bPumping)
        {
            StartRoutine(nameof(Remove));
            return;
        }
        bDrag = true;
        diffPos = WashPointer.Offset(Transform.Position, data.PressPosition);
    }

    public void OnDrag(PointerEventData data)
    {
        if (bEnableDrag && bDrag) Place(data.Position);
    }

    public void OnDragEnd(PointerEventData data)
    {
        if (bEnableDrag && bDrag) Place(data.Position);
        bDrag = false;
        // A docked pump leaves the help paused; Remove resumes it.
        if (bPumping) return;
        DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
        DQX_Tutorial.bPause = false;
    }

    private void Place(Vector2 screen)
    {
        (x, y) = (screen.X, screen.Y);
        // diffPos keeps the grip taken at the press, so the pump does not jump to the finger.
        // Height is held to -2 … 2.5 and x is left free.
        var p = WashPointer.World(screen) + diffPos;
        Transform.Position = new Vector3(p.X, Maths.Clamp(p.Y, -2f, 2.5f), Transform.Position.Z);
    }

    protected override void OnFrame()
    {
        if (PumpTip is null || bPumping) return;
        for (int k = 1; k <= 3; k++)
        {
            var valve = Wheels[k - 1];
            // A full wheel is passed over, or the pump would dock on it again straight after
            // Remove.
            if (valve is null || !valve.SceneObject.IsAlive() || WheelInflated[k - 1] > FullStrokes - 1) continue;
            // Wheel 1 is measured from its valve, the others from the wheel object itself. StartP
            // still glides to the valve in each case.
            var aim = k == 1 ? valve.Position : valve.Parent!.Position;
            var d = aim - PumpTip.Position;
            if (d.X * d.X + d.Y * d.Y >= DockDistance * DockDistance) continue;
            StartRoutine(nameof(StartP), valve);
            return;
        }
    }

    public IEnumerator StartP(Transform valve)
    {
        bEnableDrag = false;
        bDrag = false;
        // Raised before the first wait, so that OnFrame starts no second docking during the glide.
        bPumping = true;
        DQX_Tutorial.bPause = true;
        World.Find(DQX_Tutorial.ObjectName)?.SendMessage("HidePointer");
        var a = Transform.Position;
        // The pump moves by the gap between tip and valve, which puts the tip, not the pump's own
        // centre, on the valve.
        var b = a + (valve.Position - PumpTip!.Position);
        b.Z = a.Z;
        // Ten physics steps of a tenth each, counted whole so that the last lands on the target.
        Transform.Position = a;
        for (int step = 1; step <= 10; step++)
        {
            yield return Wait.PhysicsStep;
            Transform.Position = a + (b - a) * (step / 10f);
        }
        yield return Wait.PhysicsStep;
        yield return Wait.Seconds(0.1f);
        StartRoutine(nameof(InflateTyre), valve.Parent!.SceneObject.Name);
        anim?.SetBool("active", true);
        yield return Wait.Seconds(1f);
        // The pump can be grabbed from one second after pumping starts, before the wheel is full.
        bEnableDrag = true;
    }

    /// <summary>
    /// One round takes 0.83 s, so a flat wheel needs about 6.6 s for its eight strokes. The count
    /// rises and is reported first, and the pictures follow 0.23 s later. They are set from n and
    /// not step by step, so a round cut short is made good by the next one.
    /// </summary>
    public IEnumerator InflateTyre(string wheel)
    {
        int k = wheel switch { "Wheel1" => 1, "Wheel2" => 2, "Wheel3" => 3, _ => 0 };
        if (k == 0)
        {
            yield return Wait.Seconds(0.1f);
            yield break;
        }
        while (true)
        {
            if (WheelInflated[k - 1] >= FullStrokes)
            {
                StartRoutine(nameof(Remove));
                yield return Wait.Seconds(0.1f);
                yield break;
            }
            int n = ++WheelInflated[k - 1];
            DQX_Gameplay.Instance?.AddStarInflateTires(k, n);
            yield return Wait.Seconds(0.23f);
            if (World.Find(wheel + "/AnimationHolder/Mask/Wheel")?.Transform is RectTransform picture)
                picture.AnchoredPosition = new Vector2(0, wheelOffsetYScale * (n - FullStrokes));
            // The flat tyre shrinks evenly, from 15/16 at the first stroke to one half at the
            // eighth.
            if (World.Find(wheel + "/AnimationHolder/FlatTire") is { } flat) flat.Transform.LocalScale = new Vector3((16f - n) / 16f);
            yield return Wait.Seconds(0.6f);
            if (n == FullStrokes) LeftToBeCleaned = TargetList.Remove(LeftToBeCleaned, wheel);
        }
    }

    public IEnumerator Remove()
    {
        anim?.SetBool("active", false);
        DQX_Tutorial.bPause = false;
        bEnableDrag = true;
        bDrag = true;
        // The grip is taken anew from where the pointer is now, since the pump has moved to the
        // valve since it was last held.
        diffPos = WashPointer.Offset(Transform.Position, Input.PointerPosition);
        yield return Wait.Seconds(0.5f);
        // Half a second passes before docking is possible again, which gives the finger time to
        // draw the pump away from the valve.
        bPumping = false;
        StopRoutine(nameof(InflateTyre));
        StopRoutine(nameof(StartP));
    }

    /// <summary>
    /// Puts the flags back to idle before hiding the pump. Stroke counts and the list of wheels
    /// stay as they are.
    /// </summary>
    public void DisableTirePump()
    {
        bPumping = false;
        bEnableDrag = true;
        bDrag = false;
        SceneObject.SetActive(false);
    }

    protected override void OnDisabled()
    {
        // Hiding the pump can cut off the last stroke before its picture moves, so full wheels are
        // set to their resting place here.
        for (int k = 1; k <= 3; k++)
            if (WheelInflated[k - 1] >= FullStrokes && World.Find("Wheel" + k + "/AnimationHolder/Mask/Wheel")?.Transform is RectTransform picture)
                picture.AnchoredPosition = Vector2.Zero;
        bDrag = false;
    }

    public void PlayTireSound() => WashSounds.Restart(s => s.TirePump);
}
