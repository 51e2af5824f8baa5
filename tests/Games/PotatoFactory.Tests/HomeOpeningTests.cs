/*
 * Opens the home scene with a chosen start count and checks which pop-up greets the player: the
 * daily reward or the rating prompt. Home seeds the count into a new in-memory store before the
 * scene starts, so the tests share no stored values. The results are read both from the live scene
 * and from the stored preferences.
 */
using Playroom.Engine;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.Home;
using Playroom.Template.Shell.Splash;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Games.PotatoFactory.Tests;

public sealed class HomeOpeningTests
{
    private const string RatePath = "Canvas/PopUps/" + Rate.PopUpName;

    /// <summary>
    /// The count is written inside the game's scope, so that it lands where the game reads its own
    /// preferences.
    /// </summary>
    private static FactoryRig Home(int startCount) => new(FactoryChain.Home, PreferenceStore.InMemory(),
        () => GameScope.Run(PotatoFactoryGame.Id, () => Preferences.SetInt(AppStartCounter.Key, startCount)));

    [Fact]
    public void AFreshRunOffersTheDailyRewardAndASoundSwitchPressIsStoredWithItsMark()
    {
        using var rig = Home(startCount: 1);
        rig.Seconds(1.2f);
        var reward = World.Find(FactoryRig.DailyRewardPath)!.GetComponent<NYL_DailyRewards>()!;
        Assert.True(reward.IsShown);
        Assert.Equal(1, DailyRewards.LevelReward);
        Assert.Null(World.Find(RatePath));

        rig.CollectDailyReward();
        Assert.False(reward.GetComponent<StateAnimator>()!.GetBool("IsOpen"));
        var mark = World.Find(SoundSettings<NYL_SoundManager>.SoundMarkName)!.GetComponent<Image>()!;
        // The mark stands for sound off: it is hidden while the stored value is 1 and shown at 0.
        Assert.False(mark.Enabled);
        rig.Tap("Canvas/SoundSettings/ButtonSound");
        Assert.Equal(0, FactoryRig.Stored(SoundPreferences.SoundOn));
        Assert.True(mark.Enabled);
        rig.Seconds(0.4f);
        rig.Tap("Canvas/SoundSettings/ButtonSound");
        Assert.Equal(1, FactoryRig.Stored(SoundPreferences.SoundOn));
        Assert.False(mark.Enabled);
    }

    [Fact]
    public void TheSixthStartOpensTheRatingPromptInsteadAndAStarHidesTheRateButton()
    {
        using var rig = Home(startCount: HomeOpening.RatingDueAt);
        rig.Seconds(1.2f);
        Assert.NotNull(World.Find(RatePath));
        // Opening the prompt sets the counter back to 0, so the count towards the next one starts
        // over.
        Assert.Equal(0, FactoryRig.Stored(AppStartCounter.Key));
        Assert.False(World.Find(FactoryRig.DailyRewardPath)!.GetComponent<NYL_DailyRewards>()!.IsShown);

        rig.Seconds(0.5f);
        rig.Tap(RatePath + "/AnimationHolder/Body/ContentHolder/StarsHolder/StarBG5");
        rig.Seconds(1.5f);
        Assert.Equal(1, FactoryRig.Stored(HomeOpening.AlreadyRatedKey));
        // Once the rating is stored, the rate button can no longer be found in the scene.
        Assert.Null(World.Find("Canvas/" + Rate.RateButtonName));
    }
}
