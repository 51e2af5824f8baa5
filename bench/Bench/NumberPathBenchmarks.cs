using System.Diagnostics;
using Playroom.Games.NumberPath;
using Playroom.Games.NumberPath.Tests;

namespace Playroom.Bench;

/// <summary>The test solver over every shipped level, and the generator's time per level, by board size.</summary>
public static class NumberPathBenchmarks
{
    private const string MapFolder = "src/Games/NumberPath/resources/NumberPath/Data";

    public static void Run()
    {
        foreach (int size in NumberPathLevels.Sizes)
        {
            var times = new List<double>();
            foreach (var line in File.ReadAllLines(Path.Combine(MapFolder, $"Map{size}.txt")))
            {
                var cells = new ObjectMap(line).listMap;
                var watch = Stopwatch.StartNew();
                bool solved = PathSolver.Solve(cells, size) is not null;
                times.Add(watch.Elapsed.TotalMilliseconds);
                if (!solved) Console.WriteLine($"size {size}: a line without a path");
            }
            times.Sort();
            Console.WriteLine($"solver, {size}-board, {times.Count} lines: median {times[times.Count / 2]:0.000} ms, worst {times[^1]:0.000} ms");
        }
        foreach (int size in NumberPathLevels.Sizes)
        {
            var watch = Stopwatch.StartNew();
            NumberPathLevels.Author(size, seed: 7);
            Console.WriteLine($"generator, {size}-board: {watch.Elapsed.TotalMilliseconds / 200:0.00} ms a level (headless frames included)");
        }
    }
}
