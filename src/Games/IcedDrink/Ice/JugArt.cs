using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>The drawn water jug: a glass body two-thirds full of clear blue water, a spout at the upper left and a handle on the right.</summary>
internal static class JugArt
{
    public const int Size = 170;

    /// <summary>The spout's tip in the picture, from its middle.</summary>
    public static readonly Vector2 Spout = new(-67, 57);

    private static readonly Vector2 SpoutLow = new(46, 106), SpoutHigh = new(46, 138), SpoutTip = new(18, 142);

    public static readonly Color Water = new(0.36f, 0.72f, 1f, 0.9f);
    private static readonly Color Glass = new(0.9f, 0.96f, 1f, 0.85f);
    private static readonly Color Rim = new(0.5f, 0.7f, 0.88f);

    public static Sprite Jug()
    {
        var pixels = new Color32[Size * Size];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                pixels[y * Size + x] = At(x + 0.5f, y + 0.5f).ToColor32();
        var texture = new Texture(Size, Size, TextureFormat.RGBA32, false) { Name = "Jug" };
        texture.SetPixels32(pixels);
        texture.Apply();
        return Sprite.Create(texture)!;
    }

    private static Color At(float x, float y)
    {
        var p = new Vector2(x, y);
        float body = RoundedBox(p, new Vector2(40, 12), new Vector2(128, 138), 18f);
        if (body <= 0f)
            return body > -5f ? Rim : y < 100f ? Water : Glass;
        // The spout: a wedge from the body's upper left out to the tip, its upper edge drawn as rim.
        if (InTriangle(p, SpoutLow, SpoutHigh, SpoutTip))
            return InTriangle(p, SpoutHigh - new Vector2(0, 6), SpoutHigh, SpoutTip) ? Rim : Glass;
        float ring = Vector2.Distance(p, new Vector2(128, 78));
        if (x > 128f && ring < 34f && ring > 21f) return Rim;
        return Color.Clear;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        float ab = Side(p, a, b), bc = Side(p, b, c), ca = Side(p, c, a);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    /// <summary>The signed distance from a point to a rounded box: negative inside.</summary>
    private static float RoundedBox(Vector2 p, Vector2 min, Vector2 max, float radius)
    {
        var centre = (min + max) / 2f;
        var half = (max - min) / 2f - new Vector2(radius);
        var q = Vector2.Abs(p - centre) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
