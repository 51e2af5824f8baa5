namespace Playroom.Template.Services.DailyReward;

/// <summary>The vehicle wash's daily reward.</summary>
public sealed class DQX_DailyRewards : DailyRewards
{
    public DQX_DailyRewards() : base(DailyRewardRows.DQX) { }
}
