/*
 * Checks the home scene's extras: the rating pop-up, the daily reward and the sound and music
 * switches. Each test prepares an in-memory preference store, opens the home scene on it through
 * OpenHome, and then taps objects found by path. Results are read both from the scene and from the
 * stored preferences, because a switch or a rating has to change the two together.
 */
using Playroom.Engine;
using Playroom.Template.Services.DailyReward;
using Playroom.Template.Services.Rating;
using Playroom.Template.Shell.Blocking;
using Playroom.Template.Shell.TriggerMenus;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Games.RoomTidying.Tests;

public class HomeServicesTests
{
    /// <summary>
    /// The callback fills the store before the run is created, so the scene starts up with those
    /// values as if an earlier run had left them. Without a callback the store stays empty.
    /// </summary>
    private static RoomRun OpenHome(Action<PreferenceStore>? stored = null)
    {
        var store = PreferenceStore.InMemory();
        stored?.Invoke(store);
        return new RoomRun(scene: HomeSceneBuilder.Name, store: store);
    }

    private static KLU_MenuManager Manager => World.FindComponent<KLU_MenuManager>() ?? throw new InvalidOperationException("No menu manager");

    /// <summary>
    /// Throwing with the path in the message makes a renamed or missing object easier to spot than
    /// a later null reference.
    /// </summary>
    private static SceneObject Find(string path) => World.Find(path) ?? throw new InvalidOperationException(path + " is missing");

    [Fact]
    public void A_fresh_run_finds_both_pop_ups_and_shows_neither()
    {
        using var run = OpenHome();
        Assert.Equal(Rate.PopUpName, Manager.ratePopUp?.Name);
        Assert.IsType<KLU_DailyRewards>(Manager.dailyaReward);
        Assert.False(Manager.ratePopUp!.ActiveSelf);
        Assert.False(((KLU_DailyRewards)Manager.dailyaReward!).IsShown);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, RoomRun.Get(() => Preferences.GetInt(DailyRewardKeys.LevelReward, -1)));
        Assert.NotNull(Find("ButtonPlay").GetComponent<KLU_ButtonControll>());
    }

    [Fact]
    public void The_sixth_start_resets_the_count_and_the_star_button_opens_the_rating()
    {
        // The count of 6 is read while the scene starts, so by the next line it must already be 0,
        // with the pop-up still closed.
        using var run = OpenHome(store => store.SetInt(Rate.StartCountKey, 6));
        Assert.Equal(0, RoomRun.Get(() => Preferences.GetInt(Rate.StartCountKey, -1)));
        var popUp = Manager.ratePopUp!;
        Assert.False(popUp.ActiveSelf);

        run.Tap(Find(Rate.RateButtonName));
        Assert.True(popUp.ActiveSelf);
        // The pop-up gets a second to open before a star is tapped, and the rating gets 1.5 s to
        // be stored afterwards.
        run.Seconds(1f);
        run.Tap(Find(RateRows.StarsHolderPath + "StarBG5"));
        run.Seconds(1.5f);
        Assert.Equal(1, RoomRun.Get(() => Preferences.GetInt(Rate.AlreadyRatedKey)));
        Assert.True(popUp.Transform.Find("AnimationHolder/Body/ContentHolder/StarsHolder/StarBG5/Star5")!.SceneObject.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_return_the_next_day_shows_the_following_reward()
    {
        using var run = OpenHome(store =>
        {
            // A quit date of yesterday together with a stored level of 2 must lead to reward 3.
            // The date is taken from the real clock and written in the game's own stored format.
            store.SetString(DailyRewardKeys.VremeQuit, StoredDate.Format(DateTime.Now.AddDays(-1)));
            store.SetInt(DailyRewardKeys.LevelReward, 2);
        });
        var reward = World.FindComponent<KLU_DailyRewards>()!;
        Assert.True(reward.IsShown);
        Assert.Equal(3, DailyRewards.LevelReward);
        run.Seconds(1f);
        // Limits of 0.9 and 0.1 accept an animation that has nearly, but not exactly, reached its
        // end value.
        Assert.True(reward.GetComponent<CanvasGroup>()!.Alpha > 0.9f);
        Assert.True(reward.Transform.LocalScale.X > 0.9f);

        run.Tap(Find(DailyRewards.BodyPath + "/" + DailyRewards.CollectButtonName));
        run.Seconds(3f);
        Assert.False(reward.IsShown);
        Assert.True(reward.Transform.LocalScale.X < 0.1f);
    }

    /// <summary>
    /// The mark crosses the button out, so it is visible when the switch is off: the first press
    /// stores 0 and shows it, the second stores 1 and hides it. With nothing stored, the switch
    /// starts as on.
    /// </summary>
    [Theory]
    [InlineData("ButtonSound", SoundSettings<KLU_SoundManager>.SoundMarkName, "SoundOn")]
    [InlineData("ButtonMusic", SoundSettings<KLU_SoundManager>.MusicMarkName, "MusicOn")]
    public void A_switch_press_stores_its_switch_and_shows_its_mark(string button, string mark, string key)
    {
        using var run = OpenHome();
        var image = Find(mark).GetComponent<Image>()!;
        Assert.False(image.Enabled);

        run.Tap(Find(button));
        Assert.Equal(0, RoomRun.Get(() => Preferences.GetInt(key, -1)));
        Assert.True(image.Enabled);

        run.Tap(Find(button));
        Assert.Equal(1, RoomRun.Get(() => Preferences.GetInt(key, -1)));
        Assert.False(image.Enabled);
    }

    [Fact]
    public void The_music_switch_stops_and_starts_the_music_it_crosses_out()
    {
        using var run = OpenHome();
        var music = KLU_SoundManager.Instance!.gameplayMusic;
        Assert.True(music.IsPlaying);
        run.Tap(Find("ButtonMusic"));
        // Stopping is given five seconds, while starting again is checked right after the tap.
        run.Seconds(5f);
        Assert.False(music.IsPlaying);
        run.Tap(Find("ButtonMusic"));
        Assert.True(music.IsPlaying);
    }
}
