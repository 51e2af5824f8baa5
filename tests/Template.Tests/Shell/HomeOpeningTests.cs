/*
 * Checks what a game's home scene does as it opens: ask for a rating, show the daily reward, hide
 * it, reset the start counter, or leave things alone. HomeRig builds the scene for a prefix but
 * starts on "Boot", which leaves a gap in which a test can write preferences and game state.
 * Loading the home scene then lets its menu manager act on those values, so every write has to
 * come before the load. The two fake components record what the manager did, and the asserts read
 * them back with the stored counter.
 */
using Playroom.Engine;
using Playroom.Template.Shell;
using Playroom.Template.Shell.FlagMenus;
using Playroom.Template.Shell.Globals;
using Playroom.Template.Shell.Home;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Shell.Splash;
using Playroom.Template.Shell.TriggerMenus;
using Xunit;

namespace Playroom.Template.Tests.Shell;

public sealed class HomeOpeningTests
{
    /// <summary>
    /// Must hold an entry for every prefix given to HomeRig, since the indexer there throws on a
    /// missing key.
    /// </summary>
    private static readonly Dictionary<string, Type> Managers = new()
    {
        ["KLU"] = typeof(KLU_MenuManager), ["DQX"] = typeof(DQX_MenuManager), ["ULM"] = typeof(ULM_MenuManager),
        ["NYL"] = typeof(NYL_MenuManager), ["BXA"] = typeof(BXA_MenuManager), ["PWE"] = typeof(PWE_MenuManager),
        ["VSK"] = typeof(VSK_MenuManager), ["ZKE"] = typeof(ZKE_MenuManager), ["QOR"] = typeof(QOR_MenuManager),
        ["NRB"] = typeof(NRB_MenuManager), ["Dress"] = typeof(Dress_MenuManager),
    };

    private static string Home(string prefix) => HomeOpeningRows.For(prefix)!.HomeScene;

    /// <summary>A rig whose home scene has the game's menu manager, a hidden rating pop-up and a due daily reward.</summary>
    private static ShellRig HomeRig(string prefix) => new(name =>
    {
        // Boot keeps only the rig's standard pieces, so no manager runs before the test has
        // written its preferences.
        if (name == "Boot") return;
        var popUps = World.Find("Canvas/PopUps")!.Transform;
        var rate = UiFactory.Fill("PopUpRate", popUps).SceneObject;
        rate.AddComponent<FakeRate>();
        // Hidden from the start, so finding it active later means the opening turned it on.
        rate.SetActive(false);
        // Left active, the reverse of the rating pop-up, so the hidden outcome can be told from
        // one where nothing happened.
        UiFactory.Fill("DailyReward", popUps).SceneObject.AddComponent<DueDailyReward>();
        var hand = UiFactory.Fill("HandSelection", popUps).SceneObject;
        hand.SetActive(false);
        var manager = ShellRig.Canvas.AddComponent(Managers[prefix]);
        // Only this manager is handed the hand pop-up, through its disabledObjects list.
        if (manager is NRB_MenuManager salon) salon.disabledObjects = new SceneObject?[] { hand };
    }, "Boot", Home(prefix));

    /// <summary>
    /// A negative alreadyRated writes no key at all, which is a different starting point from a
    /// stored 0.
    /// </summary>
    private static void OpenHome(ShellRig rig, string prefix, int alreadyRated, int count, bool firstVisit)
    {
        if (alreadyRated >= 0) Preferences.SetInt(HomeOpening.AlreadyRatedKey, alreadyRated);
        Preferences.SetInt(AppStartCounter.Key, count);
        ShellState.For(prefix).FirstLoadMainScene = firstVisit;
        ShellState.For(prefix).StartInterstitialShown = !firstVisit;
        rig.Load(Home(prefix));
        // Three seconds is 60 rig frames, longer than the roughly 1.85 seconds after which the
        // touch-block test below finds the opening finished.
        rig.Seconds(3f);
    }

    /// <summary>
    /// Searches inactive objects too, because the asserts must reach pop-ups that are hidden.
    /// </summary>
    private static SceneObject PopUp(string name) => ShellScene.FindBelow(ShellRig.Canvas, "PopUps/" + name, activeOnly: false)!;

    // alreadyRated -1 is absent. Outcome: the counter afterwards, the rating pop-up opened, the daily reward shown, its object hidden.
    [Theory]
    [InlineData("DQX", -1, 6, true, 0, true, false, false)]
    [InlineData("DQX", -1, 5, true, 5, false, true, false)]
    [InlineData("DQX", -1, 6, false, 6, false, false, false)]
    [InlineData("DQX", 2, 9, true, 9, false, true, false)]
    [InlineData("BXA", -1, 5, true, 5, false, true, false)]
    [InlineData("BXA", 0, 7, true, 0, true, false, false)]
    [InlineData("NYL", 2, 7, true, 7, false, true, false)]
    [InlineData("ULM", -1, 6, true, 0, false, false, false)]
    [InlineData("KLU", -1, 6, true, 0, false, false, false)]
    [InlineData("KLU", -1, 6, false, 6, false, false, false)]
    [InlineData("VSK", -1, 5, true, 5, false, true, false)]
    [InlineData("VSK", -1, 5, false, 5, false, false, true)]
    [InlineData("VSK", -1, 6, false, 0, false, false, false)]
    [InlineData("PWE", -1, 6, false, 0, false, false, false)]
    [InlineData("ZKE", -1, 6, false, 0, true, false, false)]
    [InlineData("QOR", -1, 8, false, 0, true, false, false)]
    [InlineData("QOR", 1, 8, false, 8, false, false, false)]
    [InlineData("NRB", -1, 6, false, 0, false, false, false)]
    [InlineData("Dress", -1, 6, false, 0, false, false, false)]
    public void TheOpeningDecision(string prefix, int alreadyRated, int count, bool firstVisit,
        int countAfter, bool rateOpened, bool dailyShown, bool dailyHidden)
    {
        // Take DQX on a first visit with no rating stored: at count 6 the counter drops to 0 and
        // the rating pop-up opens, while at count 5 the counter stays and the daily reward shows
        // instead.
        using var rig = HomeRig(prefix);
        OpenHome(rig, prefix, alreadyRated, count, firstVisit);

        Assert.Equal(countAfter, Preferences.GetInt(AppStartCounter.Key));
        Assert.Equal(rateOpened, PopUp("PopUpRate").ActiveSelf);
        Assert.Equal(dailyShown, PopUp("DailyReward").GetComponent<DueDailyReward>()!.Shown);
        Assert.Equal(dailyHidden, !PopUp("DailyReward").ActiveSelf);
    }

    [Fact]
    public void TheWrappedDecisionBlocksTouchesAroundItAndRunsOncePerRun()
    {
        using var rig = HomeRig("NYL");
        // With 5 starts the NYL opening goes to the daily reward, not the rating.
        Preferences.SetInt(AppStartCounter.Key, 5);
        rig.Load(Home("NYL"));
        rig.Frames(1);
        Assert.True(ShellRig.BlockAll.BlocksTouches);
        // About 0.65 seconds after the load the reward is already up, yet touches must still be
        // blocked; the block is gone only at the later check.
        rig.Seconds(0.55f);
        var daily = PopUp("DailyReward").GetComponent<DueDailyReward>()!;
        Assert.True(daily.Shown);
        Assert.True(ShellRig.BlockAll.BlocksTouches);
        rig.Seconds(1.2f);
        Assert.False(ShellRig.BlockAll.BlocksTouches);
        Assert.False(NYL_MenuManager.bFirstLoadMainScene);
        Assert.Contains("appStartedNumber 5", rig.LogLines);
    }

    [Fact]
    public void TheRatePopUpGetsTheCountsTheDecisionRead()
    {
        using var rig = HomeRig("ZKE");
        OpenHome(rig, "ZKE", 0, 4, firstVisit: true);
        // The count of 4 differs from the property's default of 0, so it can only match if the
        // opening filled it in.
        var rate = PopUp("PopUpRate").GetComponent<FakeRate>()!;
        Assert.Equal((0, 4), (rate.alreadyRated, rate.appStartedNumber));
    }

    [Fact]
    public void APendingHandSelectionOpensInsteadOfTheDecision()
    {
        using var rig = HomeRig("NRB");
        NRB_GlobalVariables.showHandSelection = true;
        NRB_GlobalVariables.currentNailShape = 3;
        // Six starts reset this game's counter to 0 in the table above, so a counter still at 6
        // shows that the decision was skipped.
        Preferences.SetInt(AppStartCounter.Key, 6);
        rig.Load(Home("NRB"));
        rig.Seconds(0.5f);

        Assert.True(PopUp("HandSelection").ActiveSelf);
        Assert.False(NRB_GlobalVariables.showHandSelection);
        Assert.Equal(6, Preferences.GetInt(AppStartCounter.Key));
        Assert.Equal(3, NRB_GlobalVariables.currentNailShape);
    }
}

/// <summary>
/// Plain storage behind IRatePopUp, letting a test read the numbers the opening handed over.
/// </summary>
public sealed class FakeRate : Component, IRatePopUp
{
    public int alreadyRated { get; set; }

    public int appStartedNumber { get; set; }
}

public sealed class DueDailyReward : Component, IDailyRewardOffer
{
    public bool Due = true;

    public bool Shown { get; private set; }

    public bool TestDailyRewards() => Due;

    /// <summary>
    /// Only records the call and leaves the object's active state alone, so shown and hidden can be
    /// asserted separately.
    /// </summary>
    public void ShowDailyReward() => Shown = true;
}
