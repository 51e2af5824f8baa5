/*
 * Paints square two-colour textures by asking, for each pixel, whether a pattern inks that point.
 * Paint turns pixel positions into 0 to 1 coordinates, and Inked picks the formula, using Cell to
 * repeat dots, stars and hearts over a grid. Patterns repeat a whole number of times across the
 * side, so they join up when the texture wraps.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>The characters' patterned textures, painted pixel by pixel in two soft colours.</summary>
public static class CubePatterns
{
    public const int Side = 64;

    public enum Pattern { Stripes, Dots, Checks, Stars, Waves, Hearts }

    public static Texture Paint(Pattern pattern, Color ground, Color ink)
    {
        var texture = new Texture(Side, Side) { WrapMode = WrapMode.Repeat };
        Color32 back = ground.ToColor32(), front = ink.ToColor32();
        for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++)
                texture.SetPixel32(x, y, Inked(pattern, (x + 0.5f) / Side, (y + 0.5f) / Side) ? front : back);
        texture.Apply();
        return texture;
    }

    /// <summary>A solid texture a touched wall block flashes with.</summary>
    public static Texture Flash(Color colour) => TexturePatterns.Solid(4, 4, colour.ToColor32());

    /// <summary>
    /// Stripes at u + v = 0.3 give 1.2, whose fraction 0.2 is below 0.5, so the point is inked.
    /// </summary>
    private static bool Inked(Pattern pattern, float u, float v) => pattern switch
    {
        Pattern.Stripes => (u + v) * 4 % 1 < 0.5f,
        Pattern.Dots => Cell(u, v, 3).Length() < 0.3f,
        Pattern.Checks => ((int)(u * 4) + (int)(v * 4)) % 2 == 0,
        Pattern.Stars => InStar(Cell(u, v, 2)),
        Pattern.Waves => MathF.Abs((v * 4 % 1) - 0.5f - 0.18f * MathF.Sin(u * MathF.PI * 4)) < 0.14f,
        _ => InHeart(Cell(u, v, 2)),
    };

    /// <summary>The point's place in its cell of an n × n grid, from the cell's centre (−0.5 … 0.5).</summary>
    private static Vector2 Cell(float u, float v, int n) => new(u * n % 1 - 0.5f, v * n % 1 - 0.5f);

    /// <summary>
    /// The angle is measured from straight up, and five cosine peaks make the points. The radius
    /// limit runs from 0.17 between points to 0.37 at a tip, inside the cell's half width of 0.5.
    /// </summary>
    private static bool InStar(Vector2 p)
    {
        float r = p.Length();
        float angle = MathF.Atan2(p.X, p.Y);
        float spike = MathF.Cos(angle * 5) * 0.5f + 0.5f;
        return r < 0.17f + 0.2f * spike * spike;
    }

    /// <summary>
    /// Tests the implicit heart curve, negative inside. Scaling by 2.6 fits it into the cell, and
    /// the 0.15 shift lowers it to sit near the middle.
    /// </summary>
    private static bool InHeart(Vector2 p)
    {
        float x = p.X * 2.6f, y = p.Y * 2.6f + 0.15f;
        float a = x * x + y * y - 1;
        return a * a * a - x * x * y * y * y <= 0;
    }
}
