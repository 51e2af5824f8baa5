using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Content;

/// <summary>
/// The drawn hand (back of a right hand, fingers up) in a square picture of <see cref="Size"/> texels:
/// a palm, a wrist and five fingers from the thumb (finger 0) to the little finger (finger 4), with a
/// nail place at each fingertip.
/// </summary>
internal static class HandShape
{
    public const int Size = 384;

    /// <summary>Four skin tones, light to deep.</summary>
    public static readonly Color[] Skins =
    [
        new(1f, 0.87f, 0.77f), new(0.94f, 0.74f, 0.58f), new(0.78f, 0.55f, 0.38f), new(0.52f, 0.34f, 0.23f),
    ];

    private record struct Finger(float BaseX, float BaseY, float TipX, float TipY, float Radius);

    private static readonly Finger[] Fingers =
    [
        new(118, 120, 62, 232, 27),
        new(150, 200, 144, 322, 25),
        new(198, 205, 198, 350, 26),
        new(246, 200, 254, 326, 25),
        new(290, 172, 312, 272, 21),
    ];

    /// <summary>Where finger <paramref name="finger"/>'s nail sits, in texels from the picture's centre (y up).</summary>
    public static Vector2 NailCentre(int finger)
    {
        var f = Fingers[finger];
        var centre = new Vector2(f.TipX, f.TipY) - Pointing(finger) * (f.Radius * 0.55f);
        return centre - new Vector2(Size / 2f);
    }

    /// <summary>The way finger <paramref name="finger"/> points, from its base to its tip (y up).</summary>
    public static Vector2 Pointing(int finger)
    {
        var f = Fingers[finger];
        return Vector2.Normalize(new Vector2(f.TipX - f.BaseX, f.TipY - f.BaseY));
    }

    /// <summary>The nail's size in texels (as wide as most of the finger).</summary>
    public static Vector2 NailSize(int finger) => new Vector2(1.5f, 2.1f) * Fingers[finger].Radius;

    /// <summary>Where a ring sits on the finger, in texels from the picture's centre.</summary>
    public static Vector2 RingCentre(int finger)
    {
        var f = Fingers[finger];
        return Vector2.Lerp(new Vector2(f.BaseX, f.BaseY), new Vector2(f.TipX, f.TipY), 0.3f) - new Vector2(Size / 2f);
    }

    public static Vector2 WristCentre => new(200 - Size / 2f, 40 - Size / 2f);

    public static Vector2 PalmCentre => new(200 - Size / 2f, 118 - Size / 2f);

    public static ArtImage Picture(int skin)
    {
        skin = Math.Clamp(skin, 0, Skins.Length - 1);
        return ArtKit.Painted("salon.hand" + skin, () => SalonRaster.Paint(Size, Size, (x, y) => Texel(x, y, Skins[skin])));
    }

    private static Color32 Texel(int x, int y, Color skin)
    {
        float inside = Depth(x + 0.5f, y + 0.5f);
        if (inside <= 0f) return default;
        var colour = inside < 3f ? ArtPalette.Darken(skin, 0.25f) : skin;
        return SalonRaster.Of(colour, (byte)(Math.Clamp(inside, 0f, 1f) * 255f));
    }

    /// <summary>How far inside the hand a point lies (positive inside, in texels).</summary>
    private static float Depth(float x, float y)
    {
        float px = (x - 200f) / 104f, py = (y - 118f) / 108f;
        float best = (1f - MathF.Sqrt(px * px + py * py)) * 104f;
        best = Math.Max(best, 78f - SegmentToWrist(x, y));
        foreach (var f in Fingers)
            best = Math.Max(best, f.Radius - SalonRaster.SegmentDistance(x, y, f.BaseX, f.BaseY, f.TipX, f.TipY));
        return best;
    }

    private static float SegmentToWrist(float x, float y) => SalonRaster.SegmentDistance(x, y, 200, -80, 200, 90);
}
