using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

/// <summary>Plays the steps as a player would: potatoes dug and carried, tools held over the potato, strokes drawn.</summary>
internal static class LineRun
{
    private static readonly Vector3 HolderShown = new(0f, 0.6f, 0f);

    public static PeelPotatoScene Line => FactoryRig.Controller<PeelPotatoScene>();

    public static bool HolderIn => Vector3.Distance(Line.animPotatoHolder!.Transform.Position, HolderShown) < 0.01f;

    /// <summary>
    /// Takes the shovel by its picture, brings its blade over the mound from above (passing over no other mound) and
    /// holds it on a point of the screen until the condition holds (at most the given seconds); the finger stays
    /// down. Whether it held.
    /// </summary>
    public static bool DigAt(FactoryRig rig, Vector2 onMound, Func<bool> until, float most, int use = 0)
    {
        var shovel = FactoryRig.Controller<PotatoGardenScene>().Shovel!;
        var press = PressPoint(shovel.SceneObject, use);
        var grip = press - FactoryRig.Screen(shovel.TestPoint!.Transform.Position);
        rig.Finger.Drag(press, onMound + new Vector2(0f, 160f) + grip);
        rig.Finger.Hold(0.4f);
        rig.Finger.Glide(onMound + grip);
        return rig.Finger.HoldUntil(until, most);
    }

    /// <summary>Digs the garden's plants one by one with the shovel and carries each potato into its basket slot.</summary>
    public static void DigAndCarry(FactoryRig rig, int potatoes, Action<int>? afterEach = null)
    {
        var garden = FactoryRig.Controller<PotatoGardenScene>();
        for (int i = 0; i < potatoes; i++)
        {
            var plant = garden.PotatoPositions[i].GetComponent<PotatoPlant>()!;
            var mound = plant.dirt!.SceneObject;
            var onMound = i % 2 == 0 ? Drawn.Middle(mound) : Drawn.NearEdge(mound, i % 4 == 1 ? Vector2.UnitX : -Vector2.UnitX);
            Assert.True(DigAt(rig, onMound, () => plant.potato!.SceneObject.ActiveSelf, 6f, i), $"plant {i + 1} was not dug out: shovel held {garden.Shovel!.bDrag}, parked {garden.Shovel.bIskoriscen}, phase {plant.phase}, collected {NYL_GameData.potatoesCollected}");
            rig.Finger.Lift();
            rig.Seconds(0.5f);
            var potato = plant.potato!.SceneObject;
            var slot = potato.GetComponent<NYL_DragItem>()!.TargetPoint[i]!;
            var press = PressPoint(potato, i);
            rig.Finger.Drag(press, FactoryRig.Screen(slot.Position) + (press - Drawn.Middle(potato)));
            rig.Finger.Hold(0.6f);
            rig.Finger.Lift();
            afterEach?.Invoke(i);
        }
    }

    /// <summary>
    /// Presses a picture at a screen point and drags it so that a point of it (a nozzle, a blade) comes to a goal on
    /// the screen; the finger stays down.
    /// </summary>
    public static void Carry(FactoryRig rig, Vector2 press, Transform point, Vector2 goal, float speed = 900f) =>
        rig.Finger.Drag(press, goal + (press - FactoryRig.Screen(point.Position)), speed);

    /// <summary>The press on a picture: its visible middle, or a point near its left edge for every other use.</summary>
    public static Vector2 PressPoint(SceneObject picture, int use) =>
        use % 2 == 0 ? Drawn.Middle(picture) : Drawn.NearEdge(picture, -Vector2.UnitX);

    /// <summary>
    /// Uses a hand tool on the potato until it is used up; the seconds it took. The first potato's tool is dragged
    /// from its rest; later ones are picked up where they were let go, by a press where the tool's picture lies
    /// over the potato, and held still after a move away and back (or, <paramref name="still"/>, right away).
    /// </summary>
    public static float UseTool(FactoryRig rig, HandTool tool, int potato, bool still = false)
    {
        var target = Line.potatoParentWash!;
        rig.Until(() => !tool.bIskoriscen && HolderIn && target.ActiveInHierarchy && Settled(rig, tool.Transform), 10f);
        rig.Frames(1);
        if (potato == 0)
        {
            Carry(rig, PressPoint(tool.SceneObject, 0), tool.TestPoint!.Transform, Drawn.Middle(target));
        }
        else
        {
            var onPotato = Drawn.Bounds(target);
            var overlap = Drawn.Visible(tool.SceneObject).Where(onPotato.Contains).ToList();
            Assert.NotEmpty(overlap);
            var press = overlap.MinBy(p => Vector2.Distance(p, onPotato.Center));
            rig.Finger.Press(press);
            if (!still)
            {
                rig.Finger.MoveTo(press + new Vector2(0f, Finger.FirstStep));
                rig.Finger.Glide(press);
            }
        }
        Assert.True(tool.bDrag, $"{tool.Name} was not picked up for potato {potato + 1}");
        float seconds = 0f;
        while (!tool.bIskoriscen && seconds < 10f)
        {
            rig.Finger.Hold(FactoryRig.Frame);
            seconds += FactoryRig.Frame;
        }
        rig.Finger.Lift();
        Assert.True(tool.bIskoriscen, $"{tool.Name} did not finish potato {potato + 1}");
        return seconds;
    }

    /// <summary>Whether a tool stays still for a tenth of a second (it has flown in, or lies where it was let go).</summary>
    private static bool Settled(FactoryRig rig, Transform tool)
    {
        var before = tool.Position;
        rig.Seconds(0.1f);
        return Vector3.Distance(before, tool.Position) < 0.001f;
    }

    /// <summary>Carries every potato from the basket onto the hook.</summary>
    public static void Hook(FactoryRig rig, int count)
    {
        rig.Until(() => Line.phase == 1 && NYL_DragItem.OneItemEnabledNo == 1, 6f);
        Assert.Equal(count, Line.BasketPotatoes.Count(p => p.ActiveSelf));
        for (int i = 0; i < count; i++)
        {
            rig.Until(() => NYL_DragItem.OneItemEnabledNo == 1 && HolderIn, 8f);
            var potato = Line.BasketPotatoes[i];
            var hookPoint = FactoryRig.Screen(Line.potatoParent!.Transform.Position);
            var press = PressPoint(potato, i);
            rig.Finger.Drag(press, hookPoint + (press - Drawn.Middle(potato)));
            rig.Finger.Hold(0.8f);
            rig.Finger.Lift();
            Assert.Equal(i + 1, Line.potatosPhase1Count);
        }
    }

    /// <summary>Works the whole line; the peeler's stroke point before each stroke, as digits.</summary>
    public static string Peel(FactoryRig rig, int count)
    {
        Hook(rig, count);
        rig.Until(() => Line.phase == 2 && Line.waterHose!.ActiveSelf, 10f);
        var hose = Line.waterHose!.GetComponent<NYL_WaterHose>()!;
        for (int i = 0; i < count; i++)
        {
            rig.Until(() => Line.potatosPhase2Count == i, 10f);
            Assert.InRange(UseTool(rig, hose, i), 3.5f, 5.5f);
        }

        rig.Until(() => Line.phase == 3 && Line.airBlower!.ActiveSelf, 10f);
        var blower = Line.airBlower!.GetComponent<AirBlower>()!;
        for (int i = 0; i < count; i++)
        {
            rig.Until(() => Line.potatosPhase3Count == i, 10f);
            Assert.InRange(UseTool(rig, blower, i), 1f, 3f);
        }

        rig.Until(() => Line.phase == 4 && NYL_DragItem.OneItemEnabledNo == 1, 12f);
        var peeler = Line.peeler!;
        var targets = "";
        for (int i = 0; i < count * 3; i++)
        {
            rig.Until(() => NYL_DragItem.OneItemEnabledNo == 1 && HolderIn && !peeler.bMovingBack && Settled(rig, peeler.Transform), 10f);
            rig.Frames(1);
            targets += peeler.TargetPoint[0]!.SceneObject.Name[^1..];
            Carry(rig, PressPoint(peeler.SceneObject, i), peeler.TestPoint!, FactoryRig.Screen(peeler.TargetPoint[0]!.Position));
            rig.Finger.HoldUntil(() => NYL_DragItem.OneItemEnabledNo == 0, 3f);
            rig.Finger.Lift();
            Assert.False(Line.animButtonNext!.SceneObject.ActiveSelf);
        }
        rig.Until(() => Line.animButtonNext!.SceneObject.ActiveSelf, 8f);
        return targets;
    }
}
