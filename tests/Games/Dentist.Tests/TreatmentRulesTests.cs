/*
 * Checks the rules of the treatment scene: paging, the water in the mouth, page completion, tools
 * locked behind a video, and the bandage. Each test opens its own DentistRig, on the level scene
 * directly or through DentistRig.Treating, and most let the Treatment helper make the child's
 * moves. Results are read from the level manager and from static state such as
 * ZKE_AdsManager.itemForUnlocking, so the rig has to be up before anything is read.
 */
using Playroom.Engine;
using Playroom.Kits.DoctorTools;
using Playroom.Template.Services.Ads;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.Dentist.Tests;

public class TreatmentRulesTests
{
    // Paging from each page: where it goes, which buttons show and what the page strip plays.
    [Theory]
    [InlineData(0, true, 1, true, true, false, "Phase1To2")]
    [InlineData(1, true, 2, false, true, false, "Phase2To3")]
    [InlineData(2, true, 3, false, true, true, "Phase3To4")]
    [InlineData(3, true, 4, true, true, false, "Rest")]
    [InlineData(0, false, 0, true, false, false, "Rest")]
    [InlineData(1, false, 0, true, false, false, "Phase2To1")]
    [InlineData(2, false, 1, true, true, false, "Phase3To2")]
    [InlineData(3, false, 2, true, true, false, "Rest")]
    public void PagingMovesBetweenThePages(int from, bool forward, int to, bool nextShown, bool previousShown, bool patientShown, string played)
    {
        using var rig = new DentistRig(LevelScene.Name);
        var manager = Treatment.Manager;
        manager.nextPhaseButton!.SetActive(true);
        manager.previousPhaseButton!.SetActive(from > 0 || forward && from > 0);
        manager.previousPhaseButton.SetActive(from > 0);
        // The page number is written directly and the strip is not moved, so a paging call that
        // plays nothing leaves the strip at "Rest".
        manager.currentPhase = from;
        if (forward) manager.NextPhaseClicked();
        else manager.PreviousPhaseClicked();
        // No frame runs between the click and this check, so the click itself must set the page,
        // the buttons and the animation. Row (2, true), for example, must give page 3 with next
        // hidden, previous and next patient shown, and "Phase3To4" playing.
        Assert.Equal((to, nextShown, previousShown, patientShown, played),
            (manager.currentPhase, manager.nextPhaseButton.ActiveSelf, manager.previousPhaseButton.ActiveSelf, manager.nextPatientButton!.ActiveSelf,
             manager.phasesAnimator!.CurrentState(0).Name));
    }

    [Fact]
    public void AFinishedToolFillsTheMouthAgainOnlyOnceTheWaterIsGone()
    {
        using var rig = new DentistRig(LevelScene.Name);
        new Treatment(rig).OpenMouth();
        var manager = Treatment.Manager;
        var water = manager.waterInMouth!.GetComponent<BoxCollider2D>()!;
        var fill = manager.waterInMouth.Transform.GetChild(0).SceneObject.GetComponent<StateAnimator>()!;
        manager.ActivateWaterInMouth();
        Assert.Equal((true, "WaterFill"), (water.Enabled, fill.CurrentState(0).Name));
        // Puts the animator back by hand so that a second fill would show: had the next call
        // filled again, the state would read "WaterFill" instead of "Rest".
        fill.Play("Rest");
        manager.ActivateWaterInMouth();
        Assert.Equal("Rest", fill.CurrentState(0).Name);

        var side = World.Find("Canvas/SideToolsHolder/" + ZKE_SideTool.WaterRemovalToolName)!.GetComponent<ZKE_SideTool>()!;
        side.GoToPositionAndAnimate(manager.waterInMouth.Transform, 0);
        rig.Frames(3);
        // While the side tool works, the water's collider is already off and the other side items
        // are hidden; both the work and the hiding must end within the two seconds below.
        Assert.Equal((false, true, false), (water.Enabled, side.doingWork, side.itemsHolder!.ActiveSelf));
        Assert.Equal("WaterRemovalToolActive", side.anim!.CurrentState(0).Name);
        rig.Seconds(2f);
        Assert.Equal((false, true), (side.doingWork, side.itemsHolder.ActiveSelf));
        Assert.True(World.Find("Toothbrush")!.GetComponent<ZKE_ItemDragScript>()!.Enabled);
        // The same call that did nothing above must fill the mouth now, which ties the refusal to
        // the water still being there.
        manager.ActivateWaterInMouth();
        Assert.Equal((true, "WaterFill"), (water.Enabled, fill.CurrentState(0).Name));
    }

    [Fact]
    public void APageIsFinishedExactlyWhenItsCountMatches()
    {
        using var rig = new DentistRig(LevelScene.Name);
        var manager = Treatment.Manager;
        // The ones are only three steps: each counts one more tool, then asks. The page needs two,
        // so the answers are false, true, false, and the third shows that the count must equal the
        // target, not just reach it. Select is lazy, so the counting happens in order as
        // Assert.Equal walks the sequence.
        Assert.Equal(new[] { false, true, false }, new[] { 1, 1, 1 }.Select(_ => { manager.CountFinishedTool(); return manager.CheckIfPhaseIsFinished(); }));
    }

    [Fact]
    public void ALockedVideoToolTakesOneTapIn1Point4Seconds()
    {
        using var rig = DentistRig.Treating(1);
        Assert.Equal((LevelScene.Name, 1), (Scenes.ActiveName, ZKE_GlobalVariables.selectedCharacterIndex));
        new Treatment(rig).OpenMouth();
        var video = Treatment.Manager.allItems[13]!.GetComponent<ZKE_VideoItem>()!;
        var taps = new List<bool>();
        // The taps fall at about 0, 0.5 and 1.5 seconds. The second comes too soon after the first
        // and is refused; the third is 1.5 seconds after the first but only 1 after the second, so
        // it passes only if a refused tap does not restart the 1.4 seconds.
        foreach (float wait in new[] { 0.5f, 1f, 0.1f })
        {
            // Cleared before each tap, so the flag read below tells of this tap and not of an
            // earlier one.
            VideoPurposes.Clear();
            GameScope.Run(DentistGame.Id, () => video.OnPointerPress(null!));
            taps.Add(ZKE_GlobalVariables.watchingVideoForToolUnlock);
            rig.Seconds(wait);
        }
        Assert.Equal(new[] { true, false, true }, taps);
        Assert.Equal(video.SceneObject, ZKE_AdsManager.itemForUnlocking);
    }

    // A video declined (its offer closed) grants nothing later; a watched one unlocks its tool for good.
    [Fact]
    public void ADeclinedVideoGrantsNothingAndAWatchedOneUnlocksTheToolForGood()
    {
        using var rig = DentistRig.Treating(1);
        new Treatment(rig).OpenMouth();
        var tool = Treatment.Manager.allItems[13]!;
        GameScope.Run(DentistGame.Id, () => tool.GetComponent<ZKE_VideoItem>()!.OnPointerPress(null!));
        rig.Seconds(1.5f);
        Assert.True(World.Find("Canvas/PopUps/WatchVideoDialog")!.ActiveSelf);
        rig.Tap("Canvas/PopUps/WatchVideoDialog/AnimationHolder/Body/ButtonExit");
        rig.Seconds(1f);
        Assert.Equal(((SceneObject?)null, false), (ZKE_AdsManager.itemForUnlocking, ZKE_GlobalVariables.watchingVideoForToolUnlock));
        // Shows a reward video with no tool waiting for it. Even when it ends as watched, the tool
        // declined above must keep its ZKE_VideoItem.
        GameScope.Run(DentistGame.Id, () => ZKE_AdsManager.Instance!.ShowVideoReward(ZKE_GlobalVariables.VIDEO_REWARD));
        rig.Frames(2);
        rig.Network.EndShow(true);
        rig.Frames(3);
        Assert.NotNull(tool.GetComponent<ZKE_VideoItem>());

        rig.Seconds(1f);
        GameScope.Run(DentistGame.Id, () => tool.GetComponent<ZKE_VideoItem>()!.OnPointerPress(null!));
        rig.Seconds(1.5f);
        rig.Tap("Canvas/PopUps/WatchVideoDialog/AnimationHolder/Body/ButtonWatch");
        rig.Frames(2);
        rig.Network.EndShow(true);
        rig.Frames(3);
        Assert.Null(tool.GetComponent<ZKE_VideoItem>());
        // The 13 in the key is the tool's index in allItems, so the two must change together.
        Assert.Equal(ZKE_VideoItem.ToolUnlockMarker, DentistRig.Stored(ZKE_VideoItem.ToolKey(13)));
        Assert.True(tool.GetComponent<ZKE_ItemDragScript>()!.Enabled);
    }

    // The bandage waits in its slot while its page slides in; only the child's drop dresses the patient.
    [Fact]
    public void PagingToTheBandageLeavesThePatientUndressedUntilTheBandageIsDropped()
    {
        using var rig = DentistRig.Treating(1);
        var play = new Treatment(rig);
        play.OpenMouth();
        play.NextPage();
        play.Work("Toothbrush", rub: true);
        play.NextPage();
        play.Work("Mirror", rub: false);
        var bandage = Treatment.Tool("Bandage").GetComponent<ZKE_DressingItem>()!;
        // Must be true before the bandage's page opens; otherwise the undressed checks below would
        // pass merely because the bandage was not ready yet.
        Assert.True(bandage.CheckIfLastTwoItemsAreFinished());
        play.NextPage();
        rig.Seconds(1.5f);
        Assert.False(bandage.alreadyDressed);
        Assert.False(ZKE_LevelManager.allItemsDone);
        // The animator may still be null here, which also counts as undressed; after the drop it
        // must exist and play the clothes.
        Assert.NotEqual("CharacterClothes", bandage.characterAnimator?.CurrentState(0).Name);

        // Carried across the place with no finger on it (as a sliding page carries it in its slot): still undressed.
        var place = Treatment.Hold("Bandage").TargetItems[0];
        var home = bandage.Transform.Position;
        // Moved by its position alone, with no press, and left there for three frames so that an
        // overlap has time to be noticed. It then goes back to its slot, so the real drop starts
        // from there.
        bandage.Transform.Position = place.Transform.Position;
        rig.Frames(3);
        bandage.Transform.Position = home;
        rig.Frames(3);
        Assert.False(bandage.alreadyDressed);

        play.Drop("Bandage", 1f);
        Assert.True(bandage.alreadyDressed);
        Assert.Equal("CharacterClothes", bandage.characterAnimator!.CurrentState(0).Name);
    }
}
