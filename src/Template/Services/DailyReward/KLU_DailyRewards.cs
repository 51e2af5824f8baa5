namespace Playroom.Template.Services.DailyReward;

/// <summary>The room-tidying game's daily reward.</summary>
public sealed class KLU_DailyRewards : DailyRewards
{
    public KLU_DailyRewards() : base(DailyRewardRows.KLU) { }
}
