using System.Diagnostics;
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Bench;

/// <summary>500 dynamic 2D bodies stepped at 50 Hz, and 10,000 overlap-circle queries among them.</summary>
public static class PhysicsBenchmarks
{
    private const int Bodies = 500;
    private const int WarmUpSteps = 50;
    private const int MeasuredSteps = 500;
    private const int Queries = 10_000;
    private const float Step = 0.02f;

    public static void Run()
    {
        var table = new BuildTable();
        table.Add("PhysicsBench", null, BuildScene);
        using var host = new HeadlessHost(table, seed: 1).Start("PhysicsBench");
        host.StepFrames(WarmUpSteps, Step);

        var stepTimes = new double[MeasuredSteps];
        var watch = new Stopwatch();
        for (int i = 0; i < MeasuredSteps; i++)
        {
            watch.Restart();
            host.Step(Step);
            stepTimes[i] = watch.Elapsed.TotalMilliseconds;
        }
        Array.Sort(stepTimes);
        Console.WriteLine($"physics2d.step bodies={Bodies} mean_ms={stepTimes.Average():0.000} p95_ms={stepTimes[(int)(MeasuredSteps * 0.95)]:0.000} max_ms={stepTimes[^1]:0.000}");

        var results = new List<Collider2D>();
        var random = new Random(7);
        long found = 0;
        watch.Restart();
        for (int i = 0; i < Queries; i++)
        {
            var center = new Vector2(random.NextSingle() * 40 - 20, random.NextSingle() * 10 - 5);
            found += Physics2D.OverlapCircle(center, 1f, results);
        }
        double total = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine($"physics2d.overlap_circle queries={Queries} colliders={Bodies + 1} total_ms={total:0.00} per_query_us={total * 1000 / Queries:0.00} hits={found}");
    }

    private static void BuildScene()
    {
        var ground = new SceneObject("Ground") { Position = new Vector3(0, -5.5f, 0) };
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(44, 1);
        for (int i = 0; i < Bodies; i++)
        {
            var obj = new SceneObject("Body" + i) { Position = new Vector3(-20 + i % 50 * 0.8f, -4 + i / 50 * 0.9f, 0) };
            if (i % 2 == 0) obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.6f);
            else obj.AddComponent<CircleCollider2D>().Radius = 0.3f;
            obj.AddComponent<Body2D>();
        }
    }
}
