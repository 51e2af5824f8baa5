namespace Playroom.Template.Shell.Hooks;

/// <summary>The daily reward on "PopUps/DailyReward" of the games whose home screen decides when to offer it.</summary>
public interface IDailyRewardOffer
{
    /// <summary>Runs the day test; true when a reward is due.</summary>
    bool TestDailyRewards();

    /// <summary>Opens the pop-up for the due day.</summary>
    void ShowDailyReward();
}
