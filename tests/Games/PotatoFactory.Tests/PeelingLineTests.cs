using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class PeelingLineTests
{
    private static readonly Vector3 HolderShown = new(0f, 0.6f, 0f);

    private static PeelPotatoScene Line => FactoryRig.Controller<PeelPotatoScene>();

    private static bool HolderIn => Vector3.Distance(Line.animPotatoHolder!.Transform.Position, HolderShown) < 0.01f;

    /// <summary>Grabs a tool with a small move, then puts the finger where <paramref name="point"/> of the tool lands on <paramref name="goal"/>.</summary>
    private static void Hold(FactoryRig rig, Transform tool, Transform point, Vector3 goal)
    {
        rig.Grab(tool.Position, tool.Position + new Vector3(-0.15f, 0f, 0f), steps: 1);
        var offset = tool.Position - point.Position;
        var grab = FactoryRig.Screen(tool.Position) - rig.Host.Runtime.Input.PointerPosition;
        rig.Host.PointerMove(FactoryRig.Screen(goal + offset) - grab);
    }

    /// <summary>Sets a tool down with its nozzle over the potato, as a player who dropped it there would leave it.</summary>
    private static void Park(FactoryRig rig, HandTool tool, Vector3 potato)
    {
        rig.Seconds(1.2f);
        tool.Transform.Position = potato + (tool.Transform.Position - tool.TestPoint!.Transform.Position);
    }

    /// <summary>Grabs a parked tool over the potato and holds it still; the seconds until its tenth hit parks it.</summary>
    private static float HitsUntilUsed(FactoryRig rig, HandTool tool)
    {
        rig.Host.PointerDown(FactoryRig.Screen(tool.Transform.Position));
        rig.Host.Step(FactoryRig.Frame);
        rig.Host.PointerMove(FactoryRig.Screen(tool.Transform.Position) + new Vector2(12f, 0f));
        float seconds = rig.Until(() => tool.bDrag, 1f);
        seconds = rig.Until(() => tool.bIskoriscen, 8f);
        rig.Release();
        return seconds;
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void EveryDugPotatoIsHookedWashedDriedAndPeeled(int count)
    {
        using var rig = new FactoryRig(FactoryChain.PeelPotato, beforeStart: () => NYL_GameData.potatoesCollected = count);
        rig.Until(() => Line.phase == 1 && NYL_DragItem.OneItemEnabledNo == 1, 6f);
        Assert.Equal(count, Line.BasketPotatoes.Count(p => p.ActiveSelf));

        for (int i = 0; i < count; i++)
        {
            rig.Until(() => NYL_DragItem.OneItemEnabledNo == 1 && HolderIn, 8f);
            var potato = Line.BasketPotatoes[i];
            rig.Grab(potato.Transform.Position, Line.potatoParent!.Transform.Position, steps: 15);
            rig.Seconds(0.8f);
            rig.Release();
            Assert.Equal(i + 1, Line.potatosPhase1Count);
        }

        rig.Until(() => Line.phase == 2 && Line.waterHose!.ActiveSelf, 10f);
        var hose = Line.waterHose!.GetComponent<NYL_WaterHose>()!;
        for (int i = 0; i < count; i++)
        {
            rig.Until(() => !hose.bIskoriscen && HolderIn && Line.potatosPhase2Count == i, 10f);
            var potato = Line.potatoParentWash!.Transform.Position;
            if (i == 0) Park(rig, hose, potato);
            Assert.InRange(HitsUntilUsed(rig, hose), 4.4f, 4.7f);
        }

        rig.Until(() => Line.phase == 3 && Line.airBlower!.ActiveSelf, 10f);
        var blower = Line.airBlower!.GetComponent<AirBlower>()!;
        for (int i = 0; i < count; i++)
        {
            rig.Until(() => !blower.bIskoriscen && HolderIn && Line.potatoParentWash!.ActiveSelf && Line.potatosPhase3Count == i, 10f);
            if (i == 0) Park(rig, blower, Line.potatoParentWash!.Transform.Position);
            Assert.InRange(HitsUntilUsed(rig, blower), 1.7f, 1.95f);
        }

        rig.Until(() => Line.phase == 4 && NYL_DragItem.OneItemEnabledNo == 1, 12f);
        var peeler = Line.peeler!;
        var targets = new List<string>();
        for (int i = 0; i < count; i++)
        {
            for (int stroke = 0; stroke < 3; stroke++)
            {
                rig.Until(() => NYL_DragItem.OneItemEnabledNo == 1 && HolderIn && !peeler.bMovingBack, 10f);
                targets.Add(peeler.TargetPoint[0]!.SceneObject.Name[^1..]);
                Hold(rig, peeler.Transform, peeler.TestPoint!, peeler.TargetPoint[0]!.Position);
                rig.Until(() => NYL_DragItem.OneItemEnabledNo == 0, 3f);
                rig.Release();
                Assert.False(Line.animButtonNext!.SceneObject.ActiveSelf);
            }
        }
        Assert.Equal(string.Concat(Enumerable.Repeat("012", count)), string.Concat(targets));
        rig.Until(() => Line.animButtonNext!.SceneObject.ActiveSelf, 8f);
        Assert.Equal(count, Line.potatosPhase4Count);
        Assert.False(peeler.IsAlive());
        Assert.True(Line.animButtonNext!.SceneObject.ActiveSelf);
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
            seen.Add((MathF.Round(Line.DirtImage!.Color.A, 2), MathF.Round(Line.WaterDrops!.Color.A, 2)));
        }
        Assert.Equal([(0.9f, 0f), (0.8f, 0f), (0.7f, 0f), (0.6f, 0f), (0.5f, 0f), (0.4f, 0f), (0.3f, 0f), (0.2f, 0.33f), (0.1f, 0.66f), (0f, 0.99f), (0f, 0.99f), (0f, 0.99f)], seen);
        Assert.Equal(10, Line.dirtWashPhase);
    }
}
