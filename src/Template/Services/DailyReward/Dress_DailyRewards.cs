namespace Playroom.Template.Services.DailyReward;

/// <summary>The dress-up game's daily reward.</summary>
public sealed class Dress_DailyRewards : DailyRewards
{
    public Dress_DailyRewards() : base(DailyRewardRows.Dress) { }
}
