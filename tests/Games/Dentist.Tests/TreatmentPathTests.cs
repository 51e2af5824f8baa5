/*
 * Opens the mouth, then grabs the toothbrush, rubs it over its first target and lets go, which
 * must mark entry 0 of ItemsDone, the index that target has in TargetItems.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.Dentist.Tests;

public class TreatmentPathTests
{
    [Fact]
    public void TheToothbrushCleansThePlaqueOnTheFirstPage()
    {
        using var rig = new DentistRig(LevelScene.Name);
        rig.Tap("OpenMouthButton");
        rig.Seconds(2.5f);
        var manager = ZKE_LevelManager.levelManager!;
        var brush = World.Find("Toothbrush")!;
        var hold = brush.GetComponent<Kits.DoctorTools.ZKE_HoldItemOverItem>()!;
        var spot = hold.TargetItems[0];
        rig.Grab(brush, spot);
        rig.Rub(spot, 120);
        rig.Release();
        Assert.True(hold.ItemsDone[0]);
    }
}
