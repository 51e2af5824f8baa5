/*
 * Opens washes with successive seeds until both kinds have turned up, one that keeps tool code 10
 * and one that has it removed, and checks in each that both wheels draw their valve exactly when
 * the tool is kept.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class ValveTests
{
    [Fact]
    public void The_wheels_show_their_valves_only_in_washes_that_offer_the_tyre_pump()
    {
        var seen = new HashSet<bool>();
        for (int seed = 1; seed <= 10 && seen.Count < 2; seed++)
        {
            using var run = new WashRun(seed: seed);
            run.Seconds(4.5f);
            bool pump = !ToolCodes.Holds(WashRun.Gameplay.RemovedToolsList, 10);
            seen.Add(pump);
            for (int k = 1; k <= 2; k++)
            {
                var valve = WashRun.Find("CAR/Body/Wheels/Wheel" + k).Transform.Find("Valwe")!.SceneObject;
                bool drawn = valve.ActiveInHierarchy && valve.GetComponent<Image>() is { Enabled: true, Color.A: > 0.5f };
                Assert.True(drawn == pump, $"seed {seed}: wheel {k} {(drawn ? "shows" : "hides")} its valve in a wash {(pump ? "with" : "without")} the tyre pump");
            }
        }
        // Guards against an empty pass: if ten seeds all gave the same kind of wash, the other
        // half of the rule would have gone unchecked.
        Assert.Equal(2, seen.Count);
    }
}
