namespace Playroom.Kits.Painting.Tools;

/// <summary>
/// Grows the edge-connected region from a start pixel by horizontal spans on an explicit work list.
/// The region is every pixel connected to a taken neighbour of the start; the start itself joins only
/// through a neighbour, as in a pixel-by-pixel walk that never takes the start directly.
/// </summary>
internal static class SpanFill
{
    public static void Run<TRule>(int width, int height, int x, int y, ref TRule rule) where TRule : struct, IFillRule
    {
        var work = new Stack<int>();
        if (y > 0) Seed(work, x, y - 1, width, ref rule);
        if (x + 1 < width) Seed(work, x + 1, y, width, ref rule);
        if (x > 0) Seed(work, x - 1, y, width, ref rule);
        if (y + 1 < height) Seed(work, x, y + 1, width, ref rule);
        while (work.TryPop(out int start))
        {
            if (!rule.Takes(start)) continue;
            int row = start / width * width;
            int left = rule.RunStart(start, row);
            int right = rule.SkipTaken(start, row + width - 1) - 1;
            rule.TakeSpan(left, right);
            if (row > 0) SeedRow(work, left - width, right - width, ref rule);
            if (row + width < width * height) SeedRow(work, left + width, right + width, ref rule);
        }
    }

    private static void Seed<TRule>(Stack<int> work, int x, int y, int width, ref TRule rule) where TRule : struct, IFillRule
    {
        int p = y * width + x;
        if (rule.Takes(p)) work.Push(p);
    }

    /// <summary>Pushes one seed per run of takeable pixels between two indices of one row.</summary>
    private static void SeedRow<TRule>(Stack<int> work, int from, int to, ref TRule rule) where TRule : struct, IFillRule
    {
        for (int p = rule.SkipUntaken(from, to); p <= to; p = rule.SkipUntaken(rule.SkipTaken(p, to), to))
            work.Push(p);
    }
}
