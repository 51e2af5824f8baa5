/*
 * Checks the twelve per-game copies of the ads manager against the behaviour their rows in
 * AdsManagerRows describe, using a rig whose ad network records its calls as text. Scene and
 * Configure build a scene holding one copy with fixed ids, Rig wraps that in a game with a second,
 * managerless scene, and the tests then open scenes, request ads and compare the recorded calls
 * and log lines. The theories run once per row, while the facts pick the game whose copy shows the
 * behaviour in question. Ad results reach the managers over frames, so a test steps the rig after
 * ending a show and before looking at the outcome.
 */
using Playroom.Engine;
using Playroom.Template.Services.Ads;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class AdsManagerTests
{
    /// <summary>
    /// Maps a game's prefix to its manager type, so a theory that knows just the prefix can add the
    /// right component. A row whose prefix has no entry here fails with a missing key as soon as
    /// its scene is built.
    /// </summary>
    private static readonly Dictionary<string, Type> Copies = new()
    {
        [TemplateGames.PetDoctor] = typeof(AdsManager),
        [TemplateGames.RoomTidying] = typeof(KLU_AdsManager),
        [TemplateGames.CakeShop] = typeof(VSK_AdsManager),
        [TemplateGames.VehicleWash] = typeof(DQX_AdsManager),
        [TemplateGames.DressUp] = typeof(Dress_AdsManager),
        [TemplateGames.FingerPainting] = typeof(ULM_AdsManager),
        [TemplateGames.Dentist] = typeof(ZKE_AdsManager),
        [TemplateGames.NailSalon] = typeof(NRB_AdsManager),
        [TemplateGames.SeaPrincess] = typeof(QOR_AdsManager),
        [TemplateGames.PotatoFactory] = typeof(NYL_AdsManager),
        [TemplateGames.IcedDrink] = typeof(BXA_AdsManager),
        [TemplateGames.BurgerCounter] = typeof(YMO_AdsManager),
    };

    /// <summary>
    /// Taken from the rows rather than from Copies, so a newly added row is tested without touching
    /// this class.
    /// </summary>
    public static TheoryData<string> Prefixes => new(AdsManagerRows.All.Select(r => r.Prefix));

    /// <summary>A game scene holding the manager of <paramref name="prefix"/> on an object named "Ads".</summary>
    internal static Action Scene(string prefix) => () =>
    {
        GameScene.Basics();
        Configure((TemplateAdsManager)new SceneObject("Ads").AddComponent(Copies[prefix]));
    };

    /// <summary>
    /// These ids reappear in the recorded calls, for example "Load Interstitial inter", so changing
    /// one here breaks the expected strings in the tests below.
    /// </summary>
    internal static TemplateAdsManager Configure(TemplateAdsManager manager)
    {
        manager.adMobAppID = "app";
        manager.interstitalAdMobId = "inter";
        manager.videoAdMobId = "video";
        manager.engineAdsGameId = "engine-game";
        return manager;
    }

    /// <summary>
    /// The _Play scene has no manager of its own, so a manager found there must have come across
    /// from _Home.
    /// </summary>
    internal static ServicesRig Rig(string prefix) => new((prefix, [(prefix + "_Home", Scene(prefix)), (prefix + "_Play", () => GameScene.Basics())]));

    /// <summary>
    /// Searches by the base class, which lets one lookup serve whichever copy the scene holds.
    /// </summary>
    private static TemplateAdsManager Manager(string prefix) => World.FindComponent<TemplateAdsManager>()!;

    [Theory]
    [MemberData(nameof(Prefixes))]
    public void EachCopyInitialisesOnceWhenItsRowSaysNamesItsObjectAndSurvivesSceneChanges(string prefix)
    {
        using var rig = Rig(prefix);
        var row = AdsManagerRows.All.Single(r => r.Prefix == prefix);

        GameScope.Run(prefix, () =>
        {
            // The object is switched off while the component is added, so the ids are in place
            // before the manager wakes. Added to an active object, it could initialise before
            // Configure had run.
            var obj = new SceneObject("Ads");
            obj.SetActive(false);
            Configure((TemplateAdsManager)obj.AddComponent(Copies[prefix]));
            obj.SetActive(true);
        });
        // Three calls are one initialise and two loads. A copy that starts on creation has made
        // them already; the others must still have made none before the first frame.
        Assert.Equal(row.Start == AdsStart.WhenCreated ? 3 : 0, rig.Network.Calls.Count);
        rig.Frames(1);
        rig.Open(prefix + "_Play");

        // Comparing the whole list, order included, also proves that neither the frame nor the
        // scene change initialised or loaded a second time.
        Assert.Equal(["Initialize app", "Load RewardedVideo video", "Load Interstitial inter"], rig.Network.Calls);
        var manager = Manager(prefix);
        // The object was created as "Ads", so finding the class name here shows that the manager
        // renamed it.
        Assert.Equal(row.ClassName, manager.SceneObject.Name);
        Assert.True(manager.SceneObject.SurvivesSceneChanges);
        Assert.Equal(row.InitialisesEngineAds, EngineAdsPackage.IsInitialized);
    }

    [Fact]
    public void ARequestBeforeTheFirstLoadOnlyLoadsAgainAndTheNextRequestShowsIt()
    {
        using var rig = Rig(TemplateGames.PotatoFactory);
        // Unanswered loads leave the interstitial pending. Opening the scene makes load one and
        // the early request makes load two, with no show.
        rig.Network.AnswerLoads = false;
        rig.Open("NYL_Home");
        var manager = NYL_AdsManager.Instance!;

        manager.ShowInterstitial();
        Assert.Equal(2, rig.CallCount("Load Interstitial inter"));
        Assert.Equal(0, rig.CallCount("Show Interstitial inter"));

        // Answers the pending load by hand, since the network has been told not to.
        manager.interstitialAdMob!.ReportLoaded();
        rig.Frames(1);
        manager.ShowInterstitial();
        Assert.Equal(1, rig.CallCount("Show Interstitial inter"));
    }

    [Theory]
    [MemberData(nameof(Prefixes))]
    public void AClosedInterstitialIsReloadedOrReplacedByItsRow(string prefix)
    {
        using var rig = Rig(prefix);
        rig.Open(prefix + "_Home");
        var manager = Manager(prefix);
        var first = manager.interstitialAdMob!;
        // Capture starts after the scene has opened, so the first load's line is not counted and
        // the total below covers just what follows the close.
        using var log = Log.Capture();

        manager.ShowAdMob();
        rig.Network.EndShow(watchedToEnd: false);
        rig.Frames(2);

        Assert.Contains("HandleAdClosed event received", log.Texts);
        // Both outcomes end with a loaded interstitial. They differ in whether it is the same
        // object: a replacing row destroys the first and makes another, a reloading row keeps it.
        bool replaces = manager.Row.AfterInterstitialClose == InterstitialAfterClose.ReplaceWithoutHandlers;
        Assert.Equal(replaces, !ReferenceEquals(first, manager.interstitialAdMob));
        Assert.Equal(replaces, first.IsDestroyed);
        Assert.True(manager.interstitialAdMob!.IsLoaded);
        // The replacement has no handlers, so its load writes no line.
        Assert.Equal(replaces ? 0 : 1, log.Texts.Count(t => t == "HandleAdLoaded event received"));
    }

    [Fact]
    public void AShownReplacementIsOnlyLoadedByTheNextRequestAndShownByTheOneAfter()
    {
        using var rig = Rig(TemplateGames.RoomTidying);
        rig.Open("KLU_Home");
        var manager = KLU_AdsManager.Instance!;
        // The first show uses the ad that has handlers, and closing it brings in the replacement
        // without them. The second show uses that replacement, whose close nobody hears, so
        // nothing loads the ad again.
        manager.ShowAdMob();
        rig.Network.EndShow(false);
        rig.Frames(2);
        manager.ShowAdMob();
        rig.Network.EndShow(false);
        rig.Frames(2);
        // Taken as a baseline, so the checks below measure what the next two requests add.
        int shows = rig.CallCount("Show Interstitial inter");

        manager.ShowAdMob();
        // Gives the network a frame to answer the load that this request started.
        rig.Frames(1);
        Assert.Equal(shows, rig.CallCount("Show Interstitial inter"));
        manager.ShowAdMob();
        Assert.Equal(shows + 1, rig.CallCount("Show Interstitial inter"));
    }

    [Fact]
    public void TheNailSalonReplacesAnUnloadedInterstitialOnEachRequestReleasingTheOldOne()
    {
        using var rig = Rig(TemplateGames.NailSalon);
        // With no load ever answered, both requests meet an unloaded interstitial, which is the
        // case that makes this copy replace it.
        rig.Network.AnswerLoads = false;
        rig.Open("NRB_Home");
        var manager = NRB_AdsManager.Instance!;
        var first = manager.interstitialAdMob!;

        manager.ShowInterstitial(2);
        var second = manager.interstitialAdMob!;
        manager.ShowInterstitial(2);

        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.NotSame(second, manager.interstitialAdMob);
        // One load from opening the scene plus one per request makes three; the two replaced ads
        // account for the two destroys.
        Assert.Equal(3, rig.CallCount("Load Interstitial inter"));
        Assert.Equal(2, rig.CallCount("Destroy Interstitial inter"));
    }

    [Fact]
    public void FailedLoadsAreLoggedTheInterstitialLoadsOnTheNextRequestTheVideoIsNotRetried()
    {
        using var rig = Rig(TemplateGames.PotatoFactory);
        // Set before the scene opens, because the first loads happen during opening and must
        // already fail. The log capture starts early for the same reason.
        rig.Network.FailLoadsWith = "no fill";
        using var log = Log.Capture();
        rig.Open("NYL_Home");

        Assert.Contains("HandleFailedToReceiveAd event received with message: no fill", log.Texts);
        Assert.Contains("HandleRewardBasedVideoFailedToLoad event received with message: no fill", log.Texts);
        NYL_AdsManager.Instance!.ShowAdMob();
        NYL_AdsManager.Instance.IsVideoRewardAvailable();
        NYL_AdsManager.Instance.ShowVideoReward();
        rig.Frames(2);

        // The interstitial has one load from opening and one from ShowAdMob. The video keeps its
        // single load although it was both queried and requested.
        Assert.Equal(2, rig.CallCount("Load Interstitial inter"));
        Assert.Equal(1, rig.CallCount("Load RewardedVideo video"));
        Assert.Equal(0, rig.Network.Calls.Count(c => c.StartsWith("Show")));
    }

    [Fact]
    public void ARevisitsCopyGoesAtOnceAndTheRewardIsHandledOnce()
    {
        using var rig = Rig(TemplateGames.PotatoFactory);
        rig.Open("NYL_Home");
        var first = NYL_AdsManager.Instance;
        rig.Open("NYL_Play");
        // Coming back builds the scene again with a second manager, which has to give way to the
        // one that survived from the first visit.
        rig.Open("NYL_Home");
        using var log = Log.Capture();

        NYL_AdsManager.Instance!.ShowVideoReward();
        rig.Network.EndShow(watchedToEnd: true);
        rig.Frames(1);

        Assert.Same(first, NYL_AdsManager.Instance);
        // Inactive objects are included, so a duplicate that was merely switched off would fail
        // here too.
        Assert.Single(World.FindComponents<NYL_AdsManager>(includeInactive: true));
        Assert.Equal(1, rig.CallCount("Initialize app"));
        // A duplicate still listening to the video would write a second line.
        Assert.Single(log.Texts, t => t.StartsWith("HandleRewardBasedVideoRewarded event received for 10 coins"));
    }

    [Fact]
    public void OnlyTheGameBeingPlayedHandlesTheSharedVideoAndARewardWithNoOwnerGrantsNothing()
    {
        using var rig = new ServicesRig(
            (TemplateGames.PotatoFactory, [("NYL_Home", Scene(TemplateGames.PotatoFactory))]),
            (TemplateGames.RoomTidying, [("KLU_Home", Scene(TemplateGames.RoomTidying))]));
        rig.Open("NYL_Home");
        rig.Open("TopMenu");
        rig.Open("KLU_Home");
        using var log = Log.Capture();

        // Both managers have been created by now, yet one reward line and one camera message are
        // expected, from the game that is open.
        KLU_AdsManager.Instance!.AdMobShowVideo();
        rig.Network.EndShow(watchedToEnd: true);
        rig.Frames(1);
        Assert.Single(log.Texts, t => t.StartsWith("HandleRewardBasedVideoRewarded"));
        Assert.Equal(["FinishWatchingVideo True"], World.FindComponent<CameraMessages>()!.Heard);

        // In the launcher no game owns the video, so the reported reward must leave the count of
        // reward lines at one.
        rig.Open("TopMenu");
        RewardedVideo.Instance.ReportShowEnded(watchedToEnd: true, 5, "coins");
        rig.Frames(1);
        Assert.Single(log.Texts, t => t.StartsWith("HandleRewardBasedVideoRewarded"));

        rig.Open("NYL_Home");
        // The same report now finds an owner again. The check above found no new line in the
        // launcher, so the "5 coins" line must come from this visit.
        RewardedVideo.Instance.ReportShowEnded(watchedToEnd: true, 5, "coins");
        rig.Frames(1);
        Assert.Contains("HandleRewardBasedVideoRewarded event received for 5 coins", log.Texts);
        Assert.Same(NYL_AdsManager.Instance, SharedVideoOwner.Current);
    }
}
