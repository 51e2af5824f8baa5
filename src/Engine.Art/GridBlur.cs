using System.Runtime.CompilerServices;

namespace Playroom.Art;

/// <summary>
/// A gaussian blur of a grid of floats, approximated by three running box passes each way (boxes of
/// two neighbouring odd widths mixed so their variances add up to sigma²); values beyond the edges
/// count as zero.
/// </summary>
internal static class GridBlur
{
    private const int BoxPasses = 3;

    /// <summary>Blurs the grid in place.</summary>
    public static void Apply(float[] grid, int width, int height, float sigma)
    {
        var spare = new float[grid.Length];
        foreach (int radius in BoxRadii(sigma))
        {
            if (radius <= 0) continue;
            for (int y = 0; y < height; y++) BoxBlurRow(grid.AsSpan(y * width, width), spare.AsSpan(y * width, width), radius);
            BoxBlurColumns(spare, grid, width, height, radius);
        }
    }

    /// <summary>Radii of the box passes whose sum approximates a gaussian of <paramref name="sigma"/>.</summary>
    private static IEnumerable<int> BoxRadii(float sigma)
    {
        if (sigma < 0.5f) yield break;
        double ideal = Math.Sqrt(12 * sigma * sigma / BoxPasses + 1);
        int lower = (int)Math.Floor(ideal);
        if (lower % 2 == 0) lower--;
        int upper = lower + 2;
        int lowerCount = (int)Math.Round((12 * sigma * sigma - BoxPasses * lower * lower - 4 * BoxPasses * lower - 3 * BoxPasses) / (-4.0 * lower - 4));
        for (int pass = 0; pass < BoxPasses; pass++) yield return ((pass < lowerCount ? lower : upper) - 1) / 2;
    }

    /// <summary>A running-sum box blur of one row into <paramref name="target"/>; values beyond the ends count as zero.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BoxBlurRow(ReadOnlySpan<float> source, Span<float> target, int radius)
    {
        int n = source.Length;
        float sum = 0, scale = 1f / (2 * radius + 1);
        for (int i = 0; i < Math.Min(radius, n); i++) sum += source[i];
        for (int i = 0; i < n; i++)
        {
            int enter = i + radius, leave = i - radius - 1;
            if (enter < n) sum += source[enter];
            if (leave >= 0) sum -= source[leave];
            target[i] = sum * scale;
        }
    }

    /// <summary>The same blur down every column at once, a row at a time, so memory is read in order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BoxBlurColumns(float[] source, float[] target, int width, int height, int radius)
    {
        var sums = new float[width];
        float scale = 1f / (2 * radius + 1);
        for (int y = 0; y < Math.Min(radius, height); y++) Add(sums, source.AsSpan(y * width, width), 1);
        for (int y = 0; y < height; y++)
        {
            int enter = y + radius, leave = y - radius - 1;
            if (enter < height) Add(sums, source.AsSpan(enter * width, width), 1);
            if (leave >= 0) Add(sums, source.AsSpan(leave * width, width), -1);
            var row = target.AsSpan(y * width, width);
            for (int x = 0; x < width; x++) row[x] = sums[x] * scale;
        }
    }

    private static void Add(Span<float> sums, ReadOnlySpan<float> row, float sign)
    {
        for (int x = 0; x < sums.Length; x++) sums[x] += sign * row[x];
    }
}
