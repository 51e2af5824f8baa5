namespace Playroom.Template.Services.DailyReward;

/// <summary>The potato factory's daily reward.</summary>
public sealed class NYL_DailyRewards : DailyRewards
{
    public NYL_DailyRewards() : base(DailyRewardRows.NYL) { }
}
