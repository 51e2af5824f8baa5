using System.Numerics;
using Playroom.Art;

namespace Playroom.Games.VehicleWash;

/// <summary>
/// Moves wished-for places onto a vehicle's drawn body: each goes to the nearest point whose whole round is
/// painted, apart from the places already taken. The round is as wide as the picture allows: a thin picture
/// (a crane's lattice) gets narrower rounds.
/// </summary>
public static class BodySpots
{
    /// <summary>How far round a place the picture should be painted, widest first: a wax smear sits on the body, not in the air.</summary>
    private static readonly float[] Radii = [30f, 20f, 12f, 6f];

    /// <summary>How far apart two places stay where the body has room, so no smear hides another.</summary>
    public const float Apart = 55f;

    private const int Step = 4;

    /// <param name="wished">The places wanted, as picture pixels (from the top left).</param>
    /// <returns>The places on the body, in the same order; with nothing painted they keep their wishes.</returns>
    public static Vector2[] Place(ArtImage picture, IReadOnlyList<Vector2> wished)
    {
        Vector2[]? crowded = null;
        foreach (var radius in Radii)
        {
            var room = Room(picture, radius);
            if (room.Count == 0) continue;
            var placed = new Vector2[wished.Count];
            bool apart = true;
            for (int i = 0; i < wished.Count; i++)
            {
                var free = room.Where(p => placed.Take(i).All(q => Vector2.Distance(p, q) >= Apart)).ToList();
                apart &= free.Count > 0;
                placed[i] = (free.Count > 0 ? free : room).MinBy(p => Vector2.DistanceSquared(p, wished[i]));
            }
            if (apart) return placed;
            crowded ??= placed;
        }
        // A body too small to keep the places apart: they share its widest painted room.
        return crowded ?? [.. wished];
    }

    private static List<Vector2> Room(ArtImage picture, float radius)
    {
        var room = new List<Vector2>();
        for (int y = (int)radius + 1; y < picture.Height - radius - 1; y += Step)
            for (int x = (int)radius + 1; x < picture.Width - radius - 1; x += Step)
                if (Painted(picture, x, y, radius)) room.Add(new Vector2(x, y));
        return room;
    }

    private static bool Painted(ArtImage picture, int x, int y, float radius)
    {
        if (picture.PixelAt(x, y).A < 200) return false;
        for (int k = 0; k < 12; k++)
        {
            float a = k * MathF.PI / 6f;
            for (float r = radius / 2f; r <= radius; r += radius / 2f)
                if (picture.PixelAt(x + (int)MathF.Round(r * MathF.Cos(a)), y + (int)MathF.Round(r * MathF.Sin(a))).A < 200) return false;
        }
        return true;
    }
}
