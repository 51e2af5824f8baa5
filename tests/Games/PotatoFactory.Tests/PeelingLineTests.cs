/*
 * Checks the peeling line from the basket to the last stroke, and the washing steps on their own.
 * LineRun does the handwork and waits for each phase, since a tool works only after the line has
 * brought it in. The number of potatoes comes from NYL_GameData.potatoesCollected, which must be
 * set before the scene starts.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class PeelingLineTests
{
    private static PeelPotatoScene Line => LineRun.Line;

    [Theory]
    [InlineData(3, 60)]
    [InlineData(6, 30)]
    public void EveryDugPotatoIsHookedWashedDriedAndPeeled(int count, int fps)
    {
        using var rig = new FactoryRig(FactoryChain.PeelPotato, beforeStart: () => NYL_GameData.potatoesCollected = count, frame: 1f / fps);
        string strokes = LineRun.Peel(rig, count);
        // Each potato takes three strokes at points 0, 1 and 2 in that order, so three potatoes
        // give "012012012".
        Assert.Equal(string.Concat(Enumerable.Repeat("012", count)), strokes);
        Assert.Equal((count, count, count, count), (Line.potatosPhase1Count, Line.potatosPhase2Count, Line.potatosPhase3Count, Line.potatosPhase4Count));
        // The peeler is destroyed once the last potato is done.
        Assert.False(Line.peeler.IsAlive());
        Assert.True(Line.animButtonNext!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void AToolLetGoOverTheNextPotatoWorksItWhenPressedThereAndHeldStill(int fps)
    {
        using var rig = new FactoryRig(FactoryChain.PeelPotato, beforeStart: () => NYL_GameData.potatoesCollected = 2, frame: 1f / fps);
        LineRun.Hook(rig, 2);
        rig.Until(() => Line.phase == 2 && Line.waterHose!.ActiveSelf, 10f);
        var hose = Line.waterHose!.GetComponent<NYL_WaterHose>()!;
        // The first use ends with the finger lifted over the potato, which leaves the tool lying
        // where the next use presses it.
        LineRun.UseTool(rig, hose, 0);
        rig.Until(() => Line.potatosPhase2Count == 1, 10f);
        // With still set, the finger does not move after the press, so the tool has to start
        // working without any drag.
        Assert.InRange(LineRun.UseTool(rig, hose, 1, still: true), 3.5f, 5.5f);

        rig.Until(() => Line.phase == 3 && Line.airBlower!.ActiveSelf, 10f);
        var blower = Line.airBlower!.GetComponent<AirBlower>()!;
        LineRun.UseTool(rig, blower, 0);
        rig.Until(() => Line.potatosPhase3Count == 1, 10f);
        Assert.InRange(LineRun.UseTool(rig, blower, 1, still: true), 1f, 3f);
    }

    [Fact]
    public void DirtFadesInTenthsDropsShowFromTheEighthHitAndExtraHitsChangeNothing()
    {
        using var rig = new FactoryRig(FactoryChain.PeelPotato);
        rig.Seconds(1f);
        var seen = new List<(float Dirt, float Drops)>();
        for (int hit = 0; hit < 12; hit++)
        {
            Line.NextPhase(PeelPotatoScene.WashPotato);
            // Rounding to two decimals removes the float error that repeated steps build up.
            seen.Add((MathF.Round(Line.DirtImage!.Color.A, 2), MathF.Round(Line.WaterDrops!.Color.A, 2)));
        }
        // Each hit takes 0.1 off the dirt, and from the eighth each adds 0.33 to the drops: hit 8
        // gives 0.2 and 0.33, hit 10 gives 0 and 0.99.
        Assert.Equal([(0.9f, 0f), (0.8f, 0f), (0.7f, 0f), (0.6f, 0f), (0.5f, 0f), (0.4f, 0f), (0.3f, 0f), (0.2f, 0.33f), (0.1f, 0.66f), (0f, 0.99f), (0f, 0.99f), (0f, 0.99f)], seen);
        // Hits 11 and 12 must not push the counter past 10.
        Assert.Equal(10, Line.dirtWashPhase);
    }
}
