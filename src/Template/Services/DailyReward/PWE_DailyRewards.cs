namespace Playroom.Template.Services.DailyReward;

/// <summary>The pet doctor's daily reward.</summary>
public sealed class PWE_DailyRewards : DailyRewards
{
    public PWE_DailyRewards() : base(DailyRewardRows.PWE) { }
}
