/*
 * Plays one whole visit through real taps and drags: from the launcher's tile, through the splash
 * and menu scenes, over the three pages of the first patient's treatment, and back to the
 * launcher. DentistRig advances time and the pointer, while Treatment wraps the moves of the
 * treatment scene. The order matters, because a page's quests must be counted before its next-page
 * button is used. The preference store outlives the first rig and starts a second one, which shows
 * what a later launch reads back.
 */
using Playroom.Engine;
using Playroom.Launcher;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.Dentist.Tests;

public class PlayThroughTests
{
    /// <summary>
    /// Ten entries, one per patient slot. Only indexes 0 and 1 hold "ja", which is why the last
    /// unlocked index is expected to be 1.
    /// </summary>
    private static readonly string DefaultLocks = "ja,ja,nein,nein,nein,nein,nein,nein,nein,nein";

    [Fact]
    public void FromTheTileThroughTheFirstPatientsTreatmentBackToTheLauncher()
    {
        // Declared outside the using block, because the second rig needs the store after the first
        // one is disposed.
        PreferenceStore kept;
        using (var rig = new DentistRig(TopMenuScene.Name))
        {
            kept = Preferences.Current;
            rig.Seconds(1.1f);
            World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == DentistGame.Title).Load_Level(Scenes.IndexOf(IntroScene.Name));
            rig.Until(() => Scenes.ActiveName == SplashScene.Name, 5f);
            rig.Until(() => Scenes.ActiveName == MainScene.Name, 6f);
            rig.Seconds(1.5f);
            Assert.Equal((DefaultLocks, 1), (DentistRig.Stored(ZKE_GlobalVariables.CharacterLocksKey), ZKE_GlobalVariables.lastUnlockedCharacterIndex));

            rig.Tap("Canvas/ButtonPlay");
            rig.Until(() => Scenes.ActiveName == CharacterSelectScene.Name, 3f);
            rig.Seconds(1f);
            rig.Tap(ZKE_LevelSelectManager.lsm!.listOfLevels[0]!);
            // The tap has turned the canvas's raycaster off, so a second tap cannot pick another
            // patient while the scene change is pending.
            Assert.False(World.Find("Canvas")!.GetComponent<GraphicRaycaster>()!.Enabled);
            rig.Until(() => Scenes.ActiveName == LevelScene.Name, 5f);
            rig.Seconds(1.5f);

            var play = new Treatment(rig);
            play.OpenMouth();
            var manager = Treatment.Manager;
            // Quests per page. The counts checked below have to reach these numbers: 2 after
            // brushing and the two rotten teeth, 4 after mirror, syringe, filling and cuff.
            Assert.Equal(new[] { 2, 4, 3 }, manager.phaseQuests);
            play.Work("Toothbrush", rub: true);
            play.RottenTeeth();
            Assert.Equal((true, true, 2), (manager.toothOneSet, manager.toothTwoSet, manager.phaseQuestsCompleted[0]));
            Assert.True(manager.nextPhaseButton!.ActiveSelf);
            play.NextPage();

            play.Work("Mirror", rub: false);
            play.Drop("Syringe", 6.5f);
            play.FillTheTooth();
            play.BloodPressure();
            Assert.Equal(4, manager.phaseQuestsCompleted[1]);
            // The finished cuff shows its tick.
            var tick = Treatment.Tool("BloodPressure").Transform.Find("CheckIconHolder")!.GetChild(0);
            Assert.Equal(("CheckIconFinished", 1f), (tick.SceneObject.GetComponent<StateAnimator>()!.CurrentState(0).Name, tick.LocalScale.X));
            play.NextPage();

            play.SquashBacteria();
            play.Drop("Bandage", 1f);
            // Checked ahead of the camera tap, so the treatment counts as done without a photo.
            Assert.True(ZKE_LevelManager.allItemsDone);
            rig.Tap(Treatment.Tool("CameraButton"));
            rig.Seconds(0.5f);
            Assert.True(manager.nextPatientButton!.ActiveSelf);
            Assert.Single(Directory.GetFiles(rig.DataFolder, "Dentist_*.png", SearchOption.AllDirectories));

            rig.Tap(manager.nextPatientButton);
            rig.Until(() => Scenes.ActiveName == CharacterSelectScene.Name, 5f);
            rig.Seconds(1.5f);
            rig.Tap("Canvas/ButtonHome");
            rig.Until(() => Scenes.ActiveName == MainScene.Name, 3f);
            rig.Seconds(1f);
            rig.Tap("LauncherOverlay/HomeButton");
            rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            rig.Seconds(1f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
            Assert.True(Input.MultiTouch);
        }

        using var again = new DentistRig(MainScene.Name, kept);
        again.Seconds(0.5f);
        // The treated patient was index 0, below the last unlocked index 1, so the visit opened no
        // new slot and the stored list is still the default.
        Assert.Equal((DefaultLocks, 1), (DentistRig.Stored(ZKE_GlobalVariables.CharacterLocksKey), ZKE_GlobalVariables.lastUnlockedCharacterIndex));
        Assert.False(Input.MultiTouch);
    }
}
