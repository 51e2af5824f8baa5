using System.Diagnostics;
using Playroom.Art;
using Playroom.Engine;
using Playroom.Games.TicTacToe;
using Playroom.Launcher;

namespace Playroom.Bench;

/// <summary>
/// The launcher with a 27-game build table (the tic-tac-toe game under 27 names and icons), headless.
/// Each run is a fresh process, so start-up and first loads are cold: process start to the first
/// launcher frame, a game's first scene from the load call to its first frame, and the memory after
/// the first launcher visit against after visiting every game and coming back.
/// </summary>
public static class LauncherBenchmarks
{
    private const int Games = 27;
    private const int ColdRuns = 5;
    private const string ColdCommand = "launcher-cold";

    private static readonly string[] Icons =
    [
        "game.tictactoe", "pet.dog", "pet.cat", "pet.rabbit", "animal.cow", "animal.lion", "sea.whale", "weather.rainbow",
        "food.cupcake", "household.castle", "weather.star", "weather.cloud", "face.smile", "face.robot", "ui.home",
        "letter.a", "letter.b", "letter.c", "digit.1", "digit.2", "digit.3", "letter.d", "letter.e", "letter.f",
        "digit.4", "digit.5", "digit.6",
    ];

    /// <summary>Starts the cold runs as child processes and reports each figure's median and spread.</summary>
    public static void Run()
    {
        var figures = new Dictionary<string, List<double>>();
        for (int run = 0; run < ColdRuns; run++)
        {
            var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, $"\"{typeof(LauncherBenchmarks).Assembly.Location}\" {ColdCommand}")
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            string output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = line.Split('=');
                if (parts.Length != 2 || !double.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out var value)) continue;
                if (!figures.TryGetValue(parts[0], out var values)) figures[parts[0]] = values = new List<double>();
                values.Add(value);
            }
        }
        foreach (var (name, values) in figures)
        {
            values.Sort();
            Console.WriteLine($"{name}: median {values[values.Count / 2]:0.0} (spread {values[0]:0.0}–{values[^1]:0.0}, {values.Count} cold runs)");
        }
    }

    /// <summary>One cold run, printing name=value lines for <see cref="Run"/>.</summary>
    public static void RunCold()
    {
        Log.ToConsole = false;
        var started = Process.GetCurrentProcess().StartTime;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        var gameScenes = new List<int>();
        for (int i = 0; i < Games; i++)
        {
            table.AddGame(i == 0 ? TicTacToeGame.Id : TicTacToeGame.Id + i, $"{TicTacToeGame.Title} {i + 1}", Icons[i],
                (TicTacToeScenes.GameScene, TicTacToeScenes.BuildGame));
            gameScenes.Add(table.Games[^1].FirstSceneIndex);
        }
        using var host = new HeadlessHost(table, seed: 1);
        host.Start(0);
        host.Step();
        Print("ms from process start to the first launcher frame", (DateTime.Now - started).TotalMilliseconds);
        host.StepFor(2f);
        var (launcherHeap, launcherResident) = Memory();

        Print("ms from a game's first load call to its first frame", TimeVisit(host, gameScenes[0]));
        Print("ms from a later game load call to its first frame", TimeVisit(host, gameScenes[0]));
        foreach (int scene in gameScenes.Skip(1)) TimeVisit(host, scene);
        var (heap, resident) = Memory();
        Print("MB managed heap after the first launcher visit", launcherHeap);
        Print("MB managed heap after visiting every game and returning", heap);
        Print("MB resident after the first launcher visit", launcherResident);
        Print("MB resident after visiting every game and returning", resident);
        Print("MB peak resident", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
    }

    /// <summary>Loads a game scene, steps to its first frame (timed), plays a second, and returns to the launcher.</summary>
    private static double TimeVisit(HeadlessHost host, int scene)
    {
        var watch = Stopwatch.StartNew();
        Scenes.Load(scene);
        host.Step();
        host.Step();
        double ms = watch.Elapsed.TotalMilliseconds;
        host.StepFor(1f);
        Scenes.Load(0);
        host.StepFor(2f);
        return ms;
    }

    private static (double HeapMb, double ResidentMb) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(true) / 1048576.0, self.WorkingSet64 / 1048576.0);
    }

    private static void Print(string name, double value) =>
        Console.WriteLine($"{name}={value.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)}");
}
