/*
 * Walks the Escape key back through the game from a care scene: a dialog that must be confirmed,
 * then the pets, then home, then the launcher's exit panel. Each press starts from the scene the
 * previous one led to, so the three parts can't be reordered.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class BackKeyTests
{
    [Fact]
    public void TheBackKeyAsksToLeaveACareGameGoesHomeFromThePetsAndOffersTheLauncherFromHome()
    {
        using var rig = new PetRig(PetDoctorScenes.Paws);
        rig.Seconds(1f);
        rig.Host.PressKey(Key.Escape);
        rig.Seconds(0.5f);
        // Escape alone doesn't leave the care game; the scene changes after ButtonOk is tapped.
        Assert.True(PetRig.Find("Canvas/PopUps/PopUpDialog").ActiveSelf);
        rig.Tap("Canvas/PopUps/PopUpDialog/AnimationHolder/Body/ButtonsHolder/ButtonOk");
        rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Select, 2f);
        Assert.Equal(PetDoctorScenes.Select, Scenes.ActiveName);

        rig.Seconds(1f);
        rig.Host.PressKey(Key.Escape);
        rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Home, 2f);
        Assert.Equal(PetDoctorScenes.Home, Scenes.ActiveName);

        rig.Seconds(1f);
        rig.Host.PressKey(Key.Escape);
        rig.Seconds(0.5f);
        Assert.True(PetRig.Find("LauncherOverlay/ExitPanel").ActiveSelf);
    }
}
