/*
 * Checks the state that outlives a scene: the lock strings, the outfit and the tank. Most tests
 * write a preference before the scene starts, since stored text is read when the state object is
 * made, then compare both the static fields and the text left in the store. Texts that fail the
 * checks are replaced whole by the start values, and the store is rewritten to match.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class StateTests
{
    /// <summary>
    /// Groups are parted by #: five patients, then three pop-ups of six choices. A 0 is open and a
    /// 1 is locked.
    /// </summary>
    private const string DoctorStart = "00000#000000#000000#000000";

    [Fact]
    public void AFirstRunOpensEveryItemAndStoresNothing()
    {
        using var rig = new SeaRig(SeaScenes.Decoration);
        rig.Seconds(1f);
        Assert.Equal([20, 20], new[] { QOR_GlobalVariables.LOCK_decorationFishes.Length, QOR_GlobalVariables.LOCK_decorationDecos.Length });
        Assert.Equal([5, 6, 6, 6], new[] { QOR_GlobalVariables.LOCK_doctorPatients, QOR_GlobalVariables.LOCK_doctorPopUp0, QOR_GlobalVariables.LOCK_doctorPopUp1, QOR_GlobalVariables.LOCK_doctorPopUp2 }.Select(a => a.Length));
        Assert.Equal([7, 6, 6, 8, 12, 5], new[] { QOR_GlobalVariables.LOCK_dressUpTiaras, QOR_GlobalVariables.LOCK_dressUpHairs, QOR_GlobalVariables.LOCK_dressUpEarrings,
            QOR_GlobalVariables.LOCK_dressUpNecklaces, QOR_GlobalVariables.LOCK_dressUpSwimsuits, QOR_GlobalVariables.LOCK_dressUpTails }.Select(a => a.Length));
        Assert.All(QOR_GlobalVariables.LOCK_decorationFishes.Concat(QOR_GlobalVariables.LOCK_doctorPatients), d => Assert.Equal(0, d));
        // Inactive objects are searched too, so the test looks at locks that exist but are
        // switched off, and none may be showing.
        Assert.DoesNotContain(World.FindComponents<LockScript>(includeInactive: true), l => l.SceneObject.ActiveInHierarchy);
        Assert.Equal("", SeaRig.Stored(QOR_GlobalVariables.DoctorKey));
        Assert.Equal([0, 5, 0, 0, 0, 4], QOR_GlobalVariables.Outfit());
    }

    /// <summary>
    /// One wrong character, a first group of four digits or a missing group discards the whole
    /// text, not just the bad part. A first group longer than five is accepted and kept as it is.
    /// </summary>
    [Theory]
    [InlineData("10000#000000#000000#000000", "10000#000000#000000#000000")]
    [InlineData("1x000#000000#000000#000000", DoctorStart)]
    [InlineData("1000#000000#000000#000000", DoctorStart)]
    [InlineData("10000#000000#000000", DoctorStart)]
    [InlineData("100000#000000#000000#000000", "100000#000000#000000#000000")]
    public void StoredLockStringsAreReadOrReplacedByTheStartText(string stored, string kept)
    {
        using var rig = new SeaRig(SeaScenes.Doctor, beforeStart: () => SeaRig.Store(QOR_GlobalVariables.DoctorKey, stored));
        Assert.Equal(kept, SeaRig.Stored(QOR_GlobalVariables.DoctorKey));
        Assert.Equal(kept[0] == '1' ? 1 : 0, QOR_GlobalVariables.LOCK_doctorPatients[0]);
    }

    [Fact]
    public void ALockedFirstPatientWaitsForAVideoAndStaysOpenAfterIt()
    {
        using var rig = new SeaRig(SeaScenes.Doctor, beforeStart: () => SeaRig.Store(QOR_GlobalVariables.DoctorKey, "10000#000000#000000#000000"));
        rig.DismissGuide();
        const string first = "Canvas/CharSelectHolder/Patient1";
        // Only the first patient is locked by this text, so the second must still take taps.
        Assert.False(SeaRig.Find<Button>(first).Interactable);
        Assert.True(World.Find(first + "/LockBG/VideoLock")!.ActiveInHierarchy);
        Assert.True(SeaRig.Find<Button>("Canvas/CharSelectHolder/Patient2").Interactable);

        rig.UnlockByVideo(first);

        // The video turned the leading 1 into 0 in the store, so the patient stays open at the
        // next start.
        Assert.Equal(DoctorStart, SeaRig.Stored(QOR_GlobalVariables.DoctorKey));
        Assert.True(World.Find("Canvas/PatientArea/Patients/Patient1")!.ActiveSelf);
    }

    [Fact]
    public void AVideoForTheThirdThermometerClearsItsEntryAndStoresTheString()
    {
        using var rig = new SeaRig(SeaScenes.Doctor, beforeStart: () => SeaRig.Store(QOR_GlobalVariables.DoctorKey, "00000#000000#011000#000000"));
        var choices = DoctorLevelManager.Instance!.thermometersHolder!;
        // The choices sit one place after their entries: child 1 is entry 0, so the 1s in entries
        // 1 and 2 put locks on children 2 and 3.
        Assert.True(choices.GetChild(2).Find("LockBG")!.SceneObject.ActiveSelf);
        Assert.True(choices.GetChild(3).Find("LockBG")!.SceneObject.ActiveSelf);
        Assert.False(choices.GetChild(1).Find("LockBG")!.SceneObject.ActiveSelf);

        var globals = World.FindComponent<QOR_GlobalVariables>()!;
        // The number passed is the child's place, so 2 clears entry 1 and leaves entry 2 locked.
        Assert.True(GameScope.Run(SeaPrincessGame.Id, () => globals.Unlock("Thermometer", 2)));

        Assert.Equal([0, 0, 1, 0, 0, 0], QOR_GlobalVariables.LOCK_doctorPopUp1);
        Assert.Equal("00000#000000#001000#000000", SeaRig.Stored(QOR_GlobalVariables.DoctorKey));
    }

    /// <summary>
    /// Each number must lie between 0 and the length of its list less one, so 6#5#5#7#11#4 is the
    /// highest outfit accepted. A single number out of range, such as 12 for the swimsuit, brings
    /// back the complete default outfit.
    /// </summary>
    [Theory]
    [InlineData("1#2#3#4#5#0", new[] { 1, 2, 3, 4, 5, 0 }, "1#2#3#4#5#0")]
    [InlineData("6#5#5#7#11#4", new[] { 6, 5, 5, 7, 11, 4 }, "6#5#5#7#11#4")]
    [InlineData("7#0#0#0#0#0", new[] { 0, 5, 0, 0, 0, 4 }, "0#5#0#0#0#4")]
    [InlineData("0#0#0#0#12#0", new[] { 0, 5, 0, 0, 0, 4 }, "0#5#0#0#0#4")]
    [InlineData("0#-1#0#0#0#0", new[] { 0, 5, 0, 0, 0, 4 }, "0#5#0#0#0#4")]
    [InlineData("a#b", new[] { 0, 5, 0, 0, 0, 4 }, "0#5#0#0#0#4")]
    public void TheOutfitIsReadWhenTheStateIsMade(string stored, int[] outfit, string kept)
    {
        using var rig = new SeaRig(SeaScenes.Main, beforeStart: () => SeaRig.Store(QOR_GlobalVariables.ClothesKey, stored));
        Assert.Equal(outfit, QOR_GlobalVariables.Outfit());
        Assert.Equal(kept, SeaRig.Stored(QOR_GlobalVariables.ClothesKey));
    }

    /// <summary>
    /// The store starts empty, so an empty result means that the pause wrote nothing. In the
    /// dress-up the default outfit is written even though nobody changed it.
    /// </summary>
    [Theory]
    [InlineData(SeaScenes.DressUp, "0#5#0#0#0#4")]
    [InlineData(SeaScenes.Main, "")]
    [InlineData(SeaScenes.Decoration, "")]
    public void PausingSavesTheOutfitOnlyInTheDressUp(string scene, string stored)
    {
        using var rig = new SeaRig(scene);
        rig.Host.Runtime.NotifyPause(true);
        Assert.Equal(stored, SeaRig.Stored(QOR_GlobalVariables.ClothesKey));
    }

    [Fact]
    public void OneStateObjectKeepsTheTankAcrossScenes()
    {
        using var rig = new SeaRig(SeaScenes.Decoration);
        var first = World.FindComponent<QOR_GlobalVariables>();
        QOR_GlobalVariables.fishIndexes[3] = 2;
        QOR_GlobalVariables.decoIndexes[1] = 5;
        // The loading scene opens whatever this names, so it has to be set before that scene is
        // loaded.
        QOR_GlobalVariables.sceneToLoad = SeaScenes.Main;
        Scenes.Load(SeaScenes.Loading);
        rig.Until(() => Scenes.ActiveName == SeaScenes.Main, 2f);
        rig.Frames(2);
        // Single fails if the hub's own state object is still alive beside the first after two
        // frames, and Same checks that the survivor is the one that holds the tank.
        Assert.Same(first, World.FindComponents<QOR_GlobalVariables>().Single());
        Assert.Equal(2, QOR_GlobalVariables.fishIndexes[3]);
        Assert.Equal(5, QOR_GlobalVariables.decoIndexes[1]);
    }
}
