/*
 * Plays the daily reward demo scene once from start to finish: the reward shows on opening, the
 * collect button is pressed, and the coins must arrive.
 */
using Playroom.Engine;
using Playroom.Template.Services.Bank;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Demo;
using Xunit;

namespace Playroom.Template.Tests.Services;

public class RewardsDemoTests
{
    [Fact]
    public void TheFirstVisitOffersDayOneAndItsCoinsReachTheBar()
    {
        using var rig = ServicesRig.OneScene(RewardsDemoScene.Game, RewardsDemoScene.Name, RewardsDemoScene.Build);
        rig.Open(RewardsDemoScene.Name);
        var reward = World.FindComponent<VSK_DailyRewards>()!;
        Assert.True(reward.IsShown);
        rig.Seconds(0.5f);
        World.Find(DailyRewards.CollectButtonName)!.GetComponent<Button>()!.Press();
        rig.Seconds(1.5f);
        Assert.False(reward.IsShown);
        Assert.Equal(50, VSK_Shop.Coins);
        // The shop's total and the text on the bar are checked separately, since the bar could lag
        // behind the stored 50.
        Assert.Equal("50", World.Find("CoinCount")!.GetComponent<Text>()!.Content);
    }
}
