/*
 * Plays the chip-frying step in a headless program: the judging of a batch, the timing of heat and
 * frying, the pause, and the carrying of chips to the tray. Most tests open the scene in a
 * FactoryRig, let StepRun.Fry work the fryer, and then wait with Until. There offAt is the
 * progress at which the fryer is switched off, and null leaves it on. Until also returns when its
 * time runs out, so a test that depends on the condition must check the seconds or the state
 * afterwards.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Kits.FactoryTools.Tests;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class FryingTests
{
    /// <summary>
    /// The lower bound belongs to the golden window and the upper one does not: 0.3 is golden and
    /// 0.75 is burned. The values just below each bound would catch a comparison made with a
    /// rounded or differently typed limit.
    /// </summary>
    [Theory]
    [InlineData(0.2999999f, FryingOutcome.Raw)]
    [InlineData(0.3f, FryingOutcome.Golden)]
    [InlineData(0.7499999f, FryingOutcome.Golden)]
    [InlineData(0.75f, FryingOutcome.Burned)]
    [InlineData(1.01f, FryingOutcome.Burned)]
    public void TheBoundsOfTheGoldenWindowAreTheSinglePrecisionValues(float progress, FryingOutcome expected) =>
        Assert.Equal(expected, FryChips.Judge(progress));

    /// <summary>
    /// A full run takes ten seconds, so the bounds 0.3 and 0.75 fall at 3 and 7.5 seconds. The 0.04
    /// allowed on either side is two frames of 20 ms.
    /// </summary>
    [Fact]
    public void LeftOnTheChipsTurnGoldenAtThreeSecondsBurnAtSevenAndAHalfAndTheFryerStopsAtTen()
    {
        using var rig = new FactoryRig(FactoryChain.FryChips);
        var fry = StepRun.Fryer;
        StepRun.Fry(rig, offAt: null);
        Assert.InRange(fry.normalisedHeatingTime, 1f, 1.01f);
        // bChangeImage is on only while the chips are golden, so its rise marks golden and its
        // fall marks burned. Each wait starts where the last one ended, hence the sums.
        float golden = rig.Until(() => fry.bChangeImage, 12f);
        float burned = golden + rig.Until(() => !fry.bChangeImage, 12f);
        float stopped = burned + rig.Until(() => !fry.bFryerOn, 12f);
        Assert.InRange(golden, 2.96f, 3.04f);
        Assert.InRange(burned, 7.46f, 7.54f);
        Assert.InRange(stopped, 9.96f, 10.04f);
        Assert.False(fry.ButtonFryer!.interactable);
        rig.Until(() => fry.ButtonReplay!.ActiveInHierarchy, 6f);
        Assert.False(fry.ButtonNext!.ActiveSelf);
        Assert.False(RawChips.bEnabled);
        Assert.True(fry.ImgBurnedChips.All(p => p.SceneObject.ActiveSelf && p.Color.A == 1f));
    }

    [Fact]
    public void TheOilHeatsInFiveSecondsAndTheSwitchIsDeadWhileHeatingAndLowering()
    {
        using var rig = new FactoryRig(FactoryChain.FryChips);
        var fry = StepRun.Fryer;
        rig.Seconds(2.2f);
        Assert.False(fry.ButtonFryer!.interactable);
        // The switch stays dead until the cable has been tapped, so this tap has to come before
        // the fryer can be turned on.
        StepRun.TapWorld(rig, fry.Cable!.Transform.GetChild(0));
        rig.Until(() => fry.ButtonFryer.interactable, 2f);
        StepRun.TapWorld(rig, fry.ButtonFryer.Transform);
        float heated = rig.Until(() => fry.normalisedHeatingTime >= 1f, 8f);
        Assert.InRange(heated, 4.94f, 5.04f);
        StepRun.TapWorld(rig, fry.ButtonFryer.Transform);
        rig.Seconds(2f);
        // Tapped while the basket is still going down. Had the switch been live, this would have
        // turned the fryer off.
        StepRun.TapWorld(rig, fry.ButtonFryer.Transform);
        Assert.True(fry.bFryerOn);
        Assert.False(fry.bFrying);
        rig.Until(() => fry.bFrying, 2f);
        Assert.True(fry.ButtonFryer.interactable);
    }

    [Fact]
    public void APauseFreezesHeatAndProgressUntilARealSecondAfterNo()
    {
        using var rig = new FactoryRig(FactoryChain.FryChips);
        var fry = StepRun.Fryer;
        StepRun.Fry(rig, offAt: null);
        rig.Seconds(1f);
        FactoryRig.Overlay.ButtonHomeClicked();
        Assert.True(NYL_GlobalVariables.bPauseGame);
        float progress = fry.normalisedFryingTime, heat = fry.normalisedHeatingTime;
        rig.Seconds(3f);
        FactoryRig.Overlay.ButtonHomeNoClicked();
        // Frozen at 0.96 seconds after No and running again by 1.06, which places the restart at
        // one second. The values are compared exactly, because not even one frame may add to them.
        rig.Seconds(0.96f);
        Assert.Equal((progress, heat), (fry.normalisedFryingTime, fry.normalisedHeatingTime));
        rig.Seconds(0.1f);
        Assert.False(NYL_GlobalVariables.bPauseGame);
        Assert.True(fry.normalisedFryingTime > progress);
    }

    [Fact]
    public void HomeThenYesWhileFryingReachesTheHomeSceneAboutTwoSecondsLater()
    {
        using var rig = new FactoryRig(FactoryChain.FryChips);
        StepRun.Fry(rig, offAt: null);
        FactoryRig.Overlay.ButtonHomeClicked();
        rig.Seconds(0.6f);
        FactoryRig.Overlay.ButtonHomeYesClicked();
        float took = rig.Until(() => Scenes.ActiveName == FactoryChain.Home, 5f);
        // If the home scene never came, Until would give 5 seconds, which the upper bound rejects
        // as well.
        Assert.InRange(took, 2f, 2.6f);
    }

    [Fact]
    public void ChipsStayLockedBeforeAGoldenBatchAndAfterARawOne()
    {
        using var rig = new FactoryRig(FactoryChain.FryChips);
        var fry = StepRun.Fryer;
        var chip = fry.ImgRawChips[0].Transform;
        rig.Seconds(1.5f);
        var at = chip.Position;
        rig.Grab(at, at + new Vector3(2f, 1f, 0f));
        rig.Release();
        Assert.Equal(at, chip.Position);

        StepRun.Fry(rig, offAt: 0.1f);
        rig.Until(() => fry.ButtonReplay!.ActiveInHierarchy, 6f);
        Assert.False(RawChips.bEnabled);
        // Read afresh, so that any movement during frying is not taken for a drag.
        at = chip.Position;
        rig.Grab(at, at + new Vector3(2f, 1f, 0f));
        rig.Release();
        Assert.Equal(at, chip.Position);
    }

    [Fact]
    public void AChipTakesTheNearestFreeSlotInReachAndTheFourthStartsTheEnd()
    {
        using var rig = new FactoryRig(FactoryChain.FryChips);
        var fry = StepRun.Fryer;
        StepRun.Fry(rig, offAt: 0.5f);
        // Less than the limit means the chips really were released and the wait did not simply run
        // out.
        Assert.True(rig.Until(() => RawChips.bEnabled, 5f) < 5f);
        rig.Seconds(1f);
        var slots = fry.ChipsEndPos.Select(s => s.Transform).ToList();
        RawChips Chip(int i) => fry.ImgRawChips[i].SceneObject.GetComponent<RawChips>()!;

        // Beyond eight tenths of a unit is out of reach; nearer, the nearer of two slots wins.
        var first = Chip(0);
        first.Transform.Position = slots[0].Position + new Vector3(0f, 0.85f, 0f);
        first.TestTarget();
        Assert.False(first.bIskoriscen);
        // Four tenths of the way from the first slot to the second, so the first is the nearer.
        first.Transform.Position = Vector3.Lerp(slots[0].Position, slots[1].Position, 0.4f);
        first.TestTarget();
        // The chip needs a moment to settle before its new parent can be checked.
        rig.Seconds(0.5f);
        Assert.Same(slots[0], first.Transform.Parent);

        // The occupied slot is skipped even when it is the nearer.
        var second = Chip(1);
        second.Transform.Position = Vector3.Lerp(slots[0].Position, slots[1].Position, 0.3f);
        second.TestTarget();
        rig.Seconds(0.5f);
        Assert.Same(slots[1], second.Transform.Parent);
        Assert.Equal(2, fry.chipsColectedCount);

        // Counts a third chip without moving one. Four seconds, longer than the end takes to
        // appear, show that three are not enough; the next call makes the fourth.
        fry.NextPhase(FryChips.ChipsPhase);
        rig.Seconds(4f);
        Assert.False(fry.animButtonNext!.SceneObject.ActiveSelf);
        fry.NextPhase(FryChips.ChipsPhase);
        float shown = rig.Until(() => fry.animButtonNext.SceneObject.ActiveSelf, 5f);
        Assert.InRange(shown, 3.45f, 3.6f);
        Assert.True(fry.ButtonNext!.ActiveSelf);
        Assert.False(fry.ButtonReplay!.ActiveSelf);
    }

    /// <summary>
    /// Run at two frame rates, because a quick flick covers twice the distance per frame at 30 as
    /// at 60.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void EveryChipLetGoOnThePlatesLeftEndTakesAFreeSlotHoweverFarAlongAndHoweverQuick(int fps)
    {
        using var rig = new FactoryRig(FactoryChain.FryChips, frame: 1f / fps);
        var fry = StepRun.Fryer;
        StepRun.Fry(rig, offAt: 0.5f);
        Assert.True(rig.Until(() => RawChips.bEnabled, 5f) < 5f);
        // The card must be gone and the plate fully on screen and at rest before places on it are
        // measured.
        rig.Until(() => !fry.animEndMenu!.SceneObject.ActiveSelf, 4f);
        var plate = World.Find("Tray/Plate")!;
        rig.Until(() => Drawn.Bounds(plate).XMax < Screen.Width, 2f);
        rig.Seconds(0.3f);
        for (int i = 0; i < FryerSceneBuilder.ChipCount; i++)
        {
            var chip = fry.ImgRawChips[i].SceneObject.GetComponent<RawChips>()!;
            var onPlate = Drawn.Bounds(plate);
            // Fifteen percent in from the left edge: on a plate 200 wide that is 30 from its end.
            // All the chips are dropped at this one spot, so later ones must find slots farther
            // along.
            var goal = new Vector2(onPlate.X + onPlate.Width * 0.15f, Drawn.Middle(plate).Y);
            var press = Drawn.Middle(chip.SceneObject);
            // Slowly, or flicked there so quickly that the chip still trails the finger when it lifts.
            rig.Finger.Drag(press, goal, speed: i % 2 == 0 ? 250f : 1500f);
            rig.Finger.Lift();
            rig.Seconds(0.6f);
            Assert.True(chip.bIskoriscen, $"chip {i + 1} let go on the plate flew back to the basket");
        }
        Assert.Equal(FryerSceneBuilder.ChipCount, fry.chipsColectedCount);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void AfterAGoldenBatchTheHandPointsAtTheChipsAndEachPressedChipIsCarriedToTheTray(int fps)
    {
        using var rig = new FactoryRig(FactoryChain.FryChips, frame: 1f / fps);
        var fry = StepRun.Fryer;
        StepRun.Fry(rig, offAt: 0.5f);
        Assert.True(rig.Until(() => fry.animEndMenu!.SceneObject.ActiveSelf, 4f) < 4f);
        var hand = NYL_Tutorial.Instance!;
        Assert.True(rig.Until(() => hand.holderAlpha!.Alpha > 0.9f, 4f) < 4f, "no hint hand within 4 s of the card");
        StepRun.CarryChips(rig);
        rig.Seconds(0.6f);
        var fries = World.Find("Tray/Fries")!;
        var shown = Drawn.Bounds(fries);
        Assert.True(shown.Y >= 0f && shown.YMax <= Screen.Height && shown.X >= 0f && shown.XMax <= Screen.Width, $"the 🍟 on the tray is cut by the screen's edge: {shown}");
        Assert.True(Drawn.ShownShare(fries) > 0.95f, $"the 🍟 on the tray shows {Drawn.ShownShare(fries):P0} of itself");
        // Being in the right slot is not enough: each chip must also be drawn in front, with over
        // nine tenths of it visible.
        Assert.All(fry.ImgRawChips, chip => Assert.True(Drawn.ShownShare(chip.SceneObject) > 0.9f, $"{chip.Name} on the tray is hidden under the 🍟"));
    }
}
