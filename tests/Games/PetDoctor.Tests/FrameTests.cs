/*
 * Tests what the care games share: phases that fill the progress bar, the Next button, the timing
 * of the tutorial hand, and the interstitials asked for at the end. The phases are driven by
 * calling NextPhase on the scene's CareGameManager, with no tool touched. Waits after the calls
 * let the bar and the buttons catch up before they are read. The advert tests compare counts from
 * the rig's network before and after finishing.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Care;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class FrameTests
{
    /// <summary>
    /// Taken from the game's own list, so a care game added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> CareScenes => new(Data.PetDoctorData.MiniGames.Select(m => m.Scene));

    /// <summary>
    /// Looked up at each use, so it follows the scene that is now loaded.
    /// </summary>
    private static CareGameManager Manager => World.Find("MiniGameManager")!.GetComponent<CareGameManager>()!;

    private static float Bar => PetRig.Find("Canvas/Menus/ProgressBarHolder/ProgressBar").GetComponent<Image>()!.FillAmount;

    [Theory]
    [MemberData(nameof(CareScenes))]
    public void FivePhasesFillTheBarInFifthsAndASixthRepeatsTheEnding(string scene)
    {
        using var rig = new PetRig(scene);
        rig.Seconds(2.5f);
        var manager = Manager;
        var next = manager.Row.NextHolderPath;
        for (int k = 1; k <= 5; k++)
        {
            Assert.False(PetRig.Find("Canvas/" + next).ActiveSelf);
            manager.NextPhase();
            rig.Seconds(1.5f);
            Assert.Equal(0.2f * k, Bar, 0.01f);
            // The phase number stops at 4 while the bar goes on: the fifth call leaves the phase
            // at 4, fills the bar to 1 and brings up Next.
            Assert.Equal(Math.Min(k, 4), manager.Phase);
        }
        Assert.True(PetRig.Find("Canvas/" + next).ActiveSelf);
        Assert.False(PetRig.Find("Canvas/Menus/ButtonHome").ActiveSelf);

        manager.NextPhase();
        rig.Seconds(1.5f);
        Assert.Equal((4, 1f), (manager.Phase, Bar));
        Assert.True(PetRig.Find("Canvas/" + next).ActiveSelf);
    }

    [Fact]
    public void FeedingShowsPhasesOneToThreeAfterAWaitAndTheNapkinAtOnce()
    {
        using var rig = new PetRig(PetDoctorScenes.Feeding);
        rig.Seconds(2.2f);
        var hand = PetRig.Find("Canvas/TutorialHolder").GetComponent<StateAnimator>()!;
        Assert.True(hand.CurrentState().IsName("Tut1MG5"));

        Manager.NextPhase();
        rig.Seconds(1.1f);
        // The hint changes between 1.1 and 1.3 seconds after the phase does; these two checks hold
        // the wait from both sides.
        Assert.True(hand.CurrentState().IsName("Tut1MG5"));
        rig.Seconds(0.2f);
        Assert.True(hand.CurrentState().IsName("Tut2MG5"));

        Manager.NextPhase();
        Manager.NextPhase();
        rig.Seconds(1.3f);
        Assert.Equal(3, Manager.Phase);
        Manager.NextPhase();
        // The last phase gets a single frame, so its hint must come without the wait the others
        // have.
        rig.Host.Step(PetRig.Frame);
        Assert.True(hand.CurrentState().IsName("Tut5MG5"));
    }

    [Theory]
    [InlineData(PetDoctorScenes.Skin, 2)]
    [InlineData(PetDoctorScenes.Mouth, 2)]
    [InlineData(PetDoctorScenes.Bath, 1)]
    [InlineData(PetDoctorScenes.Paws, 1)]
    [InlineData(PetDoctorScenes.Feeding, 1)]
    [InlineData(PetDoctorScenes.Checkup, 1)]
    public void FinishingAskForTheLaunchersInterstitialOnlyInSkinAndMouthCare(string scene, int interstitials)
    {
        // Starting from the top menu brings the launcher up, and the care scene is then loaded
        // from there.
        using var rig = new PetRig(TopMenuScene.Name);
        rig.Seconds(1f);
        // The launcher shows its own interstitial on start; it is closed before the game opens.
        if (rig.Network.Showing is not null) rig.Network.EndShow(false);
        rig.Seconds(0.2f);
        Scenes.Load(Scenes.IndexOf(scene));
        rig.Seconds(2.5f);
        for (int k = 0; k < 5; k++) Manager.NextPhase();
        rig.Seconds(1.5f);
        // The launcher's start has already added to the log, so only the difference after
        // finishing is judged.
        int before = Shows(rig);
        Manager.FinishedMiniGame();
        rig.Seconds(0.65f);
        rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Select, 2f);
        // Skin and mouth care give 2 and the rest 1. The test below gets 1 for skin care without
        // the launcher, so the second show is the launcher's.
        Assert.Equal(interstitials, Shows(rig) - before);
    }

    [Fact]
    public void WithoutTheLauncherAFinishedSkinCareAsksOnlyTheGamesInterstitial()
    {
        using var rig = new PetRig(PetDoctorScenes.Skin);
        rig.Seconds(1f);
        // This rig opens the care scene directly, so the launcher's adverts were never set up, and
        // finishing must manage without them.
        Assert.Null(LMO_Ads.Instance);
        for (int k = 0; k < 5; k++) Manager.NextPhase();
        rig.Seconds(1.5f);
        int before = Shows(rig);
        Manager.FinishedMiniGame();
        rig.Until(() => Scenes.ActiveName == PetDoctorScenes.Select, 2f);
        Assert.Equal((PetDoctorScenes.Select, 1), (Scenes.ActiveName, Shows(rig) - before));
    }

    /// <summary>
    /// Counts the whole log since the rig began, so callers subtract an earlier reading.
    /// </summary>
    private static int Shows(PetRig rig) => rig.Network.Calls.Count(c => c.StartsWith("Show Interstitial"));
}
