/*
 * Drives the water hose on top of WaterNozzle, with two repeating jobs during a press.
 * WashWithWater raises the water sheet through washedPercent, which keeps its value between
 * presses, and HideWater fades the sheet once it is full or the hose is released early. TestClean
 * looks for a dirt patch under testPos and starts CleanDirt, which counts the hit in dirtStatus,
 * fades the patch and on its fourth hit destroys it and reports a star. The named routines and
 * calls are stopped by the same names, so both sides must match.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The water hose: raises a sheet of water once per scene and washes the five dirt patches off, four hits and one star a patch.</summary>
public sealed class WaterHose : WaterNozzle
{
    public const string DirtPath = "CAR/Mask/Dirt/";
    public static readonly Vector3 Parked = new(3f, -0.5f, 0f);

    /// <summary>
    /// Climbs from 0 in steps of 1.4; above 100 the sheet is finished, and the value is then pinned
    /// at 102.
    /// </summary>
    public float washedPercent;
    public Transform? testPos;
    public readonly int[] dirtStatus = new int[5];
    public Image? Water;
    public RectTransform? WaterTR;

    public WaterHose() => LeftToBeCleaned = "Dirt1,Dirt2,Dirt3,Dirt4,Dirt5,";

    public override Vector3 offset => new(0.25f, 0f, 0f);
    public override float maxSpeed => 9f;
    protected override string RopeTag => "T2";
    protected override Vector3 ParkedAt => Parked;
    /// <summary>
    /// Seconds the holder stays active after the hose is hidden; Activate within that time stops
    /// the pending switch-off.
    /// </summary>
    protected override float ParkDelay => 5.1f;
    protected override (float MinY, float MaxY) HeldRange => (-1f, 2f);
    protected override (float MinY, float MaxY) ReleaseRange => (-1f, 2f);
    protected override Func<Template.Sound.DQX_SoundManager, SoundPlayer> Sound => s => s.WaterHose;

    /// <summary>
    /// With the default 30 segments, clones 4 to 7 get 50, 37.5, 25 and 12.5, clones 8 to 26 get
    /// 10, and later ones keep the mass they have from World.Copy.
    /// </summary>
    protected override float? SegmentMass(int i) =>
        i <= 7 ? (8 - i) * 0.125f * 100f : i < 0.9f * segmentCount ? 10f : null;

    protected override void OnFirstActive()
    {
        Park();
        testPos = Transform.Find("splash/testPos");
        Water = World.Find("CAR/MaskWater/Water")?.GetComponent<Image>();
        WaterTR = Water?.RectTransform;
        BuildRope();
        destinationPos = Transform.Position;
    }

    protected override void ConfigureDistance(DistanceJoint2D distance) => distance.Enabled = true;

    protected override void RopeBuilt()
    {
        // The hose's own first two clones keep to their angle range; the gun's rope is never touched.
        foreach (var clone in segments.Take(2))
            if (clone.GetComponent<LimitRotation>() is { } limit) limit.Enabled = true;
        // BuildRope calls this after the last copy, so the heavy mass and the switches set here
        // are not carried into clones made from the start segment.
        if (StartSegment is null) return;
        if (StartSegment.SceneObject.GetComponent<Body2D>() is { } body) body.Mass = 10000f;
        if (StartSegment.SceneObject.GetComponent<LimitRotation>() is { } start) start.Enabled = true;
        if (StartSegment.SceneObject.GetComponent<SegmentDistanceScale>() is { } scale) scale.Enabled = false;
    }

    public override void Activate()
    {
        base.Activate();
        if (GetComponent<CircleCollider2D>() is { } circle) circle.Enabled = true;
    }

    protected override void PressStarted()
    {
        StopRoutine(nameof(HideWater));
        CallRepeating(nameof(WashWithWater), 0.02f, 0.02f);
    }

    protected override void PressRunning() => CallRepeating(nameof(TestClean), 0.3f, 0.3f);

    /// <summary>
    /// The two quarter turns cancel out, leaving -12 degrees per unit of height: 12 degrees at Y =
    /// -1 and -24 degrees at Y = 2.
    /// </summary>
    protected override void Held() =>
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (90f - 12f * Transform.Position.Y) * MathF.PI / 180f - MathF.PI / 2f);

    protected override void Released()
    {
        CancelCall(nameof(TestClean));
        CancelCall(nameof(WashWithWater));
        // Above 100, WashWithWater has the job of starting the fade.
        if (washedPercent <= 100f) RestartHideWater();
    }

    protected override void SwitchingOff()
    {
        CancelCall(nameof(TestClean));
        if (GetComponent<CircleCollider2D>() is { } circle) circle.Enabled = false;
    }

    private void RestartHideWater()
    {
        StopRoutine(nameof(HideWater));
        StartRoutine(nameof(HideWater));
    }

    public void WashWithWater()
    {
        if (washedPercent <= 100f)
        {
            // Reaches 100.8 on the 72nd call, about 1.44 s of pressing; by then the sheet has
            // grown to a height of about 502.6 and its anchor has dropped to about 269.4.
            washedPercent += 1.4f;
            if (Water is not null) Water.Color = Color.White;
            if (WaterTR is not null)
            {
                WaterTR.AnchoredPosition = new Vector2(0f, 350f - 0.8f * washedPercent);
                WaterTR.SizeDelta = new Vector2(600f, 180f + 3.2f * washedPercent);
            }
        }
        if (washedPercent > 100f)
        {
            RestartHideWater();
            CancelCall(nameof(WashWithWater));
            washedPercent = 102f;
        }
    }

    public IEnumerator HideWater()
    {
        if (Water is null) yield break;
        // Resumes from the present opacity instead of jumping back to full: at 1 it starts from
        // step 0, at 0.5 from step 10. The last step, 21, would give -0.05, hence the floor at 0.
        int i = (int)MathF.Floor((1f - Water.Color.A) * 20f);
        while (i < 21)
        {
            i++;
            yield return Wait.Seconds(0.05f);
            Water.Color = WashPointer.White(MathF.Max(0f, 1f - i / 20f));
        }
    }

    public void TestClean()
    {
        if (!bDrag || testPos is null) return;
        if (WashPointer.FirstHit(WashPointer.Screen(testPos.Position), "Dirt") is { } dirt) StartRoutine(nameof(CleanDirt), dirt.Name);
    }

    public IEnumerator CleanDirt(string name)
    {
        yield return Wait.Seconds(0.05f);
        var image = World.Find(DirtPath + name)?.GetComponent<Image>();
        int k = name switch { "Dirt1" => 1, "Dirt2" => 2, "Dirt3" => 3, "Dirt4" => 4, "Dirt5" => 5, _ => 0 };
        // Takes the count before this hit, so c runs 0, 1, 2, 3; an unknown name fades the picture
        // but counts nothing.
        int c = k > 0 ? dirtStatus[k - 1]++ : 0;
        // Each hit starts a third lower: c = 1 fades from 1 to 0.8, c = 2 from 0.67 to 0.47, c = 3
        // from 0.33 to 0.13. For c = 0 the offset is negative, so the values stay above 1.
        float s = (5f * c - 5f) / 15f;
        for (int j = 0; j <= 2; j++)
        {
            yield return Wait.Seconds(0.05f);
            if (image.IsAlive()) image!.Color = WashPointer.White(1f - s - j / 10f);
        }
        // Testing for exactly 3 gives a patch its star only once, even if another hit on it is
        // still counted.
        if (k == 0 || c != 3) yield break;
        if (image.IsAlive()) World.Destroy(image!.SceneObject);
        DQX_Gameplay.Instance?.AddStarDirt();
        LeftToBeCleaned = TargetList.Remove(LeftToBeCleaned, name);
    }
}
