/*
 * Follows rewarded videos through each game's ads manager, from the request to the reward or
 * refusal. A test opens a scene on a scripted ad network, sets the game's request state, asks for
 * a video and, where needed, ends the show. Outcomes are read from the camera, menu and bank
 * fakes, the count of show calls and the log. A failLoadsWith text makes loads fail, and null lets
 * them succeed. Much of the request state is static, so tests set the flags they depend on.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Playroom.Template.Services.Rewards;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class RewardedFlowTests
{
    [Theory]
    [InlineData("KLU", false, true, false, "")]
    [InlineData("KLU", true, true, true, "")]
    [InlineData("DQX", true, false, false, "FinishWatchingVideoError True")]
    [InlineData("DQX", false, false, false, "")]
    public void RequestFlagGamesAnswerAvailabilityByTheirFlags(string prefix, bool asked, bool loaded, bool shows, string message)
    {
        // The ready flag starts as the opposite of the expected value, so the later check passes
        // only if the manager really wrote it.
        var flags = new WatchFlags { bWatchVideoStart = asked, bWatchVideoReady = !loaded };
        // Both managers get the same object, which lets one test body serve either prefix.
        KLU_AdsManager.GameData = DQX_AdsManager.GameData = flags;
        using var rig = FlowRig.Open(prefix, "Room", failLoadsWith: loaded ? null : "no fill");

        FlowRig.Manager.IsVideoRewardAvailable();

        Assert.Equal(loaded, flags.bWatchVideoReady);
        Assert.Equal(shows, rig.CallCount("Show RewardedVideo video") == 1);
        Assert.Equal(message, string.Join(";", FlowRig.Camera.Heard));
    }

    [Fact]
    public void ARoomRewardTellsTheSceneThenLogsAndTheRequestEndsWithTheVideo()
    {
        var flags = new WatchFlags { bWatchVideoStart = true };
        KLU_AdsManager.GameData = flags;
        using var rig = FlowRig.Open("KLU", "Room");
        using var log = Log.Capture();

        FlowRig.Manager.IsVideoRewardAvailable();
        rig.Network.EndShow(watchedToEnd: true);
        rig.Frames(1);

        Assert.Equal(["FinishWatchingVideo True"], FlowRig.Camera.Heard);
        Assert.Contains("HandleRewardBasedVideoRewarded event received for 10 coins", log.Texts);
        Assert.False(flags.bWatchVideoStart);
        // The finished video cleared the request flag, so asking again must not start another show
        // and the count stays at 1.
        FlowRig.Manager.IsVideoRewardAvailable();
        Assert.Equal(1, rig.CallCount("Show RewardedVideo video"));
    }

    [Fact]
    public void CakeGameShowsALoadedVideoWithTheReadyFlagSetBeforeTheButtonsHearOfIt()
    {
        using var rig = FlowRig.Open("VSK", "VSK_MainScene", () => GameScene.Place<BankFake>("DATA_MANAGER"));
        var manager = (VSK_AdsManager)FlowRig.Manager;
        // The camera fake calls this at the moment the button message arrives, so the "True" in
        // its text proves that the flag was set before the message and not just by the end.
        FlowRig.Camera.StateAtButtons = () => manager.bVideoRewardReady.ToString();

        manager.IsVideoRewardAvailable();
        rig.Network.EndShow(watchedToEnd: true);
        rig.Frames(1);

        Assert.Equal(1, rig.CallCount("Show RewardedVideo video"));
        Assert.Equal(["SetWatchVideoButtons True"], FlowRig.Camera.Heard);
        Assert.Equal(["FinishWatchingVideo"], World.FindComponent<BankFake>()!.Calls);
    }

    [Fact]
    public void CakeGameFadesItsUnavailableNoticeInHoldsItFourSecondsAndFadesItOut()
    {
        CanvasGroup? group = null;
        using var rig = FlowRig.Open("VSK", "VSK_MainScene", () =>
        {
            group = GameScene.Place<CanvasGroup>(CakeShopFlow.NoticeName);
            group.Alpha = 0f;
            group.BlocksTouches = false;
        }, failLoadsWith: "no fill");
        var manager = (VSK_AdsManager)FlowRig.Manager;

        manager.ShowVideoReward();
        // Touches are blocked at once, before the fade has run.
        Assert.True(group!.BlocksTouches);
        Assert.False(manager.bVideoRewardReady);
        rig.Seconds(0.5f);
        Assert.Equal(1f, group.Alpha);
        // Total time is now 4.7 s: a fade-in of at most 0.5 s plus a hold of four seconds has
        // passed and the fade-out is under way. The next 0.6 s brings it to 5.3 s, when the notice
        // must be fully gone.
        rig.Seconds(4.2f);
        Assert.True(group.Alpha is > 0f and < 1f);
        rig.Seconds(0.6f);

        Assert.Equal(0f, group.Alpha);
        Assert.False(group.BlocksTouches || group.Interactable);
        Assert.Equal(["SetWatchVideoButtons"], FlowRig.Camera.Heard);
    }

    /// <summary>
    /// The bank hears of a refusal only if it had asked, and a loaded video plays only if it had
    /// asked. The buttons are updated in all four rows.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Show", "")]
    [InlineData(false, true, "", "")]
    [InlineData(true, false, "", "FinishWatchingVideoError")]
    [InlineData(false, false, "", "")]
    public void IcedDrinkPlaysOrRefusesTheBanksVideoAndAlwaysUpdatesTheButtons(bool bankAsked, bool loaded, string show, string bankCall)
    {
        using var rig = FlowRig.Open("BXA", "SelectFlavor", () => GameScene.Place<BankFake>("Shop"), failLoadsWith: loaded ? null : "no fill");
        BXA_AdsManager.bPlayVideoReward = bankAsked;

        FlowRig.Manager.IsVideoRewardAvailable();

        Assert.Equal(loaded, BXA_AdsManager.bVideoRewardReady);
        Assert.Equal(show, rig.CallCount("Show RewardedVideo video") == 1 ? "Show" : "");
        Assert.Equal(bankCall, string.Join(";", World.FindComponent<BankFake>()!.Calls));
        Assert.Equal(["SetWatchVideoButtons"], FlowRig.Camera.Heard);
    }

    [Fact]
    public void IcedDrinkRewardGoesToTheBankAndTheBanksRequestEndsWithTheVideo()
    {
        using var rig = FlowRig.Open("BXA", "SelectFlavor", () => GameScene.Place<BankFake>("Shop"));
        BXA_AdsManager.bPlayVideoReward = true;

        FlowRig.Manager.IsVideoRewardAvailable();
        // Closing the video early ends the bank's request but gives no reward, so the flag is
        // cleared while the bank's call list stays empty.
        rig.Network.EndShow(watchedToEnd: false);
        rig.Frames(1);
        Assert.False(BXA_AdsManager.bPlayVideoReward);
        Assert.Empty(World.FindComponent<BankFake>()!.Calls);

        rig.Frames(1);
        rig.Watch();
        Assert.Equal(["FinishWatchingVideo"], World.FindComponent<BankFake>()!.Calls);
    }

    [Fact]
    public void PetDoctorRewardUnlocksThePendingChoiceAndStoresItsNumber()
    {
        var list = new PetUnlockables();
        AdsManager.Unlockables = list;
        ChoiceFake? choice = null;
        using var rig = FlowRig.Open("PWE", "PWE_Skin", () =>
        {
            choice = GameScene.Place<ChoiceFake>("Choice");
            new SceneObject("LockImage", choice.Transform).AddComponent<Image>();
        });
        // The pending choice is set after opening, because the scene builder is what creates it.
        AdsManager.itemToUnlock = choice;
        AdsManager.unlockID = 4;

        rig.Watch();

        Assert.False(choice!.locked);
        Assert.False(choice.Transform.Find("LockImage")!.SceneObject.GetComponent<Image>()!.Enabled);
        Assert.Equal([4], list.List);
        Assert.Equal(1, list.Saves);
        // The reward unlocks the choice but does not press it for the player; the number 4 is
        // listed and saved once.
        Assert.Equal(0, choice.Clicks);
    }

    /// <summary>
    /// Two messages are expected in each game: one when the load fails as the scene opens and one
    /// when the video is asked for. QOR adds a full stop to the text.
    /// </summary>
    public static TheoryData<string, string, int, string> NotReadyCases => new()
    {
        { "ULM", "PaintingScene", 2, "Sorry: " + SteppedRewardFlow.UnavailableText },
        { "QOR", "QOR_MainScene", 2, "Sorry: " + SteppedRewardFlow.UnavailableText + "." },
        { "Dress", "Evaluate", 2, "Sorry: " + SteppedRewardFlow.UnavailableText },
        { "NRB", "HandScene", 2, "Sorry: " + SteppedRewardFlow.UnavailableText },
    };

    [Theory]
    [MemberData(nameof(NotReadyCases))]
    public void SteppedGamesTellThePlayerNoVideoIsAvailableWhenItFailsToLoadAndWhenAsked(string prefix, string scene, int messages, string text)
    {
        using var rig = new ServicesRig((prefix, [(scene, () =>
        {
            GameScene.Basics();
            AdsManagerTests.Scene(prefix)();
        })]));
        // Must be set before Open, since the first message comes from a load that fails while the
        // scene opens.
        rig.Network.FailLoadsWith = "no fill";
        using var log = Log.Capture();
        rig.Open(scene);

        FlowRig.Manager.ShowVideoReward();

        Assert.Equal(Enumerable.Repeat(text, messages), FlowRig.Menu.Shown);
        Assert.Contains("VIDEO IS NOT READY", log.Texts);
    }

    [Fact]
    public void NailSalonKeepsQuietOnTheFirstSceneOfTheBuild()
    {
        // A table with a single scene puts the splash at index 0, the first of the build. There
        // neither the failed load nor the direct request may show a message.
        var table = new BuildTable();
        table.AddGame("NRB", "NRB", "icon", ("NRB_Splash", AdsManagerTests.Scene("NRB")));
        using var host = new HeadlessHost(table);
        Advertising.Network = new ScriptedAdNetwork { FailLoadsWith = "no fill" };
        host.Start(0);
        host.StepFrames(3);

        NRB_AdsManager.Instance!.ShowVideoReward(8);

        Assert.Empty(World.FindComponent<MenuFake>()!.Shown);
    }

    [Fact]
    public void SeaPrincessOffersALoadedVideoInItsDialog()
    {
        using var rig = FlowRig.Open("QOR", "Decoration");
        // Capture starts after the scene has opened, so lines logged during loading stay out of
        // the exact list checked below.
        using var log = Log.Capture();

        FlowRig.Manager.IsVideoRewardAvailable();

        Assert.Equal(["open PopUpDialogVideoReady"], FlowRig.Menu.Shown);
        Assert.Equal(["Is video reward available?", "isVideoAvailable", "Video reward is available!", "VIDEO IS READY"], log.Texts);
    }
}
