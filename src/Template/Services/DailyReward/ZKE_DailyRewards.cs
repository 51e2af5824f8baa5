namespace Playroom.Template.Services.DailyReward;

/// <summary>The dentist's daily reward.</summary>
public sealed class ZKE_DailyRewards : DailyRewards
{
    public ZKE_DailyRewards() : base(DailyRewardRows.ZKE) { }
}
