/*
 * Tests the bath's rules one at a time: bubbles from the soap, the shower tap, the falling water,
 * the towel's drops, and the drying and brushing times. Each test loads the bath in its own PetRig
 * and lets it settle for half a second. Where an earlier phase is not under test, it is skipped by
 * calling the manager directly, through BubbleCreated or NextPhase, in place of dragging tools.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Bath;
using Playroom.Games.PetDoctor.Toolkit;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class BathTests
{
    private static MiniGame3Manager Manager => MiniGame3Manager.Instance!;

    [Fact]
    public void TheSoapMakesABubbleEachQuarterSecondAndTheTenthEndsItsDragForGood()
    {
        using var rig = new PetRig(PetDoctorScenes.Bath);
        rig.Seconds(0.5f);
        rig.Tap("Canvas/FG/Shower");
        rig.Grab("Canvas/FG/SoapHolder/Soap", BathRun.PetPath);
        rig.Seconds(0.3f);
        // The count on arrival depends on how long the grab took, so the test measures from here:
        // one more second at a bubble each quarter second gives four more.
        int atArrival = Manager.bubblesDone;
        Assert.True(atArrival >= 1);
        rig.Seconds(1f);
        Assert.Equal(atArrival + 4, Manager.bubblesDone);
        rig.Until(() => Manager.bubblesDone == 10, 3f);
        // The soap is still held on the pet for 0.6 seconds, time enough for two more bubbles, yet
        // the count must stay at ten.
        rig.Seconds(0.6f);
        Assert.Equal((10, MiniGame3Phases.ShowerPhase), (Manager.bubblesDone, Manager.currentPhase));
        var soap = PetRig.Find("Canvas/FG/SoapHolder/Soap").GetComponent<PWE_ItemDrag>()!;
        Assert.False(soap.isDraggable);
        rig.Release();
        rig.Grab("Canvas/FG/SoapHolder/Soap", "Canvas/FG/Towel");
        // A drag would move the soap out of its holder, so finding it still under SoapHolder shows
        // that the second grab took no hold.
        Assert.Equal("SoapHolder", soap.Transform.Parent!.SceneObject.Name);
        rig.Release();
    }

    [Fact]
    public void TheShowerTapFillsStartsAndStopsAndIgnoresTapsWhileItRuns()
    {
        using var rig = new PetRig(PetDoctorScenes.Bath);
        rig.Seconds(0.5f);
        // Ten bubbles end the soap phase, so the tap that follows starts the shower.
        for (int i = 0; i < 10; i++) Manager.BubbleCreated();
        rig.Tap("Canvas/FG/Shower");
        var shower = PetRig.Find("Canvas/FG/Shower").GetComponent<StateAnimator>()!;
        Assert.True(shower.CurrentState().IsName("WashBabyStart"));
        rig.Seconds(1f);
        rig.Tap("Canvas/FG/Shower");
        Assert.True(shower.CurrentState().IsName("WashBabyStart"));
        // This tap comes 2.6 seconds after the start, the earlier one after 1 second; only the
        // later one may stop the shower.
        rig.Seconds(1.6f);
        rig.Tap("Canvas/FG/Shower");
        Assert.True(shower.CurrentState().IsName("WashBabyEnd"));
        Assert.True(PetRig.Find("Canvas/FG/BathTubPlug").GetComponent<BathTubPlug>()!.enabled);
    }

    [Fact]
    public void WhileTheShowerRunsWaterFallsOnThePetInsideTheWindowAndStopsWithIt()
    {
        using var rig = new PetRig(PetDoctorScenes.Bath);
        rig.Seconds(0.5f);
        for (int i = 0; i < 10; i++) Manager.BubbleCreated();
        var rain = PetRig.Find("Canvas/FG/Shower/Rain/RainDrops").GetComponent<ParticleSystem>()!;
        rig.Tap("Canvas/FG/Shower");
        rig.Seconds(1f);
        Assert.True(rain.ParticleCount > 5, $"{rain.ParticleCount} drops");
        // The sideways limits come from the holder's bounds on the screen, so each drop is
        // converted from world to screen coordinates before it is compared.
        var pet = CanvasSpace.ScreenBounds((RectTransform)PetRig.Find("Canvas/CharacterHolder").Transform);
        foreach (var drop in rain.Particles)
        {
            var at = Camera.Main!.WorldToScreenPoint(drop.Position);
            Assert.InRange(at.X, pet.X, pet.X + pet.Width);
            Assert.InRange(at.Y, 0f, Screen.Height);
        }
        rig.Seconds(1.7f);
        rig.Tap("Canvas/FG/Shower");
        // Drops already in the air must be gone as well, not just the making of new ones.
        rig.Seconds(0.2f);
        Assert.Equal(0, rain.ParticleCount);
    }

    /// <summary>
    /// Rub totals with the rubs at which the rate must fall. A fifth of 20 is 4, so it falls at 4,
    /// 8, 12, 16 and 20; with 4 rubs in all it is never seen to fall, but the drops still stop at
    /// the end.
    /// </summary>
    public static TheoryData<int, int[]> Towels => new()
    {
        { 20, [4, 8, 12, 16, 20] },
        { 4, [] },
    };

    [Theory]
    [MemberData(nameof(Towels))]
    public void TheDropsThinAtEachFifthOfTheTowelRubsAndStopAtTheLast(int rubs, int[] thinning)
    {
        using var rig = new PetRig(PetDoctorScenes.Bath);
        rig.Seconds(0.5f);
        Manager.timesToUseTowel = rubs;
        // Two steps lead from the soap past the shower to the towel; the rub total is set before
        // them.
        Manager.NextPhase();
        Manager.NextPhase();
        var drops = PetRig.Find("Canvas/" + MiniGame3Manager.DropPaths[1]).GetComponent<ParticleSystem>()!;
        Assert.True(drops.IsPlaying);
        var seen = new List<int>();
        float last = drops.RateOverTime.Max;
        for (int rub = 1; rub <= rubs; rub++)
        {
            Manager.TowelUsed();
            // Compares with the rate after the previous rub, so a rub is listed only if it lowered
            // the rate itself.
            if (drops.RateOverTime.Max < last) seen.Add(rub);
            last = drops.RateOverTime.Max;
        }
        Assert.Equal(thinning, seen);
        Assert.False(drops.IsPlaying);
        Assert.Equal(MiniGame3Phases.DryerPhase, Manager.currentPhase);
    }

    [Fact]
    public void DryingInShortContactsAddsUpAndBrushingAfterTheEndChangesNothing()
    {
        using var rig = new PetRig(PetDoctorScenes.Bath);
        rig.Seconds(0.5f);
        for (int k = 0; k < 3; k++) Manager.NextPhase();
        rig.Seconds(1.2f);
        var spot = BathRun.PetPath + "/HairSpots/HairSpot1";
        rig.Grab("Canvas/FG/HairDryer", spot);
        rig.Seconds(1f);
        rig.Release();
        rig.Seconds(1f);
        float first = Manager.timeFurDried;
        // The second spent waiting after the release must add nothing: if it counted, the sum
        // would be near 2 and pass the upper limit.
        Assert.InRange(first, 1f, 1.5f);
        rig.Grab("Canvas/FG/HairDryer", spot);
        rig.Until(() => Manager.currentPhase == MiniGame3Phases.BrushingPhase, 3f);
        // The first contact's time is kept, and the sum stops within a tenth of a second of the
        // target once the phase changes.
        Assert.InRange(Manager.timeFurDried, Manager.timeToDryFur, Manager.timeToDryFur + 0.1f);
        rig.Release();

        Manager.BrushingFinished();
        rig.Seconds(1f);
        // The bar is read after it has had a second to settle, so that the repeated calls below
        // are compared with its final value.
        float bar = PetRig.Find("Canvas/Menus/ProgressBarHolder/ProgressBar").GetComponent<Image>()!.FillAmount;
        Manager.BrushingFinished();
        Manager.RegisterBrushTime(5f);
        rig.Seconds(1f);
        Assert.True(Manager.miniGameFinished);
        Assert.Equal(bar, PetRig.Find("Canvas/Menus/ProgressBarHolder/ProgressBar").GetComponent<Image>()!.FillAmount, 0.01f);
    }
}
