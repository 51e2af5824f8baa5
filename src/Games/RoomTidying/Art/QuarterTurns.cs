using System.Runtime.CompilerServices;
using Playroom.Art;

namespace Playroom.Games.RoomTidying;

/// <summary>Square pictures turned by quarter turns, each turn made once per picture.</summary>
internal static class QuarterTurns
{
    private static readonly ConditionalWeakTable<ArtImage, ArtImage[]> made = new();

    /// <summary>The square image turned clockwise on the screen by <paramref name="quarters"/> quarter turns (any whole number).</summary>
    public static ArtImage Clockwise(ArtImage image, int quarters)
    {
        quarters = (quarters % 4 + 4) % 4;
        if (quarters == 0) return image;
        var turns = made.GetValue(image, _ => new ArtImage[4]);
        lock (turns) return turns[quarters] ??= Turn(Clockwise(image, quarters - 1));
    }

    private static ArtImage Turn(ArtImage image)
    {
        int n = image.Width;
        var turned = new byte[image.Rgba.Length];
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
                Buffer.BlockCopy(image.Rgba, (y * n + x) * 4, turned, (x * n + (n - 1 - y)) * 4, 4);
        return new ArtImage(n, n, turned);
    }
}
