using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// The ropes of the hose and the spray gun in world space: a heavy start segment hinged to the wall, which the
/// tool clones into its rope, and an end piece that rides on the nozzle.
/// </summary>
internal static class RopeBuilder
{
    public const int RopeOrder = 5;

    public static (Transform Start, Transform End) Hose() =>
        Rope("HoseRope", "T2", new Vector3(6.2f, -2.6f, 0f), ArtPalette.Leaf, 180f, distanceJoints: false);

    /// <summary>The gun's segments hold their distances from the start (the hose switches its own on).</summary>
    public static (Transform Start, Transform End) Gun() =>
        Rope("GunRope", "T1", new Vector3(-4.2f, -2.6f, 0f), ArtPalette.Tangerine, 0f, distanceJoints: true);

    private static (Transform Start, Transform End) Rope(string name, string tag, Vector3 start, Color colour, float angle, bool distanceJoints)
    {
        var root = new SceneObject(name);
        var sprite = UiArt.Round(40, colour);
        var first = Segment(root.Transform, "Seg3", tag, start, sprite, angle);
        first.GetComponent<DistanceJoint2D>()!.Enabled = distanceJoints;
        first.GetComponent<Body2D>()!.Mass = 50f;
        var end = Segment(root.Transform, "SegEnd", tag, start, sprite, angle);
        end.GetComponent<Body2D>()!.BodyType = BodyType2D.Kinematic;
        foreach (var extra in new Component?[] { end.GetComponent<DistanceJoint2D>(), end.GetComponent<LimitRotation>(), end.GetComponent<SegmentDistanceScale>() })
            if (extra is not null) World.DestroyNow(extra);
        return (first.Transform, end.Transform);
    }

    private static SceneObject Segment(Transform parent, string name, string tag, Vector3 at, Sprite sprite, float angle)
    {
        var segment = new SceneObject(name, parent) { Tag = tag };
        segment.Transform.Position = at;
        segment.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        var renderer = segment.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.OrderInLayer = RopeOrder;
        var body = segment.AddComponent<Body2D>();
        body.Mass = 10f;
        body.LinearDamping = 2f;
        body.AngularDamping = 2f;
        segment.AddComponent<HingeJoint2D>();
        segment.AddComponent<DistanceJoint2D>().Enabled = false;
        segment.AddComponent<LimitRotation>().Enabled = false;
        segment.AddComponent<SegmentDistanceScale>();
        return segment;
    }
}
