using System.Collections;
using Playroom.Engine;
using Playroom.Template.Shell.Hooks;
using Playroom.Template.Shell.Splash;

namespace Playroom.Template.Shell.Home;

/// <summary>What the opening decision did.</summary>
public enum OpeningOutcome { Nothing, RatingDue, DailyRewardShown }

/// <summary>
/// The home screen's opening decision: a player who has not rated and has started template games six
/// times or more has the shared start counter reset (and, in some games, the rating pop-up opened);
/// otherwise, on the first home load of the run, a due daily reward is offered. The scene objects it
/// uses are looked up below the menu manager's "Canvas".
/// </summary>
public sealed class HomeOpening
{
    public const string AlreadyRatedKey = "alreadyRated";
    public const string RatePopUpPath = "PopUps/PopUpRate";
    public const string DailyRewardPath = "PopUps/DailyReward";
    public const int RatingDueAt = 6;

    private readonly HomeOpeningRow row;
    private readonly Component manager;
    private readonly Action<SceneObject> showPopUp;

    public HomeOpening(HomeOpeningRow row, Component manager, Action<SceneObject> showPopUp)
    {
        this.row = row;
        this.manager = manager;
        this.showPopUp = showPopUp;
    }

    public HomeOpeningRow Row => row;

    /// <summary>"PopUps/PopUpRate" below the manager, active or not.</summary>
    public SceneObject? RatePopUp() => ShellScene.FindBelow(manager.SceneObject, RatePopUpPath, activeOnly: false);

    /// <summary>The daily reward component on "PopUps/DailyReward", or null.</summary>
    public IDailyRewardOffer? DailyReward() =>
        ShellScene.FindBelow(manager.SceneObject, DailyRewardPath, activeOnly: false)?.GetComponent<IDailyRewardOffer>();

    /// <summary>Whether the decision belongs to this scene and this visit.</summary>
    public bool RunsNow(bool firstHomeLoad) =>
        Scenes.ActiveName == row.HomeScene && (row.Runs == OpeningRuns.EveryHomeLoad || firstHomeLoad);

    /// <summary>The decision itself.</summary>
    public OpeningOutcome Decide(bool firstHomeLoad, Action? afterDailyReward = null)
    {
        var rate = RatePopUp();
        var rateStatics = rate?.GetComponent<IRatePopUp>();
        int storedRated = Preferences.GetInt(AlreadyRatedKey);
        bool rated = Preferences.HasKey(AlreadyRatedKey) && storedRated != 0;
        if (rateStatics is not null) rateStatics.alreadyRated = storedRated;
        int count = 0;
        if (row.ReadsCountWhenRated || !rated)
        {
            count = Preferences.GetCount(AppStartCounter.Key);
            if (rateStatics is not null) rateStatics.appStartedNumber = count;
            if (row.LogsCount) Log.Info("appStartedNumber " + count);
        }
        if (!rated && count >= RatingDueAt)
        {
            Preferences.SetInt(AppStartCounter.Key, 0);
            Preferences.Save();
            if (row.ShowsRatePopUp && rate.IsAlive()) showPopUp(rate);
            return OpeningOutcome.RatingDue;
        }
        var dailyObject = ShellScene.FindBelow(manager.SceneObject, DailyRewardPath, activeOnly: false);
        var daily = dailyObject?.GetComponent<IDailyRewardOffer>();
        if (row.OffersDailyReward && firstHomeLoad && daily is not null && daily.TestDailyRewards())
        {
            daily.ShowDailyReward();
            afterDailyReward?.Invoke();
            return OpeningOutcome.DailyRewardShown;
        }
        if (row.HidesDailyReward && dailyObject is not null) dailyObject.SetActive(false);
        return OpeningOutcome.Nothing;
    }

    /// <summary>The row's blocker, found by name.</summary>
    public CanvasGroup? FindBlocker() => World.Find(row.BlockerName)?.GetComponent<CanvasGroup>();

    /// <summary>The decision wrapped in the row's touch block: block, wait, decide, wait 1.1 s, let touches pass.</summary>
    public IEnumerator Wrapped(CanvasGroup? blocker, Func<bool> firstHomeLoad, Action clearFirstLoad, Action? afterDailyReward = null)
    {
        if (blocker.IsAlive()) blocker.BlocksTouches = true;
        yield return Wait.Seconds(row.WrapDelay ?? 0f);
        Decide(firstHomeLoad(), afterDailyReward);
        clearFirstLoad();
        yield return Wait.Seconds(HomeOpeningRow.UnblockAfter);
        if (blocker.IsAlive()) blocker.BlocksTouches = false;
    }
}
