/*
 * Runs the last phase of the wash: the vehicle leaves the garage, then cruises in front of a
 * moving backdrop until its time is up. OnFrame calls TestDrive while bTestDrive is set;
 * bSpeedUpTime switches it from DriveOut to Cruise, and both count timeTestDrive. The pedal
 * methods repeat Accelerate or Decelerate, which change Clock.Scale and with it the engine pitch
 * and the needle. Cruise brings the scale back to 1 before it leaves for the SelectCar scene.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Template.Shell.Transitions;
using Playroom.Template.Sound;

namespace Playroom.Games.VehicleWash;

/// <summary>The drive out of the garage and the test drive with its gas pedal and speed needle.</summary>
public sealed partial class MoveVehicle
{
    public const float TopSpeed = 3f;

    private void TestDrive()
    {
        // Set on each frame, since Lift ends by clearing it.
        DQX_Tutorial.bPause = true;
        if (!bSpeedUpTime) DriveOut();
        else Cruise();
    }

    private void DriveOut()
    {
        float t = timeTestDrive;
        var holder = Holder;
        bool flies = VehicleTable.Flies(VehicleNo);
        // bShowHide is the latch between the steps: it must come in false, the start raises it and
        // the transition at 3.5 s lowers it, so each step fires once.
        if (t >= 0.5f && t < 1f && !bShowHide)
        {
            Drive(flies ? "bFlyOut" : "bDrive", true);
            bShowHide = true;
        }
        else if (t > 0.5f && t < 3.5f && bShowHide)
        {
            // Just before 3.5 s the factor nears 3 × 0.3 = 0.9, so the holder gets about 15.3 of
            // the 17 units out.
            if (holder is not null) holder.Position = Maths.Lerp(carPos, exitGaragePos, (t - 0.5f) * 0.3f);
        }
        else if (t > 3.5f && bShowHide)
        {
            // With the latch down no branch matches until 4.8 s, which gives the transition 1.3 s
            // before the pictures are swapped.
            bShowHide = false;
            DQX_LevelTransition.Instance?.HideAndShowScene();
            World.Find("VehicleHolder/CAR/Sparkles")?.SetActive(false);
        }
        else if (t > 4.8f)
        {
            DQX_SoundManager.Instance?.Play_CarDrive();
            if (flies)
            {
                Drive("bFlyOut", false);
                Drive("bTest", true);
            }
            else
            {
                Drive("bDriveOut", false);
                Drive("bDrive", true);
            }
            if (holder is not null)
            {
                // Multiplies the current scale, so it must run once only; bSpeedUpTime, set below,
                // ends DriveOut.
                holder.LocalScale *= 0.8f;
                holder.Position = drivePos;
            }
            TestDriveBG?.SceneObject.SetActive(true);
            foreach (var image in new[] { SalonBG, SalonFG, GarargeBG, GarargeBGTop, GarargeBarMask, GarargeDoor })
                if (image.IsAlive()) World.Destroy(image!.SceneObject);
            bSpeedUpTime = true;
            if (IndicatorArrow is not null) IndicatorArrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Radians(60f));
        }
        timeTestDrive += Clock.UnscaledDelta;
    }

    private void Cruise()
    {
        // Unscaled, so the pedal can't shorten the drive. The count goes on from DriveOut, so a
        // drivingTime of 30 leaves about 25 s of cruising.
        timeTestDrive += Clock.UnscaledDelta;
        if (!bSlowDown)
        {
            if (timeTestDrive > drivingTime) bSlowDown = true;
            return;
        }
        // Loses 1% a frame: by itself this takes 110 frames from scale 3, and a single one from
        // scale 1.
        Clock.Scale *= 0.99f;
        if (Clock.Scale <= 1f)
        {
            CancelCall(nameof(Accelerate));
            CancelCall(nameof(Decelerate));
            if (DQX_SoundManager.Instance is { } sounds) sounds.CarDrive.Pitch = 1f;
            Clock.Scale = 1f;
            bMoveDown = bTestDrive = false;
            DQX_SoundManager.Instance?.Stop_CarDrive();
            DQX_LevelTransition.Instance?.HideScene(SelectCar.SceneName);
        }
        EaseNeedle();
    }

    public void btnGasPedalPressed()
    {
        // Both repeats are cancelled first, so that presses don't stack and the two don't pull
        // against each other.
        CancelCall(nameof(Accelerate));
        CancelCall(nameof(Decelerate));
        Accelerate();
        CallRepeating(nameof(Accelerate), 0.1f, 0.1f);
    }

    public void btnGasPedalReleased()
    {
        CancelCall(nameof(Accelerate));
        CancelCall(nameof(Decelerate));
        Decelerate();
        CallRepeating(nameof(Decelerate), 0.1f, 0.1f);
    }

    public void Accelerate()
    {
        // A pedal still held can't put off the end of the drive.
        if (bSlowDown) return;
        // Grows 1.5% a call, so 74 calls lead from 1 to TopSpeed.
        float scale = Clock.Scale * 1.015f;
        SetPitch(scale);
        Clock.Scale = MathF.Min(scale, TopSpeed);
        EaseNeedle();
    }

    public void Decelerate()
    {
        Clock.Scale = MathF.Max(Clock.Scale * 0.99f, 1f);
        SetPitch(Clock.Scale);
        EaseNeedle();
    }

    private static void SetPitch(float timeScale)
    {
        // Scale 1 gives pitch 1, scale 3 gives 1.6.
        if (DQX_SoundManager.Instance is { } sounds) sounds.CarDrive.Pitch = (timeScale - 1f) * 0.3f + 1f;
    }

    /// <summary>The needle's angle for a time scale: 60° at rest, −80° at top speed.</summary>
    public static float NeedleAngle(float timeScale) => 130f - 70f * timeScale;

    private void EaseNeedle()
    {
        if (IndicatorArrow is null) return;
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Radians(NeedleAngle(Clock.Scale)));
        // Covers a share of the remaining angle, a tenth at a delta of 0.02; the clamp stops a
        // long frame from overshooting.
        IndicatorArrow.LocalRotation = Quaternion.Lerp(IndicatorArrow.LocalRotation, target, Maths.Clamp01(Clock.Delta * 5f));
    }

    private static float Radians(float degrees) => degrees * MathF.PI / 180f;
}
