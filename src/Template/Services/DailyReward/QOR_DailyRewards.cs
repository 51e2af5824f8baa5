namespace Playroom.Template.Services.DailyReward;

/// <summary>The sea princess's daily reward.</summary>
public sealed class QOR_DailyRewards : DailyRewards
{
    public QOR_DailyRewards() : base(DailyRewardRows.QOR) { }
}
