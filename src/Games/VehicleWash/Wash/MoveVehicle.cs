/*
 * Sets up the chosen vehicle and moves it through the wash in phases. OnCreated swaps the
 * placeholder CAR for the vehicle and derives the stops of the route from the holder's place;
 * OnFirstActive then picks the tools. After that OnFrame runs one phase a frame: Lift while
 * bMoveDown is set, else TestDrive while bTestDrive is set, else DriveIn until timeA reaches 4.
 * Each phase keeps its own timer, but Lift and DriveOut share the bShowHide latch.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// The vehicle of "Gameplay": places the chosen vehicle and picks this wash's tools, drives it in, takes it down
/// on the lift into the garage, drives it out and runs the test drive, where the pedal speeds up the game's clock.
/// Moves the vehicle holder, never the vehicle itself.
/// </summary>
public sealed partial class MoveVehicle : Component
{
    /// <summary>
    /// Static, so these outlive the component: OnCreated lowers both flags for a new scene, and the
    /// registered reset restores all four values.
    /// </summary>
    public static bool bMoveDown;
    public static bool bTestDrive;
    public static int wheelsCount = 2;
    public static float MoveDownTime = 3f;

    static MoveVehicle() => StaticState.Register(() => { bMoveDown = bTestDrive = false; wheelsCount = 2; MoveDownTime = 3f; });

    public Transform? NextLevelPlatform;
    public SceneObject? CAR;
    public Image? SalonBG, SalonFG, GarargeBG, GarargeBGTop, GarargeBarMask, GarargeDoor;
    public List<VehicleTemplate> VEHICLES = new();
    public RectTransform? IndicatorArrow;
    public DQX_ScrollBackground? TestDriveBG;
    /// <summary>
    /// Ordered by tool code: the button of code n is at n - 1.
    /// </summary>
    public List<SceneObject?> buttons = new();

    public int SelectedVehicle;
    public SceneObject? newVehicle;
    public StateAnimator? newVehicleAnim;
    public readonly float[] VehicleScale = VehicleTable.Rows.Select(r => r.Scale).ToArray();
    public readonly int[] VehicleWheelsCount = VehicleTable.Rows.Select(r => r.Wheels).ToArray();
    /// <summary>
    /// Stops for the holder, offsets from carPos, the washing place where the holder stands in the
    /// scene.
    /// </summary>
    public Vector3 carPos, startPos, exitGaragePos, drivePos, carDownPos, carUpPos;
    public Vector3 platformStartPos, platformDownPos, platformUpPos;
    /// <summary>
    /// Starts below zero, so half a second of game time passes before DriveIn raises bDrive.
    /// </summary>
    public float timeA = -0.5f;
    /// <summary>
    /// Zero means that the lift has not started yet.
    /// </summary>
    public float timeDown;
    public float timeTestDrive;
    /// <summary>
    /// Seconds of real time, counted from the start of the drive out, not of the cruise.
    /// </summary>
    public float drivingTime = 30f;
    public bool bShowHide, bSpeedUpTime, bSlowDown;
    private bool garageShown;

    /// <summary>
    /// Falls back to the placeholder's parent when no vehicle was made.
    /// </summary>
    private Transform? Holder => newVehicle.IsAlive() ? newVehicle!.Transform.Parent : CAR?.Transform.Parent;

    /// <summary>
    /// Counts from 1, as VehicleTable.Flies and Wheelless expect, while SelectedVehicle is an index
    /// from 0.
    /// </summary>
    private int VehicleNo => SelectedVehicle + 1;

    protected override void OnCreated()
    {
        WashPointer.SettleCanvases();
        bMoveDown = bTestDrive = false;
        foreach (var image in new[] { GarargeDoor, GarargeBarMask, GarargeBG, GarargeBGTop }) SetOn(image, false);
        // An item number of 0 gives -1, which the range checks below turn away, so the placeholder
        // stays.
        SelectedVehicle = ItemsSlider.ActiveItemNo - 1;
        if (SelectedVehicle >= 0 && SelectedVehicle < VehicleWheelsCount.Length) wheelsCount = VehicleWheelsCount[SelectedVehicle];
        if (SelectedVehicle >= 0 && SelectedVehicle < VEHICLES.Count && CAR is not null)
        {
            var holder = CAR.Transform.Parent!;
            newVehicle = VEHICLES[SelectedVehicle].Make(holder, CAR.Transform.Position);
            // DriveOut looks up "VehicleHolder/CAR/Sparkles", so the new vehicle must take over
            // the placeholder's name.
            newVehicle.Name = "CAR";
            newVehicle.Transform.LocalScale = new Vector3(VehicleScale[SelectedVehicle] * VehicleTemplate.ArtScale);
            carPos = holder.Position;
            startPos = carPos + new Vector3(-13f, 0f, 0f);
            exitGaragePos = carPos + new Vector3(17f, 0f, 0f);
            // Comes after the holder and the position were read from it.
            World.DestroyNow(CAR);
            CAR = null;
            newVehicleAnim = newVehicle.GetComponent<StateAnimator>();
            DQX_Gameplay.Instance?.StartAndStopLeaves();
        }
        if (NextLevelPlatform is not null)
        {
            var p = NextLevelPlatform.Position;
            platformStartPos = p;
            platformDownPos = p + new Vector3(0f, -8f, 0f);
            platformUpPos = p + new Vector3(0f, 8f, 0f);
        }
        // The same 8 units as the platform's stops, so vehicle and platform move together on the
        // lift.
        carDownPos = carPos + new Vector3(0f, -8f, 0f);
        carUpPos = carPos + new Vector3(0f, 8f, 0f);
        drivePos = carPos + new Vector3(-1f, -0.5f, 0f);
        if (Holder is { } start) start.Position = startPos;
    }

    protected override void OnFirstActive()
    {
        // Relies on newVehicle from OnCreated, whose dirt it hides.
        SetGameTools();
        DQX_Gameplay.SetEmission("psExhaustSmoke", false);
        if (ItemsSlider.ActiveItemNo == 22) DQX_Gameplay.SetEmission("psExhaustSmoke2", false);
    }

    private static void SetOn(Image? image, bool on)
    {
        if (image.IsAlive()) image!.Enabled = on;
    }

    private void Drive(string flag, bool value) => newVehicleAnim?.SetBool(flag, value);

    protected override void OnFrame()
    {
        if (bMoveDown) Lift();
        else if (bTestDrive) TestDrive();
        else if (timeA < 4f) DriveIn();
    }

    private void DriveIn()
    {
        // Sets the flag on each frame of the window, so it doesn't depend on one exact frame.
        if (timeA >= 0f && timeA <= 0.8f) Drive("bDrive", true);
        timeA += Clock.Delta;
        // The factor gets to 1 at a timeA of about 3.33.
        if (Holder is { } holder) holder.Position = Maths.Lerp(startPos, carPos, timeA * 0.3f);
        // Flying vehicles keep the driving state longer. Both limits must stay below 4, where
        // OnFrame stops calling this.
        if (timeA > (VehicleTable.Flies(VehicleNo) ? 3.9f : 3.1f)) Drive("bDrive", false);
    }

    private void Lift()
    {
        // First frame only: arms the latch for the single transition below.
        if (timeDown == 0f)
        {
            bShowHide = true;
            DQX_Tutorial.bPause = true;
        }
        timeDown += Clock.Delta;
        var holder = Holder;
        if (timeDown < MoveDownTime)
        {
            // Reaches 0.99 after 3 s; the rate is fixed, so another MoveDownTime would end the way
            // down early or late.
            float f = Maths.Clamp01(timeDown * 0.33f);
            if (NextLevelPlatform is not null) NextLevelPlatform.Position = Maths.Lerp(platformStartPos, platformDownPos, f);
            if (holder is not null) holder.Position = Maths.Lerp(carPos, carDownPos, f);
            // Starts the transition one second before the halls are exchanged at MoveDownTime.
            if (timeDown > MoveDownTime - 1f && bShowHide)
            {
                DQX_LevelTransition.Instance?.HideAndShowScene();
                bShowHide = false;
            }
        }
        if (timeDown > MoveDownTime && timeDown < 2f * MoveDownTime + 1.1f)
        {
            // Exchanges salon and garage once, not on each frame of the way in.
            if (!garageShown)
            {
                garageShown = true;
                foreach (var image in new[] { GarargeBG, GarargeDoor, GarargeBGTop, GarargeBarMask }) SetOn(image, true);
                SetOn(SalonBG, false);
                SetOn(SalonFG, false);
            }
            // Stays 0 for the first second, then takes 3.03 s to get to 1. With a MoveDownTime of
            // 3 that is at 7.03 s, just inside the 7.1 s limit, so the vehicle ends at carPos,
            // where DriveOut starts.
            float u = Maths.Clamp01((timeDown - MoveDownTime - 1f) * 0.33f);
            if (NextLevelPlatform is not null)
            {
                NextLevelPlatform.Position = Maths.Lerp(platformUpPos, platformStartPos, u);
                // True for the last tenth of the 8 units, from about 6.73 s on.
                if (NextLevelPlatform.Position.Y - platformStartPos.Y < 0.8f)
                {
                    SetOn(GarargeBarMask, false);
                    SetOn(NextLevelPlatform.Find("bar")?.SceneObject.GetComponent<Image>(), false);
                }
            }
            if (holder is not null) holder.Position = Maths.Lerp(carUpPos, carPos, u);
        }
        if (timeDown > 2f * MoveDownTime + 1.1f)
        {
            // Hands the frames back to OnFrame's other phases and lets the tutorial go on.
            bMoveDown = false;
            DQX_Tutorial.bPause = false;
        }
    }
}
