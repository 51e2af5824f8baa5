/*
 * Plays one whole visit, from the launcher's tile through the intro, home and select scenes to the
 * bath and back to the launcher. A second program is then started on the same stored preferences,
 * to show that the rotated pet slots outlive the first. Scene changes are awaited with Until,
 * which gives up quietly after its limit, so the asserts after it do the real checking.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Data;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class PlayThroughTests
{
    [Fact]
    public void FromTheTileThroughTheBathBackToTheLauncherAndTheSlotsStayRotated()
    {
        // Declared outside the using block, because the store must outlive the first rig and be
        // handed to the second.
        PreferenceStore kept;
        using (var rig = new PetRig(TopMenuScene.Name))
        {
            kept = Preferences.Current;
            rig.Seconds(1.1f);
            World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == PetDoctorGame.Title).Load_Level(Scenes.IndexOf(PetDoctorScenes.Intro));
            rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Splash, 6f);
            rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Home, 6f);
            Assert.Equal(PetDoctorScenes.Home, Scenes.ActiveName);
            rig.Seconds(1f);
            CloseDailyRewardIfShown(rig);

            rig.Tap("Canvas/ButtonPlay");
            rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Select, 3f);
            rig.Seconds(1f);
            Assert.Equal((0, 1, 2), (PetRig.Stored("FirstPetIndex"), PetRig.Stored("SecondPetIndex"), PetRig.Stored("ThirdPetIndex")));
            rig.Tap("Canvas/Slots/ThirdPetHolder");
            rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Bath, 3f);
            Assert.Equal(2, PWE_GlobalVariables.selectedPetIndex);

            BathRun.ToTheEnd(rig);
            // Counted after the bath, so only ad calls made from the Next button onwards can raise
            // it.
            int asked = rig.Network.Calls.Count;
            rig.Tap("Canvas/Menus/ButtonNextHolder/ButtonNext");
            rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Select, 3f);
            Assert.True(rig.Network.Calls.Count > asked);
            // The third slot held pet 2. Finishing its game moves the slot on to pet 3 and
            // mini-game 3.
            Assert.Equal((3, 3), (PetRig.Stored("ThirdPetIndex"), PetRig.Stored("ThirdPetMiniGameIndex")));
            rig.Seconds(1f);

            rig.Tap("Canvas/Menus/ButtonHome");
            rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Home, 3f);
            rig.Seconds(1f);
            rig.Tap("LauncherOverlay/HomeButton");
            rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            rig.Seconds(1f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }

        using var again = new PetRig(PetDoctorScenes.Select, kept);
        again.Seconds(0.5f);
        var screen = World.FindComponent<Select.PWE_SelectMiniGameManager>()!;
        Assert.Equal((0, 1, 3), (screen.firstPetIndex, screen.secondPetIndex, screen.thirdPetIndex));
        Assert.Equal((0, 1, 3), (screen.firstPetMiniGameIndex, screen.secondPetMiniGameIndex, screen.thirdPetMiniGameIndex));
        Assert.Contains("Monkey", screen.Pets[2]!.Name);
    }

    /// <summary>
    /// The reward panel would lie in the way of the next taps. When it is not shown, this does
    /// nothing.
    /// </summary>
    private static void CloseDailyRewardIfShown(PetRig rig)
    {
        if (World.FindComponent<Template.Services.DailyReward.PWE_DailyRewards>() is { IsShown: true } reward)
        {
            rig.Tap("Canvas/PopUps/DailyReward/AnimationHolder/Body/ButtonCollect");
            rig.Until(() => !reward.IsShown, 3f);
            rig.Seconds(0.5f);
        }
    }
}
