/*
 * Drives the spray gun on top of WaterNozzle, which handles the rope, the drag and the parking.
 * The first activation looks up the stains, builds the rope and parks the gun. A press starts
 * TestClean on a half-second repeat, and release or switching off cancels it. TestClean marks one
 * stain within reach in bStain and hands it to HideStain, which fades it and reports the star.
 */
using System.Collections;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The spray gun: each stain its spray comes near is blasted off in one go, one star a stain.</summary>
public sealed class WaterGun : WaterNozzle
{
    public const string StainsPath = "CAR/Mask/Stains/stain";

    public Transform? splash2;
    public readonly Transform?[] Stains = new Transform?[5];
    public readonly bool[] bStain = new bool[5];
    public float distance = 0.5f;

    public override Vector3 offset => new(-0.25f, 0f, 0f);
    public override float maxSpeed => 20f;
    protected override string RopeTag => "T1";
    protected override Vector3 ParkedAt => Vector3.Zero;
    protected override float ParkDelay => 1f;
    protected override (float MinY, float MaxY) HeldRange => (-2f, 2.5f);
    protected override (float MinY, float MaxY) ReleaseRange => (-3f, 1.5f);
    protected override Func<Template.Sound.DQX_SoundManager, SoundPlayer> Sound => s => s.Compressor;

    /// <summary>
    /// With the default 30 segments the clones are numbered 4 to 33: 4 to 26 get mass 20, and 27 to
    /// 33 get their own number as mass.
    /// </summary>
    protected override float? SegmentMass(int i) => i < 0.1f * segmentCount ? 80f : i < 0.9f * segmentCount ? 20f : i;

    protected override void OnFirstActive()
    {
        LeftToBeCleaned = "";
        if (World.Find(StainsPath + 1) is null)
        {
            // A vehicle without stains: the gun stays away and builds no rope.
            HolderObject?.SetActive(false);
            StartSegment?.Parent?.SceneObject.SetActive(false);
            return;
        }
        LeftToBeCleaned = "stain1,stain2,stain3,stain4,stain5,";
        for (int k = 1; k <= 5; k++) Stains[k - 1] = World.Find(StainsPath + k)?.Transform;
        splash2 = Transform.Find("splash2");
        BuildRope();
        Park();
    }

    protected override void Shape(SceneObject clone, int i)
    {
        // Positive only for the last five clones: with the defaults, i = 29 to 33 gives k = 1 to 5
        // and a bend of -15 to -75 degrees.
        int k = i + 5 - startSegmentNo - segmentCount;
        if (k < 1 || clone.GetComponent<HingeJoint2D>() is not { } hinge) return;
        hinge.UseLimits = false;
        clone.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -15f * k * MathF.PI / 180f);
        hinge.MinAngle = -3f;
        hinge.MaxAngle = 3f;
        hinge.UseLimits = true;
    }

    protected override void PressStarted() => CallRepeating(nameof(TestClean), 0.5f, 0.5f);

    protected override void Released() => CancelCall(nameof(TestClean));

    protected override void SwitchingOff() => CancelCall(nameof(TestClean));

    public void TestClean()
    {
        if (!bDrag || splash2 is null) return;
        for (int k = 1; k <= 5; k++)
        {
            var stain = Stains[k - 1];
            if (bStain[k - 1] || stain is null || !stain.SceneObject.IsAlive()) continue;
            // Distance in the plane, compared squared: with distance 0.5, an offset of 0.3 and 0.3
            // gives 0.18 against 0.25 and hits, while 0.4 and 0.4 gives 0.32 and misses.
            var d = stain.Position - splash2.Position;
            if (d.X * d.X + d.Y * d.Y >= distance * distance) continue;
            // Marked before the fade starts, because a faded stain stays alive and the next test
            // would pick it again.
            bStain[k - 1] = true;
            StartRoutine(nameof(HideStain), stain);
            return;
        }
    }

    public IEnumerator HideStain(Transform stain)
    {
        LeftToBeCleaned = TargetList.Remove(LeftToBeCleaned, stain.SceneObject.Name);
        var image = stain.SceneObject.GetComponent<Image>();
        for (int j = 0; j <= 10; j++)
        {
            yield return Wait.Seconds(0.05f);
            if (image.IsAlive()) image!.Color = WashPointer.White(1f - j / 10f);
        }
        DQX_Gameplay.Instance?.AddStarStains();
    }
}
