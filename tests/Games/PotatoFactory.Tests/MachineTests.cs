/*
 * Checks the turn logic that the spice and packing machines share through MachineScene: how a task
 * is drawn, which presses count and how the last turn ends. Some tests press buttons by calling
 * ButtonSpiceClicked directly, others let StepRun play whole rounds. Tasks count from 0 but
 * buttons from 1, so the right button is currentTask + 1.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class MachineTests
{
    [Theory]
    [InlineData(FactoryChain.AddSpices)]
    [InlineData(FactoryChain.PackingMachine)]
    public void ANewTaskNeverRepeatsTheLastOne(string scene)
    {
        using var rig = new FactoryRig(scene);
        var machine = FactoryRig.Controller<MachineScene>();
        rig.Seconds(1.5f);
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            // Keeps the machine at its first turn, so that the 300 draws never reach the end,
            // where currentTask becomes -1.
            machine.spiceDone = 0;
            int last = machine.currentTask;
            machine.ChangeTask();
            Assert.NotEqual(last, machine.currentTask);
            Assert.InRange(machine.currentTask, 0, MachineScene.TaskCount - 1);
            seen.Add(machine.currentTask);
        }
        // Every task must have come up at least once in the 300 draws.
        Assert.Equal(MachineScene.TaskCount, seen.Count);
    }

    [Fact]
    public void WrongButtonsAndPressesWhileRunningOnlySoundTheError()
    {
        using var rig = new FactoryRig(FactoryChain.AddSpices);
        var machine = FactoryRig.Controller<MachineScene>();
        rig.Seconds(1.5f);
        int task = machine.currentTask;
        // Picks the button of the following task, wrapping round: for the last task it gives
        // button 1.
        machine.ButtonSpiceClicked((task + 1) % MachineScene.TaskCount + 1);
        Assert.False(machine.bMachineOn);
        Assert.Equal(task, machine.currentTask);

        machine.ButtonSpiceClicked(task + 1);
        Assert.True(machine.bMachineOn);
        rig.Seconds(9.2f);
        Assert.NotEqual(task, machine.currentTask);
        Assert.True(machine.bMachineOn);
        // The new task is already set while the machine still runs, so even its right button must
        // not count: spiceDone stays at 1.
        machine.ButtonSpiceClicked(machine.currentTask + 1);
        Assert.Equal(1, machine.spiceDone);
        rig.Seconds(1f);
        Assert.False(machine.bMachineOn);
        Assert.Equal(1, machine.spiceDone);
    }

    [Fact]
    public void ASprinkleFadesInOnlyItsOwnLayerInTheSpiceColour()
    {
        using var rig = new FactoryRig(FactoryChain.AddSpices);
        var spices = FactoryRig.Controller<AddSpicesScene>();
        rig.Seconds(1.5f);
        // The colour is taken before the press, because currentTask moves on during the run.
        var colour = spices.spiceColor[spices.currentTask];
        spices.ButtonSpiceClicked(spices.currentTask + 1);
        rig.Seconds(3.2f);
        Assert.Equal(colour.WithAlpha(1f), spices.ImageOnChips[0].Color);
        Assert.Equal(0f, spices.ImageOnChips[1].Color.A);
        Assert.Equal(0f, spices.ImageOnChips[3].Color.A);
    }

    [Fact]
    public void SpicesTakeFourTurnsAndPackingThreeWhoseLastStillChangesTheBags()
    {
        // Each rig has its own block, so the first scene is closed before the second opens.
        using (var rig = new FactoryRig(FactoryChain.AddSpices))
        {
            StepRun.RunMachine(rig, 4);
            Assert.Equal(-1, FactoryRig.Controller<MachineScene>().currentTask);
        }
        using (var rig = new FactoryRig(FactoryChain.PackingMachine))
        {
            var packing = FactoryRig.Controller<PackingMachineScene>();
            var tasks = StepRun.RunMachine(rig, 3);
            Assert.Equal(-1, packing.currentTask);
            // The bags show a picture from the same set but not the last task's, which proves that
            // they changed once more after the final turn.
            Assert.NotSame(packing.SpritesBags[tasks[^1]], packing.ImageBags[0].Sprite);
            Assert.Contains(packing.ImageBags[0].Sprite, packing.SpritesBags);
            rig.Seconds(1f);
            packing.ButtonSpiceClicked(1);
            Assert.False(packing.bMachineOn);
        }
    }
}
