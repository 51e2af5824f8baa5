using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

/// <summary>Plays the steps after peeling as a player would: knife strokes, the fryer's plug and switch, chips to the tray, machine buttons, bags to the shelves.</summary>
internal static class StepRun
{
    /// <summary>
    /// Cuts every potato: each time the knife stands ready, a stroke down from the end of its drawn handle, the
    /// lower end of its blade or the middle of the picture in turn, let go at the bottom.
    /// </summary>
    public static void Cut(FactoryRig rig, int potatoes)
    {
        var cutting = FactoryRig.Controller<CutPotatoScene>();
        for (int stroke = 0; stroke < potatoes * CutSceneBuilder.Cuts; stroke++)
        {
            Assert.True(rig.Until(() => KnifeReady(cutting), 6f) < 6f);
            var knife = cutting.knife!.Find("Picture")!.SceneObject;
            var from = (stroke % 3) switch { 0 => Drawn.NearEdge(knife, Vector2.UnitY), 1 => Drawn.NearEdge(knife, -Vector2.UnitY), _ => Drawn.Middle(knife) };
            rig.Finger.Drag(from, from - new Vector2(0f, 240f), speed: 700f);
            rig.Finger.Lift();
            Assert.True(rig.Until(() => !cutting.bMoveKnife, 2f) < 2f, $"stroke {stroke + 1} from {from} cut nothing");
        }
        rig.Until(() => cutting.animButtonNext!.SceneObject.ActiveSelf, 6f);
        Assert.Equal(potatoes, cutting.fruitNo);
        rig.Seconds(0.3f);
        Assert.True(cutting.animButtonNext!.SceneObject.ActiveSelf);
    }

    private static bool KnifeReady(CutPotatoScene cutting) => cutting.bMoveKnife && cutting.Variant.EnableDrag && !FactoryRig.Blocked;

    public static FryChips Fryer => FactoryRig.Controller<FryChips>();

    /// <summary>Taps a world object as a finger would.</summary>
    public static void TapWorld(FactoryRig rig, Transform target)
    {
        rig.Host.Tap(FactoryRig.Screen(target.Position));
        rig.Host.Step(FactoryRig.Frame);
    }

    /// <summary>Plugs in and switches on, then switches off once the progress has passed <paramref name="offAt"/> (never, when null).</summary>
    public static void Fry(FactoryRig rig, float? offAt)
    {
        var fry = Fryer;
        rig.Until(() => !FactoryRig.Blocked && fry.Cable is not null, 3f);
        rig.Seconds(1.2f);
        TapWorld(rig, fry.Cable!.Transform.GetChild(0));
        Assert.True(rig.Until(() => fry.ButtonFryer!.interactable, 2f) < 2f);
        TapWorld(rig, fry.ButtonFryer!.Transform);
        Assert.True(fry.bFryerOn);
        Assert.True(rig.Until(() => fry.bFrying, 10f) < 10f);
        if (offAt is not { } off) return;
        rig.Until(() => fry.normalisedFryingTime >= off, 12f);
        TapWorld(rig, fry.ButtonFryer.Transform);
        Assert.False(fry.bFryerOn);
    }

    /// <summary>
    /// After a golden batch: each chip pressed on its picture (the middle, or near its edge for every other chip) and
    /// moved slowly until its middle lies on the tray's plate, a quarter further along for each; the even ones are
    /// held still there until they settle, the odd ones let go at once.
    /// </summary>
    public static void CarryChips(FactoryRig rig)
    {
        var fry = Fryer;
        Assert.True(rig.Until(() => RawChips.bEnabled, 5f) < 5f);
        rig.Until(() => !fry.animEndMenu!.SceneObject.ActiveSelf, 4f);
        var plate = World.Find("Tray/Plate")!;
        rig.Until(() => Drawn.Bounds(plate).XMax < Screen.Width, 2f);
        for (int i = 0; i < FryerSceneBuilder.ChipCount; i++)
        {
            var chip = fry.ImgRawChips[i].SceneObject.GetComponent<RawChips>()!;
            var onPlate = Drawn.Bounds(plate);
            var goal = new Vector2(onPlate.X + onPlate.Width * (i + 0.5f) / FryerSceneBuilder.ChipCount, Drawn.Middle(plate).Y);
            var press = LineRun.PressPoint(chip.SceneObject, i);
            rig.Finger.Drag(press, goal + (press - Drawn.Middle(chip.SceneObject)), speed: 250f);
            if (i % 2 == 0) Assert.True(rig.Finger.HoldUntil(() => chip.bIskoriscen, 1f), $"chip {i + 1} held on the plate was not taken");
            rig.Finger.Lift();
            rig.Seconds(0.4f);
            Assert.True(chip.bIskoriscen, $"chip {i + 1} let go on the plate was not taken");
        }
        Assert.Equal(FryerSceneBuilder.ChipCount, fry.chipsColectedCount);
        rig.Until(() => fry.animButtonNext!.SceneObject.ActiveSelf, 5f);
        Assert.True(fry.ButtonNext!.ActiveSelf);
    }

    /// <summary>Presses the task's button each turn and waits for the machine to finish; the tasks shown, in order.</summary>
    public static List<int> RunMachine(FactoryRig rig, int turns)
    {
        var machine = FactoryRig.Controller<MachineScene>();
        var tasks = new List<int>();
        rig.Until(() => !FactoryRig.Blocked && machine.currentTask >= 0, 3f);
        for (int turn = 0; turn < turns; turn++)
        {
            Assert.True(rig.Until(() => !machine.bMachineOn, 4f) < 4f);
            tasks.Add(machine.currentTask);
            TapWorld(rig, World.Find(MachineScene.ButtonsPath + (machine.currentTask + 1))!.Transform);
            Assert.True(machine.bMachineOn);
            rig.Until(() => machine.currentTask != tasks[^1] || machine.animButtonNext!.SceneObject.ActiveSelf, 14f);
        }
        Assert.True(machine.animButtonNext!.SceneObject.ActiveSelf);
        return tasks;
    }

    /// <summary>Carries every bag that has landed to its place, pair by pair, until all sixteen stand.</summary>
    public static void Shelve(FactoryRig rig)
    {
        var shelves = FactoryRig.Controller<ShelvesScene>();
        // The bags are shuffled as the scene starts.
        rig.Seconds(0.5f);
        for (int k = 0; k < ShelvesScene.BagCount; k++)
        {
            var bag = shelves.ChipsBags[k];
            var item = bag.GetComponent<NYL_DragItem>()!;
            Assert.True(rig.Until(() => item.Enabled && NYL_DragItem.OneItemEnabledNo == 1, 4f) < 4f);
            rig.Seconds(0.15f);
            rig.Grab(bag.Transform.Position, item.TargetPoint[0]!.Position, steps: 15);
            rig.Seconds(0.5f);
            rig.Release();
            Assert.True(rig.Until(() => shelves.BagsInPlace == k + 1, 3f) < 3f);
        }
        Assert.True(shelves.animButtonNext!.SceneObject.ActiveSelf);
    }
}
