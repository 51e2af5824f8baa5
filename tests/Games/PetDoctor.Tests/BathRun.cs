/*
 * Plays the whole bath through one PetRig, from soap to brush, so a test can reach the finished
 * state in one call. Each tool is grabbed, held until the manager reports the next phase, and
 * released before the next is taken. The phases run 0 to 4, and each step relies on the one before
 * having moved the manager on.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Bath;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

/// <summary>Plays the bath as a child would: taps on the shower tap, drags of the tools onto the pet.</summary>
internal static class BathRun
{
    public static MiniGame3Manager Manager => MiniGame3Manager.Instance!;

    /// <summary>
    /// Built from the current pet's name, so the bath scene must be loaded and its pet set before
    /// this is read.
    /// </summary>
    public static string PetPath => "Canvas/CharacterHolder/" + Manager.Pet!.Name;

    public static void ToTheEnd(PetRig rig)
    {
        rig.Seconds(0.5f);
        rig.Tap("Canvas/FG/Shower");
        rig.Grab("Canvas/FG/SoapHolder/Soap", PetPath);
        rig.Until(() => Manager.Phase == 1, 5f);
        rig.Release();
        Assert.Equal(MiniGame3Phases.ShowerPhase, Manager.currentPhase);

        rig.Tap("Canvas/FG/Shower");
        // The tap is ignored while the shower is still running its course; after 2.7 seconds the
        // second tap stops it, and the plug can be pulled.
        rig.Seconds(2.7f);
        rig.Tap("Canvas/FG/Shower");
        rig.Grab("Canvas/FG/BathTubPlug", "Canvas/FG/Shower", 6);
        rig.Release();
        Assert.Equal(MiniGame3Phases.TowelPhase, Manager.currentPhase);

        rig.Grab("Canvas/FG/Towel", PetPath);
        rig.Until(() => Manager.Phase == 3, 8f);
        rig.Release();
        Assert.Equal(MiniGame3Phases.DryerPhase, Manager.currentPhase);

        rig.Seconds(1.2f);
        rig.Grab("Canvas/FG/HairDryer", PetPath + "/HairSpots/HairSpot1");
        rig.Until(() => Manager.Phase == 4, 4f);
        rig.Release();
        Assert.Equal(MiniGame3Phases.BrushingPhase, Manager.currentPhase);

        rig.Seconds(1.2f);
        rig.Grab("Canvas/FG/Brush", PetPath);
        rig.Until(() => Manager.miniGameFinished, 4f);
        var brush = PetRig.Find("Canvas/FG/Brush");
        // The message is built on passing runs too, so the brush must be found either way. It is
        // read before the release, while the brush is still held.
        Assert.True(Manager.miniGameFinished, $"brushed {Manager.timeFurBrushed} at {brush.Transform.LocalPosition} parent {brush.Transform.Parent?.SceneObject.Name} canvas child {World.Find("Canvas/Brush") is not null}");
        rig.Release();
        rig.Seconds(1.2f);
    }
}
