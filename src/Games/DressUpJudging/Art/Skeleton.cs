using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.DressUpJudging;

/// <summary>The named bones shared by the characters and every garment, in their rest pose.</summary>
internal static class Skeleton
{
    public const string Hips = "Hips", Spine = "Spine", Head = "Head";
    public const string ArmLeft = "Arm.L", ArmRight = "Arm.R", LegLeft = "Leg.L", LegRight = "Leg.R", FootLeft = "Foot.L", FootRight = "Foot.R";

    /// <summary>Bone, parent and local position; a parent comes before its children.</summary>
    private static readonly (string Name, string? Parent, Vector3 Local)[] Bones =
    [
        (Hips, null, new Vector3(0, 1.0f, 0)),
        (Spine, Hips, new Vector3(0, 0.25f, 0)),
        (Head, Spine, new Vector3(0, 0.8f, 0)),
        (ArmLeft, Spine, new Vector3(-0.3f, 0.45f, 0)),
        (ArmRight, Spine, new Vector3(0.3f, 0.45f, 0)),
        (LegLeft, Hips, new Vector3(-0.12f, -0.05f, 0)),
        (LegRight, Hips, new Vector3(0.12f, -0.05f, 0)),
        (FootLeft, LegLeft, new Vector3(0, -0.85f, 0)),
        (FootRight, LegRight, new Vector3(0, -0.85f, 0)),
    ];

    /// <summary>Where the animator reaches each bone from the character's root.</summary>
    public static string PathOf(string bone)
    {
        var path = bone;
        for (var parent = Bones.First(b => b.Name == bone).Parent; parent is not null; parent = Bones.First(b => b.Name == parent).Parent)
            path = parent + "/" + path;
        return path;
    }

    /// <summary>Builds the bones under <paramref name="root"/>.</summary>
    public static void Build(Transform root)
    {
        var made = new Dictionary<string, Transform>();
        foreach (var (name, parent, local) in Bones)
        {
            var bone = new SceneObject(name, parent is null ? root : made[parent]).Transform;
            bone.LocalPosition = local;
            made[name] = bone;
        }
    }
}
