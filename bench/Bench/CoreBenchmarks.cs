using System.Collections;
using System.Diagnostics;
using Playroom.Engine;

namespace Playroom.Bench;

/// <summary>Frame loop, message and routine costs of the engine core.</summary>
public static class CoreBenchmarks
{
    private sealed class Spinner : Component
    {
        public float Angle;
        protected override void OnFrame() => Angle += Clock.Delta;
        public void Nudge(int amount) => Angle += amount;
        public IEnumerator Sleep()
        {
            while (true) yield return Wait.Seconds(1000f);
        }
    }

    public static void Run()
    {
        var table = new BuildTable();
        table.Add("Bench", null, () => { });
        using var host = new HeadlessHost(table);
        host.Start(0);
        var spinners = new List<Spinner>();
        for (int i = 0; i < 2000; i++) spinners.Add(World.Create("o" + i).AddComponent<Spinner>());
        host.StepFrames(10);
        Report("frame of 2,000 objects with one frame call", 500, () => host.Step(), "ms", 1e3);

        var target = spinners[0].SceneObject;
        target.SendMessage("Nudge", 1);
        Report("method-name message with an int", 10_000, () => target.SendMessage("Nudge", 1), "µs", 1e6);

        for (int i = 0; i < 1000; i++) spinners[i].StartRoutine(spinners[i].Sleep());
        Report("frame of 2,000 objects with 1,000 waiting routines", 500, () => host.Step(), "ms", 1e3);
    }

    internal static void Report(string what, int repeats, Action action, string unit, double scale)
    {
        for (int i = 0; i < Math.Min(repeats, 100); i++) action();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < repeats; i++) action();
        watch.Stop();
        Console.WriteLine($"{what}: {watch.Elapsed.TotalSeconds / repeats * scale:0.000} {unit}");
    }
}
