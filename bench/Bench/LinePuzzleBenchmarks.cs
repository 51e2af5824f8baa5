/*
 * Prints a table of placement times, one row per board plan and pair count, then one line for
 * solving the whole level set. Both parts take the median of seven timed passes from their own
 * stopwatch instead of using Measure. Place does the work for a table row and hands back the
 * number of passes the level needed.
 */
using System.Diagnostics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle;
using Playroom.Games.LinePuzzle.Levels;
using Playroom.Games.LinePuzzle.Tests;

namespace Playroom.Bench;

/// <summary>The line puzzle's pair placement per board size and the solver over the shipped level set.</summary>
public static class LinePuzzleBenchmarks
{
    private const int Runs = 7;

    public static void Run()
    {
        var items = LevelItems.Manager.Value;
        // The result is dropped: this untimed call takes the first-use costs, such as JIT
        // compilation, out of the first row.
        Place(6, items.GetRandomItems(5).ToArray<Item?>());
        Console.WriteLine("| board, pairs | passes (median / most) | ms (median of 7) |");
        Console.WriteLine("|---|---|---|");
        foreach (var plan in LevelListAuthoring.Plans)
            foreach (int pairs in new[] { plan.FewerPairs, plan.MorePairs })
            {
                var passes = new List<int>();
                var times = new List<double>();
                for (int run = 0; run < Runs; run++)
                {
                    // Seeds 1 to 7 are used again for each row, so the random draws can be
                    // repeated from one execution to the next.
                    Rng.Seed(run + 1);
                    var watch = Stopwatch.StartNew();
                    // The timed span covers drawing the random items as well as placing them.
                    passes.Add(Place(plan.Side, items.GetRandomItems(pairs).ToArray<Item?>()));
                    times.Add(watch.Elapsed.TotalMilliseconds);
                }
                Console.WriteLine($"| {plan.Side} x {plan.Side}, {pairs} | {Median(passes.Select(p => (double)p))} / {passes.Max()} | {Median(times):0.00} |");
            }

        var levels = LevelList.Manager.Value.groups.SelectMany(g => g.levels).ToList();
        var solve = new List<double>();
        for (int run = 0; run < Runs; run++)
        {
            var watch = Stopwatch.StartNew();
            foreach (var level in levels) LevelSolver.CountSolutions(level);
            solve.Add(watch.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine($"solver, {levels.Count} levels counted up to two solutions: {Median(solve):0.0} ms (median of {Runs})");
    }

    private static int Place(int side, Item?[] items)
    {
        var level = new GameLevel();
        level.SetXYCount(side, side);
        level.AutoSetTargetPoint(items);
        return level.placementPasses;
    }

    /// <summary>Writes the level set into the source tree (run from the repository root) or to the given path.</summary>
    public static void WriteLevels(string? path) => Console.WriteLine($"Wrote {LevelListAuthoring.Write(path)}");

    /// <summary>
    /// Takes the upper of the two middle values when the count is even; seven runs give index 3. An
    /// empty sequence would throw.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
