/*
 * Checks what the game keeps between scenes and launches: the patient list, the unlock list, the
 * chosen patient and the one-finger setting. Most tests fill an in-memory store, start a rig on
 * one scene and compare the stored text with the static fields of ZKE_GlobalVariables. Those
 * statics are shared by the scenes, so a test that depends on an earlier value sets it in the
 * callback that runs before the scene starts. Game code called directly runs inside GameScope.Run
 * with the game's id.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.Dentist.Tests;

public class RecordsTests
{
    private const string Default = "ja,ja,nein,nein,nein,nein,nein,nein,nein,nein";

    /// <summary>
    /// A null argument writes no record at all, which is how a first run is set up. The writes go
    /// through GameScope so that the game finds them under its own id.
    /// </summary>
    private static PreferenceStore Store(string? locks, string? unlockables = null)
    {
        var store = PreferenceStore.InMemory();
        if (locks is not null) GameScope.Run(DentistGame.Id, () => store.SetString(ZKE_GlobalVariables.CharacterLocksKey, locks));
        if (unlockables is not null) GameScope.Run(DentistGame.Id, () => store.SetString(ZKE_GlobalVariables.UnlockablesKey, unlockables));
        return store;
    }

    // The last open patient comes from the stored list on a first run too; a list without "nein" keeps the value before.
    [Theory]
    [InlineData(null, Default, 1)]
    [InlineData(Default, Default, 1)]
    [InlineData("ja,ja,Osmeh,Cetkica,nein,nein,nein,nein,nein,nein", "ja,ja,Osmeh,Cetkica,nein,nein,nein,nein,nein,nein", 3)]
    [InlineData("ja,ja,Osmeh", "ja,ja,Osmeh,nein,nein,nein,nein,nein,nein,nein", 2)]
    [InlineData("ja,ja,Osmeh,Cetkica,Pasta,Konac,Sjaj,Kruna,x,y", "ja,ja,Osmeh,Cetkica,Pasta,Konac,Sjaj,Kruna,x,y", 5)]
    public void ThePatientListIsReadFilledUpAndWrittenBack(string? stored, string after, int lastUnlocked)
    {
        // The 5 set beforehand shows where the index comes from. "ja,ja,Osmeh" is filled up to ten
        // entries, its first "nein" lands at index 3 and the result is 2; the full list has no
        // "nein", so the 5 stays.
        using var rig = new DentistRig(MainScene.Name, Store(stored), () => ZKE_GlobalVariables.lastUnlockedCharacterIndex = 5);
        Assert.Equal((after, lastUnlocked), (DentistRig.Stored(ZKE_GlobalVariables.CharacterLocksKey), ZKE_GlobalVariables.lastUnlockedCharacterIndex));
        Assert.Equal(after.Split(','), ZKE_GlobalVariables.characterLocks);
    }

    [Theory]
    [InlineData(null, 92, "0")]
    [InlineData("0,0,104729", 92, "0")]
    [InlineData("5", 92, "0")]
    public void TheUnlockListHasAnEntryForEveryChoice(string? stored, int count, string padding)
    {
        using var rig = new DentistRig(MainScene.Name, Store(null, stored));
        var entries = DentistRig.Stored(ZKE_GlobalVariables.UnlockablesKey).Split(',');
        Assert.Equal(count, entries.Length);
        Assert.Equal(padding, entries[^1]);
        // Stored entries must keep their places at the front: "0,0,104729" keeps its three and
        // gains 89 zeros to reach 92. With nothing stored, both sides are empty.
        Assert.Equal(stored?.Split(',') ?? [], entries.Take(stored?.Split(',').Length ?? 0));
        Assert.Equal(entries, ZKE_GlobalVariables.unlockables);
    }

    // The select screen and the treatment keep the chosen patient; the scenes that begin a visit start afresh.
    [Fact]
    public void TheChosenPatientSurvivesTheWayToTheTreatment()
    {
        using var rig = new DentistRig(CharacterSelectScene.Name);
        rig.Seconds(1f);
        rig.Tap(ZKE_LevelSelectManager.lsm!.listOfLevels[0]!);
        // Replaces the tapped choice before the scene changes. Index 4 differs from the first
        // patient's 0, so a reset on the way would show.
        ZKE_LevelSelectManager.lsm.SelectCharacter(4);
        rig.Until(() => Scenes.ActiveName == LevelScene.Name, 5f);
        rig.Frames(2);
        Assert.Equal(4, ZKE_GlobalVariables.selectedCharacterIndex);
        Assert.Equal("Man", Treatment.Manager.Patient!.Name);
    }

    [Fact]
    public void APatientIndexAboveSevenIsKeptAndNothingElseHappens()
    {
        using var rig = new DentistRig(CharacterSelectScene.Name);
        // The index is stored even though no patient belongs to it, but the scene stays and the
        // raycaster remains on, unlike after a valid choice.
        ZKE_LevelSelectManager.lsm!.SelectCharacter(9);
        rig.Seconds(4f);
        Assert.Equal((9, CharacterSelectScene.Name), (ZKE_GlobalVariables.selectedCharacterIndex, Scenes.ActiveName));
        Assert.True(World.Find("Canvas")!.GetComponent<GraphicRaycaster>()!.Enabled);
    }

    [Fact]
    public void EveryPatientShowsOpenWhateverTheListHolds()
    {
        using var rig = new DentistRig(CharacterSelectScene.Name, Store(Default));
        // The default list opens only the first two patients, so from the third entry on the
        // hidden lock pictures cannot come from the stored list.
        foreach (var entry in ZKE_LevelSelectManager.lsm!.listOfLevels)
        {
            var holder = entry!.Transform.Parent!;
            Assert.False(holder.Find("LockImage")!.SceneObject.GetComponent<Image>()!.Enabled);
            Assert.False(holder.Find("LockImage/Klapa")!.SceneObject.GetComponent<Image>()!.Enabled);
        }
    }

    // After the last open patient's treatment the next slot gets its marker; treating an earlier patient changes nothing.
    [Theory]
    [InlineData(1, "ja,ja,Osmeh,nein,nein,nein,nein,nein,nein,nein", 2)]
    [InlineData(0, Default, 1)]
    public void TheNextPatientButtonRunsTheProgression(int patient, string after, int lastUnlocked)
    {
        using var rig = new DentistRig(LevelScene.Name, Store(Default), () => ZKE_GlobalVariables.selectedCharacterIndex = patient);
        // Set again once the scene is up, so the button handler finds this index whatever start-up
        // left there. Patient 1 equals the last unlocked index, so slot 2 changes from "nein" to
        // "Osmeh"; patient 0 lies below it and moves nothing.
        ZKE_GlobalVariables.selectedCharacterIndex = patient;
        GameScope.Run(DentistGame.Id, Treatment.Manager.NextPatientButtonClicked);
        rig.Until(() => Scenes.ActiveName == CharacterSelectScene.Name, 4f);
        Assert.Equal(CharacterSelectScene.Name, Scenes.ActiveName);
        Assert.Equal((after, lastUnlocked), (DentistRig.Stored(ZKE_GlobalVariables.CharacterLocksKey), ZKE_GlobalVariables.lastUnlockedCharacterIndex));
    }

    // Every scene of the game takes one finger; the launcher gets multi-touch back.
    [Theory]
    [InlineData(IntroScene.Name)]
    [InlineData(SplashScene.Name)]
    [InlineData(MainScene.Name)]
    [InlineData(CharacterSelectScene.Name)]
    [InlineData(LevelScene.Name)]
    public void EverySceneTakesOneFinger(string scene)
    {
        // Multi-touch is switched on first, so finding it off must be the work of the scene's
        // start.
        using var rig = new DentistRig(scene, beforeStart: () => Input.MultiTouch = true);
        Assert.False(Input.MultiTouch);
    }
}
