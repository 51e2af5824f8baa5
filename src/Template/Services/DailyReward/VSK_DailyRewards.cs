namespace Playroom.Template.Services.DailyReward;

/// <summary>The cake shop's daily reward.</summary>
public sealed class VSK_DailyRewards : DailyRewards
{
    public VSK_DailyRewards() : base(DailyRewardRows.VSK) { }
}
