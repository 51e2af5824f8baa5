namespace Playroom.Template.Services.DailyReward;

/// <summary>The iced-drink game's daily reward.</summary>
public sealed class BXA_DailyRewards : DailyRewards
{
    public BXA_DailyRewards() : base(DailyRewardRows.BXA) { }
}
