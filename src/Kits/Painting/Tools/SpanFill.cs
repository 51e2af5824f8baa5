namespace Playroom.Kits.Painting.Tools;

/// <summary>
/// Grows the edge-connected region from a start pixel by horizontal spans on an explicit work list.
/// The region is every pixel connected to a taken neighbour of the start; the start itself joins only
/// through a neighbour, as in a pixel-by-pixel walk that never takes the start directly.
/// </summary>
internal static class SpanFill
{
    public static void Run(int width, int height, int x, int y, ref FillRule rule)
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
            int left = start, right = start;
            while (left > row && rule.Takes(left - 1)) left--;
            while (right < row + width - 1 && rule.Takes(right + 1)) right++;
            for (int p = left; p <= right; p++) rule.Take(p);
            if (row > 0) SeedRow(work, left - width, right - width, ref rule);
            if (row + width < width * height) SeedRow(work, left + width, right + width, ref rule);
        }
    }

    private static void Seed(Stack<int> work, int x, int y, int width, ref FillRule rule)
    {
        int p = y * width + x;
        if (rule.Takes(p)) work.Push(p);
    }

    /// <summary>Pushes one seed per run of takeable pixels between two indices of one row.</summary>
    private static void SeedRow(Stack<int> work, int from, int to, ref FillRule rule)
    {
        bool inRun = false;
        for (int p = from; p <= to; p++)
        {
            bool takes = rule.Takes(p);
            if (takes && !inRun) work.Push(p);
            inRun = takes;
        }
    }
}
