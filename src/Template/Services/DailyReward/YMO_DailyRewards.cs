namespace Playroom.Template.Services.DailyReward;

/// <summary>The burger counter's daily reward.</summary>
public sealed class YMO_DailyRewards : DailyRewards
{
    public YMO_DailyRewards() : base(DailyRewardRows.YMO) { }
}
