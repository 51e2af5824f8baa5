/*
 * Times two things by board size: solving each line of the map files, and generating new levels.
 * The solver runs directly on parsed cells, while the generator needs a running scene and is
 * advanced one host step at a time. Each part prints its figures itself, without Measure's
 * warm-up.
 */
using System.Diagnostics;
using Playroom.Engine;
using Playroom.Games.NumberPath;
using Playroom.Games.NumberPath.Tests;

namespace Playroom.Bench;

/// <summary>The test solver over every shipped level, and the generator's time per level, by board size.</summary>
public static class NumberPathBenchmarks
{
    /// <summary>
    /// A relative path, so the benchmark has to be started from the repository root.
    /// </summary>
    private const string MapFolder = "src/Games/NumberPath/resources/NumberPath/Data";

    public static void Run()
    {
        foreach (int size in NumberPathLevels.Sizes)
        {
            var times = new List<double>();
            foreach (var line in File.ReadAllLines(Path.Combine(MapFolder, $"Map{size}.txt")))
            {
                // Parsed before the stopwatch starts, so the figure is for solving alone.
                var cells = new ObjectMap(line).listMap;
                var watch = Stopwatch.StartNew();
                bool solved = PathSolver.Solve(cells, size) is not null;
                times.Add(watch.Elapsed.TotalMilliseconds);
                if (!solved) Console.WriteLine($"size {size}: a line without a path");
            }
            times.Sort();
            Console.WriteLine($"solver, {size}-board, {times.Count} lines: median {times[times.Count / 2]:0.000} ms, worst {times[^1]:0.000} ms");
        }
        // The largest board is asked for 20 levels instead of 200; dividing by the level count
        // keeps the figures comparable.
        foreach (var (size, levels) in new[] { (4, 200), (6, 200), (8, 20) }) Generate(size, levels);
    }

    /// <summary>Times the generator on a headless board until it has written the given number of levels.</summary>
    private static void Generate(int size, int levels)
    {
        var table = new BuildTable();
        table.AddGame(NumberPathGame.Id, NumberPathGame.Title, NumberPathGame.Icon, (NumberPathScene.Name, NumberPathScene.Build));
        using var host = new HeadlessHost(table, seed: 7);
        host.Start(NumberPathScene.Name);
        host.Step();
        var saver = World.FindComponent<TSK_SaveFile>()!;
        // The table has to be created before Save starts the generator, and both calls run in the
        // game's scope.
        GameScope.Run(NumberPathGame.Id, () =>
        {
            TSK_MainObjControl.Instant!.cubeCreater!.CreateTableUnit(size, size, 1);
            saver.Save();
        });
        // Counts line ends as finished levels and also stops when the saver does. The whole text
        // is counted again before each step, within the timed span.
        var watch = Stopwatch.StartNew();
        while (saver.IsRunning && saver.Text.Count(c => c == '\n') < levels) host.Step();
        Console.WriteLine($"generator, {size}-board, {levels} levels: {watch.Elapsed.TotalMilliseconds / levels:0.0} ms a level (one headless frame per attempt)");
    }
}
