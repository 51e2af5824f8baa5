/*
 * Plays a complete wash, both halls in order, and checks the stars each kept tool has earned. The
 * second hall is reached only through the Next button, so the first must be completed before its
 * tools can be tried.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Xunit;
using Xunit.Abstractions;

namespace Playroom.Games.VehicleWash.Tests;

public class RealToolsTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(1, 8)]
    [InlineData(9, 4)]
    public void Every_tool_of_a_wash_earns_its_five_stars(int vehicle, int seed)
    {
        using var run = new WashRun(vehicle: vehicle, seed: seed);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        output.WriteLine(g.RemovedToolsList);
        RealToolsPlay.Hall(run, 1, 7);
        for (int code = 1; code <= 7; code++)
            if (!ToolCodes.Holds(g.RemovedToolsList, code)) Assert.True(g.Stars(code) == 5, $"tool {code}: {g.Stars(code)} stars");
        Assert.NotNull(World.Find("btnNext"));
        run.Tap("btnNext");
        // Waits for the change to the second hall before its tools are tapped.
        run.Seconds(8.8f);
        RealToolsPlay.Hall(run, 8, 11);
        for (int code = 8; code <= 11; code++)
            if (!ToolCodes.Holds(g.RemovedToolsList, code)) Assert.True(g.Stars(code) == 5, $"tool {code}: {g.Stars(code)} stars");
        Assert.NotNull(World.Find("btnNext"));
        Assert.Equal(30, g.WashStars);
    }
}
