/*
 * The pump follows the pointer frame by frame until its tip comes within reach of the filler, when
 * Insert takes over, glides it in and starts CountTime. Grabbing it while docked starts Remove,
 * which stops the count, backs the nozzle out and hands the pump back to the finger. bTanking
 * marks the whole docked stretch, both slides included, and bEnableDrag blocks the finger while a
 * routine moves the pump. The fuel count outlives each docking, so filling goes on where it
 * stopped.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// The fuel pump: its nozzle brought to the vehicle's filler slides in by itself and fills the tank, one star a
/// second up to five; grabbing the pump pulls the nozzle out.
/// </summary>
public sealed class GasPump : Component, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const float InsertDistance = 0.3f;
    public const int MaxFuel = 5;

    public bool bEnableDrag = true;
    public bool bDrag;
    public bool bTanking;
    public float x, y;
    public Transform? NozzleTip;
    public Transform? FuelTank;
    public RectTransform? NozzleMask;
    public RectTransform? Nozzle;
    public int fuel;
    /// <summary>
    /// The scene lookups run on the first enabling and are kept when the pump is hidden and shown
    /// again.
    /// </summary>
    private bool found;

    protected override void OnEnabled()
    {
        if (found) return;
        found = true;
        FuelTank = World.Find("FuelTank")?.Transform;
        NozzleTip = Transform.Find("NozzleMask/NozzleTip");
        NozzleMask = Transform.Find("NozzleMask") as RectTransform;
        Nozzle = Transform.Find("NozzleMask/Nozzle") as RectTransform;
    }

    protected override void OnFrame()
    {
        if (!bTanking && NozzleTip is not null && FuelTank is not null && FuelTank.SceneObject.IsAlive())
        {
            var d = NozzleTip.Position - FuelTank.Position;
            // Squared lengths are compared, which saves a root: 0.3 gives a limit of 0.09. Depth
            // is left out of the distance.
            if (d.X * d.X + d.Y * d.Y < InsertDistance * InsertDistance) StartRoutine(nameof(Insert));
        }
        if (!bEnableDrag || !bDrag) return;
        (x, y) = (Input.PointerPosition.X, Input.PointerPosition.Y);
        var p = WashPointer.World(Input.PointerPosition);
        var position = Transform.Position;
        // Moves a share of the remaining way: a frame of 0.02 s covers a tenth of it. The clamp
        // makes a frame longer than 0.2 s land on the pointer instead of overshooting.
        position += (p - position) * Maths.Clamp01(5f * Clock.Delta);
        Transform.Position = Clamped(position);
    }

    private static Vector3 Clamped(Vector3 p) => new(Maths.Clamp(p.X, -4.5f, 4.5f), Maths.Clamp(p.Y, -1f, 2.2f), p.Z);

    public void OnDragStart(PointerEventData data)
    {
        if (!bEnableDrag) return;
        // Grabbing a docked pump does not set bDrag here; Remove sets it once the nozzle is out.
        if (bTanking) StartRoutine(nameof(Remove));
        else bDrag = true;
        DQX_Tutorial.bPause = true;
    }

    /// <summary>The tool trails the finger in its frame call; the drag itself only has to be kept.</summary>
    public void OnDrag(PointerEventData data) { }

    public void OnDragEnd(PointerEventData data)
    {
        if (bEnableDrag && bDrag) Transform.Position = Clamped(Transform.Position);
        bDrag = false;
        // While docked the help stays paused; Remove lifts the pause when it ends.
        if (bTanking) return;
        DQX_Tutorial.timeWaitToShowHelp = DQX_Tutorial.PeriodToShowHelp;
        DQX_Tutorial.bPause = false;
    }

    /// <summary>
    /// Mask and nozzle move in opposite directions. The nozzle hangs under the mask, so their
    /// offsets add up to 8 at each i and the nozzle keeps its place on the pump while the mask
    /// slides along it.
    /// </summary>
    private void SlideNozzle(int i)
    {
        if (Nozzle is not null) Nozzle.AnchoredPosition = new Vector2(8 - i, 0);
        if (NozzleMask is not null) NozzleMask.AnchoredPosition = new Vector2(i, 0);
    }

    /// <summary>
    /// The way from "NozzleEnd" to the tip, flattened to x and y. Without a "NozzleEnd" in the
    /// scene it is zero, and the pump stays put while the nozzle slides.
    /// </summary>
    private Vector3 NozzleDepth()
    {
        var end = World.Find("NozzleEnd")?.Transform.Position ?? NozzleTip!.Position;
        var d = NozzleTip!.Position - end;
        return new Vector3(d.X, d.Y, 0f);
    }

    public IEnumerator Insert()
    {
        Log.Info("Insert");
        bEnableDrag = false;
        bDrag = false;
        // Set before the first wait, because the tip stays within reach during the glide and
        // OnFrame would otherwise start Insert again.
        bTanking = true;
        var a = Transform.Position;
        var b = a + (FuelTank!.Position - NozzleTip!.Position);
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
        a = Transform.Position;
        b = a + NozzleDepth();
        for (int i = 0; i <= 48; i += 4)
        {
            SlideNozzle(i);
            // Thirteen steps, i = 0 to 48 by fours; the last gives 48 / 48 and lands exactly on b.
            Transform.Position = a + (b - a) * (i / 48f);
            yield return Wait.PhysicsStep;
        }
        bTanking = true;
        DQX_Tutorial.bPause = true;
        World.Find(DQX_Tutorial.ObjectName)?.SendMessage("HidePointer");
        StartRoutine(nameof(CountTime));
        WashSounds.Play(s => s.Fuel);
        yield return Wait.Seconds(1f);
        bEnableDrag = true;
    }

    /// <summary>
    /// A second counts once it has passed in full, so pulling the nozzle out early loses the part
    /// begun. With fuel already at 5 the loop is skipped and docking again earns no star.
    /// </summary>
    public IEnumerator CountTime()
    {
        while (fuel < MaxFuel)
        {
            yield return Wait.Seconds(1f);
            fuel++;
            DQX_Gameplay.Instance?.AddStarFuel();
        }
        yield return Wait.Seconds(0.1f);
    }

    public IEnumerator Remove()
    {
        Log.Info("Remove");
        bEnableDrag = false;
        WashSounds.Stop(s => s.Fuel);
        StopRoutine(nameof(CountTime));
        var a = Transform.Position;
        // The extra 0.6 each way adds about 0.85 of distance, well over InsertDistance, to carry
        // the tip away from the filler.
        var b = a - NozzleDepth() + new Vector3(0.6f, 0.6f, 0f);
        for (int i = 48; i >= 0; i -= 4)
        {
            SlideNozzle(i);
            Transform.Position = b + (a - b) * (i / 48f);
            yield return Wait.PhysicsStep;
        }
        bDrag = true;
        yield return Wait.Seconds(0.02f);
        // Cleared last, so OnFrame cannot dock the pump again while it is still backing out.
        bTanking = false;
        bEnableDrag = true;
        Log.Info("RemoveEnd");
        DQX_Tutorial.bPause = false;
    }

    public void DisableGasPump()
    {
        bTanking = false;
        bEnableDrag = true;
        bDrag = false;
        SlideNozzle(8);
        SceneObject.SetActive(false);
    }
}
