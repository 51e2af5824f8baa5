/*
 * Plays the whole game in one sitting, from the launcher tile through five activities and back,
 * then starts a second program on the same preferences to see what was kept. Each activity has a
 * helper that expects the hub to be open, enters through Enter and leaves through BackToHub, so
 * the helpers can follow one another. What they leave in QOR_GlobalVariables and the preferences
 * is what the checks after the restart read.
 */
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Launcher;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class PlayThroughTests
{
    /// <summary>
    /// The second digit of the first group is 1, which locks Patient2 and gives Doctor a video to
    /// watch.
    /// </summary>
    private const string LockedPatients = "01000#000000#000000#000000";

    /// <summary>Enters an activity from the hub through the loading scene.</summary>
    private static void Enter(SeaRig rig, string button, string scene)
    {
        // Until does not fail when its time runs out, so the assertion at the end is what catches
        // an activity that never opened.
        rig.Tap("Canvas/ActivityButtons/" + button);
        rig.Until(() => Scenes.ActiveName == SeaScenes.Loading, 2f);
        rig.Until(() => Scenes.ActiveName == scene, 2f);
        Assert.Equal(scene, Scenes.ActiveName);
    }

    private static void BackToHub(SeaRig rig, string button = "Canvas/ButtonHome")
    {
        rig.Tap(button);
        rig.Until(() => Scenes.ActiveName == SeaScenes.Main, 3f);
        Assert.Equal(SeaScenes.Main, Scenes.ActiveName);
        // Gives the transition screen time to uncover the hub before the next button is tapped.
        rig.Seconds(0.6f);
    }

    [Fact]
    public void FromTheTileThroughEveryActivityBackToTheLauncherAndAgainAfterARestart()
    {
        // Declared outside the block so that the store outlives the first rig and can be handed to
        // the second.
        PreferenceStore kept;
        using (var rig = new SeaRig(TopMenuScene.Name, beforeStart: () => SeaRig.Store(QOR_GlobalVariables.DoctorKey, LockedPatients)))
        {
            kept = Preferences.Current;
            rig.Seconds(1.1f);
            // Starts the game through the tile's own component, not a tap. Single fails if no
            // tile, or more than one, carries this title.
            World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == SeaPrincessGame.Title).Load_Level(Scenes.IndexOf(SeaScenes.Intro));
            rig.Until(() => Scenes.ActiveName == SeaScenes.Splash, 5f);
            rig.Until(() => Scenes.ActiveName == SeaScenes.Main, 6f);
            Assert.Equal(SeaScenes.Main, Scenes.ActiveName);
            rig.Seconds(0.6f);

            Aquarium(rig);
            DressUp(rig);
            Hidden(rig);
            Doctor(rig);
            Cleanup(rig);

            rig.Tap("LauncherOverlay/HomeButton");
            rig.Tap("LauncherOverlay/ExitPanel/Card/YesButton");
            rig.Seconds(1f);
            Assert.Equal(TopMenuScene.Name, Scenes.ActiveName);
        }

        using var again = new SeaRig(SeaScenes.DressUp, kept);
        // The swimsuit and the opened patient come back from the store, but the fish put in the
        // tank do not: their entries are 0 again. The hint count is 2 because Hidden used one.
        Assert.Equal(3, QOR_GlobalVariables.currentSwimsuit);
        Assert.Equal(0, QOR_GlobalVariables.LOCK_doctorPatients[1]);
        Assert.All(QOR_GlobalVariables.fishIndexes, n => Assert.Equal(0, n));
        Assert.Equal("2", GameScope.Run(SeaPrincessGame.Id, () => Preferences.GetInt(QOR_HiddenLevelManager.HintsKey).ToString()));
    }

    private static void Aquarium(SeaRig rig)
    {
        Enter(rig, "ButtonDecoration", SeaScenes.Decoration);
        rig.DismissGuide();
        rig.Tap("Canvas/FishButtons/Viewport/Content/Fish1");
        rig.Tap("Canvas/DecoButtons/Viewport/Content/Deco2");
        // The two arrays fill differently: Fish1 sets entry 1, while Deco2 puts its number, 2,
        // into the first entry.
        Assert.Equal(1, QOR_GlobalVariables.fishIndexes[1]);
        Assert.Equal(2, QOR_GlobalVariables.decoIndexes[0]);
        BackToHub(rig);
    }

    private static void DressUp(SeaRig rig)
    {
        Enter(rig, "ButtonDressUp", SeaScenes.DressUp);
        rig.Seconds(0.5f);
        rig.Tap("Canvas/CategoryButtons/ButtonSwimsuit");
        rig.Seconds(0.6f);
        rig.Tap("Canvas/CategoryLists/ListSwimsuit/Scroll/Viewport/Content/Swimsuit3");
        Assert.Equal(3, QOR_GlobalVariables.currentSwimsuit);
        BackToHub(rig);
        // Back on the hub, the princess must wear the very sprite at index 3, which shows that the
        // choice reached another scene.
        Assert.Same(World.FindComponent<QOR_CharacterSetUp>()!.Swimsuits[3], World.FindComponent<QOR_CharacterSetUp>()!.swimsuitObject!.Sprite);
    }

    private static void Hidden(SeaRig rig)
    {
        Enter(rig, "ButtonHidden", SeaScenes.Hidden);
        rig.DismissGuide();
        var manager = SeaRig.Find<QOR_HiddenLevelManager>("LevelManager");
        rig.Tap("Canvas/ButtonHint");
        // Enumerates a copy, because every find takes an entry out of ChosenItems and would break
        // a loop over the live list.
        foreach (int i in manager.ChosenItems.ToArray())
            rig.TapAt(SeaRig.ScreenOf(manager.hiddenObjectsHolder!.GetChild(i).Find("Anim/ItemImage")!));
        rig.Seconds(1.6f);
        Assert.True(manager.winScreen!.ActiveSelf);
        BackToHub(rig, "Canvas/PopUps/PopUpWin/AnimationHolder/Body/ButtonExit");
    }

    private static void Doctor(SeaRig rig)
    {
        Enter(rig, "ButtonDoctor", SeaScenes.Doctor);
        rig.DismissGuide();
        // Watching the video also selects the patient, so no further tap is needed before the area
        // shows Patient2.
        rig.UnlockByVideo("Canvas/CharSelectHolder/Patient2");
        rig.Seconds(0.3f);
        Assert.True(World.Find("Canvas/PatientArea/Patients/Patient2")!.ActiveSelf);
        // Patients counts from 0, so index 1 is Patient2.
        var (injuries, _) = DoctorLevelManager.Patients[1];
        DoctorTests.Rub(rig, DoctorTests.Tool(3), DoctorTests.Spot(injuries[0]));
        DoctorTests.Hold(rig, DoctorTests.Tool(4), DoctorTests.Spot(injuries[1]), 1.8f);
        // The third tool opens a pop-up of choices instead of healing by itself; the third choice
        // there finishes the treatment.
        DoctorTests.Hold(rig, DoctorTests.Tool(5), DoctorTests.Spot(injuries[2]), 0.3f);
        rig.Seconds(0.6f);
        var popUp = DoctorTests.Tool(5).GetComponent<HoldItemOverItem>()!.ItemPopup!;
        rig.TapAt(SeaRig.ScreenOf(popUp.Transform.Find("AnimationHolder/Body/Choices")!.GetChild(2)));
        rig.Seconds(1.5f);
        BackToHub(rig, "Canvas/PopUps/PopUpWin/AnimationHolder/Body/ButtonExit");
    }

    private static void Cleanup(SeaRig rig)
    {
        Enter(rig, "ButtonCleaning", SeaScenes.Cleaning);
        rig.DismissGuide();
        var manager = SeaRig.Find<CleanUpLevelManager>("CleanUpLevelManager");
        // Reports progress straight to the manager instead of dragging tools. The limits are read
        // again on every pass, so these fields must stay totals and not count down.
        for (int i = 0; i < manager.garbage; i++) manager.TossGarbage();
        for (int i = 0; i < manager.oilStains; i++) manager.OilStainCleaned();
        rig.Seconds(0.6f);
        for (int i = 0; i < manager.objectsToScan; i++) manager.ScannedObjectCleaned();
        for (int i = 0; i < manager.netsToCut; i++) manager.NetCut();
        rig.Seconds(0.6f);
        // Phases count from 0, so 2 is the third one, reached after the rubbish and oil, then the
        // scans and nets.
        Assert.Equal(2, manager.CurrentPhase);
        for (int i = 0; i < manager.puzzlePiecesToSolve; i++) manager.PuzzlePiece();
        rig.Seconds(1f);
        manager.FishesFed();
        Assert.True(manager.doneButton!.ActiveSelf);
        BackToHub(rig, "Canvas/ToolsHolder/Tools2/DoneButton");
    }
}
