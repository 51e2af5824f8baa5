using System.Numerics;

namespace Playroom.Kits.FactoryTools;

/// <summary>The arithmetic of knife cutting: where the finger puts the knife on a cut line, cuts per item, the item flights' arc.</summary>
public static class KnifeLine
{
    /// <summary>The knife moves 1.4 times as far as the finger.</summary>
    public const float FingerScale = 1.4f;

    /// <summary>The height of the arc at the middle of a flight is a quarter of this.</summary>
    public const float ArcLift = 5f;

    /// <summary>The knife value of a drag: the finger's world height scaled, plus the grab offset's height.</summary>
    public static float KnifeValue(float fingerHeight, float grabOffsetHeight) => fingerHeight * FingerScale + grabOffsetHeight;

    /// <summary>The point of the cut line a knife value asks for: never above the start, never below the end.</summary>
    public static Vector3 Target(Vector3 start, Vector3 end, float value)
    {
        float depth = start.Y - end.Y;
        float s = depth == 0f ? 1f : Math.Clamp(1f - (value - end.Y) / depth, 0f, 1f);
        return Vector3.Lerp(start, end, s);
    }

    /// <summary>Cuts an item has: each cut owns a start marker, an end marker and a slice; one child is the rest of the item.</summary>
    public static int CutsFor(int childCount) => Math.Max(0, (childCount - 1) / 3);

    /// <summary>Whether a knife at this height is near enough the end marker to cut.</summary>
    public static bool Cuts(float knifeHeight, float endHeight, float triggerHeight) => knifeHeight <= endHeight + triggerHeight;

    /// <summary>An item's place on its flight at time t (seconds from 0 to 1): along the line, lifted on an arc.</summary>
    public static Vector3 Flight(Vector3 from, Vector3 to, float t)
    {
        float s = Math.Clamp(t, 0f, 1f);
        return Vector3.Lerp(from, to, s) + new Vector3(0f, ArcLift * s * (1f - s), 0f);
    }

    /// <summary>One frame's smoothing step of the knife toward where it is heading.</summary>
    public static Vector3 Smooth(Vector3 knife, Vector3 heading, float frameTime) =>
        knife + (heading - knife) * Math.Clamp(8f * frameTime, 0f, 1f);
}
