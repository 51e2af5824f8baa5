using Playroom.Engine;
using Playroom.Launcher;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

public sealed class PlayThroughTests
{
    [Fact]
    public void FromTheTileToTheCupDecoration()
    {
        using var rig = new DrinkRig(TopMenuScene.Name);
        rig.Seconds(1.1f);
        World.FindComponents<HJO_PlayGame>().Single(t => t.GameName == IcedDrinkGame.Title).Load_Level(Scenes.IndexOf(DrinkScenes.Intro));
        rig.Until(() => Scenes.ActiveName == DrinkScenes.Splash, 5f);
        rig.Until(() => Scenes.ActiveName == DrinkScenes.Home, 6f);
        Assert.Equal(DrinkScenes.Home, Scenes.ActiveName);
        rig.Seconds(1.2f);
        if (World.Find(DrinkRig.DailyRewardPath)?.ActiveInHierarchy == true) rig.CollectDailyReward();
        rig.Tap("Canvas/ButtonPlay");
        rig.Until(() => Scenes.ActiveName == DrinkScenes.CupDecoration, 4f);
        Assert.Equal(DrinkScenes.CupDecoration, Scenes.ActiveName);
        rig.Seconds(2.5f);
        Assert.False(DrinkRig.Blocked);
    }
}
