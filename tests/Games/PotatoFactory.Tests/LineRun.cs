using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

/// <summary>Plays the steps as a player would: potatoes dug and carried, tools held over the potato, strokes drawn.</summary>
internal static class LineRun
{
    private static readonly Vector3 HolderShown = new(0f, 0.6f, 0f);

    public static PeelPotatoScene Line => FactoryRig.Controller<PeelPotatoScene>();

    public static bool HolderIn => Vector3.Distance(Line.animPotatoHolder!.Transform.Position, HolderShown) < 0.01f;

    /// <summary>Uncovers the garden's plants one by one and carries each potato into its basket slot.</summary>
    public static void DigAndCarry(FactoryRig rig, int potatoes, Action<int>? afterEach = null)
    {
        var garden = FactoryRig.Controller<PotatoGardenScene>();
        for (int i = 0; i < potatoes; i++)
        {
            var plant = garden.PotatoPositions[i].GetComponent<PotatoPlant>()!;
            for (int dig = 0; dig < 4; dig++) plant.DigPotato();
            rig.Seconds(0.5f);
            var potato = plant.potato!;
            var slot = potato.GetComponent<NYL_DragItem>()!.TargetPoint[i]!;
            rig.Grab(potato.Transform.Position, slot.Position, steps: 25);
            rig.Seconds(0.6f);
            rig.Release();
            afterEach?.Invoke(i);
        }
    }

    /// <summary>Grabs a tool with a small move, then puts the finger where <paramref name="point"/> of the tool lands on <paramref name="goal"/>.</summary>
    public static void Hold(FactoryRig rig, Transform tool, Transform point, Vector3 goal)
    {
        rig.Grab(tool.Position, tool.Position + new Vector3(-0.15f, 0f, 0f), steps: 1);
        var offset = tool.Position - point.Position;
        var grab = FactoryRig.Screen(tool.Position) - rig.Host.Runtime.Input.PointerPosition;
        rig.Host.PointerMove(FactoryRig.Screen(goal + offset) - grab);
    }

    /// <summary>Sets a tool down with its nozzle over the potato once it has flown in, as a player who dropped it there would leave it.</summary>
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
        rig.Until(() => tool.bDrag, 1f);
        float seconds = rig.Until(() => tool.bIskoriscen, 8f);
        rig.Release();
        return seconds;
    }

    /// <summary>Works the whole line; the peeler's stroke point before each stroke, as digits.</summary>
    public static string Peel(FactoryRig rig, int count)
    {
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
            if (i == 0) Park(rig, hose, Line.potatoParentWash!.Transform.Position);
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
        var targets = "";
        for (int i = 0; i < count * 3; i++)
        {
            rig.Until(() => NYL_DragItem.OneItemEnabledNo == 1 && HolderIn && !peeler.bMovingBack, 10f);
            targets += peeler.TargetPoint[0]!.SceneObject.Name[^1..];
            Hold(rig, peeler.Transform, peeler.TestPoint!, peeler.TargetPoint[0]!.Position);
            rig.Until(() => NYL_DragItem.OneItemEnabledNo == 0, 3f);
            rig.Release();
            Assert.False(Line.animButtonNext!.SceneObject.ActiveSelf);
        }
        rig.Until(() => Line.animButtonNext!.SceneObject.ActiveSelf, 8f);
        return targets;
    }
}
