/*
 * Times two physics costs in a scene built by BuildScene: stepping a falling pile, and circle
 * queries against it. The host starts the scene once. The step benchmark's setup reloads and
 * settles it before a sample, and the queries that follow run against the pile the last sample
 * left behind, so the order of the two measurements matters.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Bench;

/// <summary>500 dynamic 2D bodies stepped at 50 Hz, and overlap-circle queries among them.</summary>
public static class PhysicsBenchmarks
{
    private const int Bodies = 500;
    private const int SettleSteps = 50;
    /// <summary>
    /// At 0.02 s a step, settling covers 1 simulated second and a sample 10 seconds.
    /// </summary>
    private const int MeasuredSteps = 500;
    private const float Step = 0.02f;
    private const string SceneName = "PhysicsBench";

    public static void Run()
    {
        var table = new BuildTable();
        table.Add(SceneName, null, BuildScene);
        using var host = new HeadlessHost(table, seed: 1).Start(SceneName);
        // Each run starts from a freshly built pile, so every run steps the same simulation.
        Measure.Single($"2D physics step of {Bodies} bodies", () =>
        {
            Scenes.Load(SceneName);
            host.StepFrames(SettleSteps, Step);
        }, () => host.StepFrames(MeasuredSteps, Step), Unit.Milliseconds, samples: 5, callsPerOperation: MeasuredSteps);

        var results = new List<Collider2D>();
        // The fixed seed repeats the same sequence of query centres from run to run.
        var random = new Random(7);
        Measure.Repeated($"overlap-circle query (radius 1) among {Bodies + 1} colliders", () =>
        {
            var center = new Vector2(random.NextSingle() * 40 - 20, random.NextSingle() * 10 - 5);
            Physics2D.OverlapCircle(center, 1f, results);
        }, Unit.Microseconds);
    }

    private static void BuildScene()
    {
        var ground = new SceneObject("Ground") { Position = new Vector3(0, -5.5f, 0) };
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(44, 1);
        for (int i = 0; i < Bodies; i++)
        {
            // Fills rows of 50, using integer division for the row: i = 73 is column 23, row 1, at
            // (-1.6, -3.1). The lowest row starts above the ground's top edge at y = -5, so the
            // pile has to fall.
            var obj = new SceneObject("Body" + i) { Position = new Vector3(-20 + i % 50 * 0.8f, -4 + i / 50 * 0.9f, 0) };
            if (i % 2 == 0) obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.6f);
            else obj.AddComponent<CircleCollider2D>().Radius = 0.3f;
            obj.AddComponent<Body2D>();
        }
    }
}
