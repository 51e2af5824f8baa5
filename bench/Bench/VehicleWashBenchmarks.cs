using Playroom.Engine;
using Playroom.Games.VehicleWash;

namespace Playroom.Bench;

/// <summary>Headless frames of the wash hall with both ropes swinging, at time scale 1 and at the test drive's top speed of 3.</summary>
public static class VehicleWashBenchmarks
{
    private const float Frame = 0.02f;

    public static void Run()
    {
        var table = new BuildTable();
        VehicleWashGame.Register(table);
        using var host = new HeadlessHost(table, seed: 8);
        Advertising.Network = new ScriptedAdNetwork();
        Preferences.Use(PreferenceStore.InMemory());
        host.Start(table.IndexOf(DQX_Gameplay.SceneName, VehicleWashGame.Id));
        host.StepFor(4.5f, Frame);
        GameScope.Run(VehicleWashGame.Id, () => DQX_Gameplay.Instance!.CleanDirt());
        host.StepFor(1f, Frame);
        foreach (var scale in new[] { 1f, 3f })
        {
            GameScope.Run(VehicleWashGame.Id, () => Clock.Scale = scale);
            Measure.Repeated($"wash hall frame of 0.02 s with both ropes, time scale {scale} ({scale:0} physics step(s) a frame)", () => host.Step(Frame), Unit.Milliseconds);
        }
    }
}
