using System.Numerics;

namespace Playroom.Games.CakeShop;

/// <summary>
/// Where a connected wire end settles and how the joint's sleeve is turned, sized and placed, by the key
/// "left-right" of the two ends joined ("2-3": left end 2 on right end 3). Null leaves a property as it is.
/// </summary>
public static class WireJoints
{
    public readonly record struct Joint(Vector2 Connect, float? Rotation, Vector3? Scale, Vector3? Position);

    private static readonly Vector3 S = new(0.8f);

    public static readonly IReadOnlyDictionary<string, Joint> Table = new Dictionary<string, Joint>
    {
        ["1-1"] = new(new(3.70f, -0.10f), 180, S, new(2.23f, -2.02f, -3.6f)),
        ["1-2"] = new(new(3.60f, -0.84f), 180, S, new(2.34f, -1.12f, -3.6f)),
        ["1-3"] = new(new(3.32f, -1.57f), 180, null, null),
        ["1-4"] = new(new(3.38f, -2.45f), null, null, null),
        ["2-1"] = new(new(3.76f, -0.30f), 181, S, null),
        ["2-2"] = new(new(3.34f, -1.20f), 182, S, new(2.55f, -1.15f, -3.6f)),
        ["2-3"] = new(new(2.98f, -2.05f), 180, null, null),
        ["2-4"] = new(new(2.78f, -3.05f), 179, S, new(2.81f, 0.80f, -3.6f)),
        ["3-1"] = new(new(3.92f, -0.02f), 182, S, null),
        ["3-2"] = new(new(3.50f, -0.83f), 185, S, new(2.54f, -1.13f, -3.6f)),
        ["3-3"] = new(new(3.24f, -1.60f), 183, null, null),
        ["3-4"] = new(new(3.12f, -2.49f), 181, S, new(2.85f, 0.81f, -3.6f)),
        ["4-1"] = new(new(3.81f, -0.19f), 189, S, new(2.17f, -1.94f, -3.6f)),
        ["4-2"] = new(new(3.39f, -0.91f), 188, S, new(2.53f, -1.05f, -3.6f)),
        ["4-3"] = new(new(3.10f, -1.60f), 190, S, new(2.80f, -0.16f, -3.6f)),
        ["4-4"] = new(new(3.05f, -2.42f), 190, new(0.78f, 0.8f, 0.8f), new(2.85f, 0.86f, -3.6f)),
    };

    /// <summary>The joint's key from the two ends' object names.</summary>
    public static string Key(string leftEnd, string rightEnd) =>
        leftEnd.Replace(MoveCable.StartPrefix, "") + rightEnd.Replace(MoveCable.EndPrefix, "-");
}
