/*
 * Drives the rolling cube game without a window and checks which panels, buttons and labels it
 * shows as play moves from the title to game over, revive, rewards and settings. Each test opens
 * its own CubeRun, acts through taps, key presses or direct manager calls, lets game time pass
 * with Frames or Seconds, and then reads the UI. That waiting matters, because several screens
 * appear only after a delay. The reward-label test also replaces the static local clock and has to
 * put it back.
 */
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class ScreensTests
{
    /// <summary>
    /// Null counts as hidden, because the property pattern fails on it. Reading the hierarchy flag
    /// makes an object under an inactive parent count as hidden too.
    /// </summary>
    private static bool Shown(SceneObject? target) => target is { ActiveInHierarchy: true };

    /// <summary>
    /// A null component turns into a null scene object here, so a missing UI reference also reads
    /// as hidden.
    /// </summary>
    private static bool Shown(Component? target) => Shown(target?.SceneObject);

    [Fact]
    public void A_first_start_shows_the_title_and_the_start_button_only()
    {
        using var run = new CubeRun();
        var ui = run.Ui;
        // Comparing tuples puts the whole set of flags into one failure message.
        Assert.Equal((true, true, true), (Shown(ui.gameOverUI), Shown(ui.gameName), Shown(ui.playBtn)));
        Assert.Equal((false, false, false, false), (Shown(ui.restartBtn), Shown(ui.bestScoreTxt), Shown(ui.dailyRewardBtn), Shown(ui.watchAdForCoinsBtn)));
        Assert.Equal((false, false, false), (Shown(ui.gameplayUI), Shown(ui.reviveUI), Shown(ui.rewardCoinsControl)));

        run.TapPlay();
        Assert.Equal(GameState.Playing, run.Game.GameState);
        Assert.Equal((true, false), (Shown(ui.gameplayUI), Shown(ui.gameOverUI)));
        // One frame passes before the labels are read, so the test does not demand their text at
        // the moment of the tap.
        run.Frames(1);
        Assert.Equal(("Score :0", "Coin :" + run.Bank.Coins), (ui.scoreTxt!.Content, ui.coinTxt!.Content));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_over_panel_shows_the_best_score_restart_and_reward_and_the_video_only_when_one_is_loaded(bool videoLoaded)
    {
        using var run = new CubeRun();
        // The best score is stored before Reset is called, so that the panel later has a known 7
        // to show.
        CubeRun.Do(() => Preferences.SetInt(DLV_ScoreManager.BestScoreKey, 7));
        CubeRun.Do(DLV_ScoreManager.Instance!.Reset);
        run.TapPlay();
        if (videoLoaded)
        {
            // Loaded after the hit's check, so the game ends without an offer and the panel finds the video.
            run.HitWall();
            run.OfferRevives();
        }
        else run.HitWall();
        Assert.Equal(GameState.GameOver, run.Game.GameState);
        // The panel's delay is pinned from both sides: still hidden 1.3 s after the hit, and up by
        // 1.7 s.
        run.Seconds(1.3f);
        Assert.False(Shown(run.Ui.gameOverUI));
        run.Seconds(0.4f);
        var ui = run.Ui;
        Assert.Equal((true, true, true, true), (Shown(ui.gameOverUI), Shown(ui.bestScoreTxt), Shown(ui.restartBtn), Shown(ui.dailyRewardBtn)));
        Assert.Equal((false, false, false), (Shown(ui.gameName), Shown(ui.playBtn), Shown(ui.gameplayUI)));
        Assert.Equal(videoLoaded, Shown(ui.watchAdForCoinsBtn));
        Assert.Equal("BEST : 7", ui.bestScoreTxt!.Content);

        // Restart has to lead straight back into play within 0.3 s, without another tap on the
        // title's start button.
        run.Tap(ui.restartBtn);
        run.Seconds(0.3f);
        Assert.Equal(GameState.Playing, run.Game.GameState);
        Assert.True(Shown(run.Ui.gameplayUI));
    }

    [Fact]
    public void The_revive_countdown_empties_over_four_seconds_of_game_time_and_then_ends_the_game()
    {
        using var run = new CubeRun();
        // The offer must be in place before the hit, since the hit decides between Revive and
        // GameOver.
        run.OfferRevives();
        run.TapPlay();
        run.HitWall();
        Assert.Equal(GameState.Revive, run.Game.GameState);
        // Single frames catch the panel as it opens, while the cover is still almost full. The cap
        // of 200 frames keeps a panel that never opens from hanging the test.
        for (int frame = 0; frame < 200 && !Shown(run.Ui.reviveUI); frame++) run.Frames(1);
        var cover = run.Ui.reviveCoverImg!;
        Assert.InRange(cover.FillAmount, 0.98f, 1f);
        run.Seconds(2f);
        // Two of the four seconds leave 1 - 2/4 = 0.5 of the cover, with 0.03 either way for frame
        // steps.
        Assert.InRange(cover.FillAmount, 0.47f, 0.53f);
        Assert.Equal(GameState.Revive, run.Game.GameState);
        // This brings the countdown to about 4.05 s, just past its end.
        run.Seconds(2.05f);
        Assert.Equal(GameState.GameOver, run.Game.GameState);
        Assert.False(Shown(run.Ui.reviveUI));
    }

    [Theory]
    [InlineData(nameof(DLV_UIManager.SkipBtn), GameState.GameOver)]
    [InlineData(nameof(DLV_UIManager.ReviveBtn), GameState.Revive)]
    public void A_revive_or_skip_button_stops_the_countdown_silently(string button, GameState after)
    {
        using var run = new CubeRun();
        run.OfferRevives();
        run.TapPlay();
        run.HitWall();
        run.Seconds(1.6f);
        // The method name in the test data only picks which child of the panel gets tapped; the
        // method itself is not called here.
        var tap = button == nameof(DLV_UIManager.SkipBtn) ? run.Ui.reviveUI!.Transform.Find("SkipButton")! : run.Ui.reviveUI!.Transform.Find("ReviveButton")!;
        run.Tap(tap.SceneObject);
        // No time passes between the tap and this check, so the button has to close the panel at
        // once.
        Assert.False(Shown(run.Ui.reviveUI));
        float fill = run.Ui.reviveCoverImg!.FillAmount;
        int gameOvers = 0;
        // The handler is added after the tap, when a skip has already ended the game. It therefore
        // counts only a further game over, such as one from a countdown that kept running.
        DLV_GameManager.GameStateChanged += s => gameOvers += s == GameState.GameOver ? 1 : 0;
        // Five seconds outlast the four-second countdown, so an unchanged fill shows that it
        // really stopped.
        run.Seconds(5f);
        Assert.Equal(fill, run.Ui.reviveCoverImg.FillAmount);
        Assert.Equal(0, gameOvers);
        Assert.Equal(after, run.Game.GameState);
    }

    [Fact]
    public void A_daily_reward_of_seventy_credits_at_once_and_counts_the_label_up_over_about_five_seconds()
    {
        using var run = new CubeRun();
        // With the limits set to 70 and 74, the reward must come out as exactly 70, the number
        // that the checks below build on.
        var reward = DLV_DailyRewardManager.Instance!;
        (reward.minRewardValue, reward.maxRewardValue) = (70, 74);
        run.TapPlay();
        // The game is ended directly, without a wall hit, and one second is allowed for the panel
        // with the reward button to open.
        run.Game.GameOver();
        run.Seconds(1f);
        int before = run.Bank.Coins;
        run.Tap(run.Ui.dailyRewardBtn!);
        float tapped = Clock.Time;
        // The full amount must be in the bank and in the store before a single frame has passed;
        // the counting label afterwards is only display.
        Assert.Equal(before + 70, run.Bank.Coins);
        Assert.Equal(before + 70, CubeRun.Get(() => Preferences.GetInt(DLV_CoinManager.CoinsKey)));
        Assert.False(CubeRun.Get(reward.CanRewardNow));

        var label = run.Ui.rewardCoinsControl!.coinTxt!;
        var seen = new List<int>();
        // Coin sounds heard so far are counted first, so that only the new ones are measured at
        // the end.
        int coinVoices = CubeRun.Voices(run.Sound.coin!).Count();
        // Stepping by single frames keeps any label value from being missed. 400 frames are about
        // 6.7 s at 60 a second, longer than the slowest count accepted below.
        for (int frame = 0; frame < 400 && !seen.Contains(70); frame++)
        {
            run.Frames(1);
            // A value stays on the label for several frames, so it is recorded only when it
            // differs from the last one. Text that is not a number is skipped.
            if (Shown(run.Ui.rewardCoinsControl) && int.TryParse(label.Content, out int shown) && (seen.Count == 0 || seen[^1] != shown)) seen.Add(shown);
            if (seen.Count == 1 && seen[0] == 1) Assert.False(Shown(run.Ui.rewardCoinsControl.sunbrust));
        }
        // Seventy values without gap or repeat have 69 waits between them. With the first half
        // second that makes at least 0.5 + 69 × 0.07 = 5.33 s, and about 6.3 s at most.
        Assert.Equal(Enumerable.Range(1, 70), seen);
        // At 60 frames a second each 0.07 s wait ends on the fifth frame.
        Assert.InRange(Clock.Time - tapped, 0.5f + 69 * 0.07f, 0.5f + 69 * 5 * CubeRun.Frame + 0.05f);
        // Sixty new voices are enough, which leaves up to ten of the 70 steps free to be silent.
        Assert.True(CubeRun.Voices(run.Sound.coin!).Count() - coinVoices >= 60);
        // The bank is read again because counting up the label must not pay the reward a second
        // time.
        Assert.Equal(before + 70, run.Bank.Coins);
        run.Seconds(0.2f);
        Assert.True(Shown(run.Ui.rewardCoinsControl.sunbrust));
        run.Seconds(3f);
        Assert.False(Shown(run.Ui.rewardCoinsControl));
    }

    [Fact]
    public void The_reward_label_reads_Grap_on_a_first_run_and_after_six_hours_and_the_time_left_before()
    {
        var now = new DateTime(2026, 5, 2, 9, 0, 0, DateTimeKind.Local);
        try
        {
            // The lambda captures the variable and not its value, so each later assignment to now
            // moves the game's clock.
            using var run = new CubeRun(beforeStart: () => LocalClock.Set(() => now));
            run.Game.GameOver();
            run.Seconds(1f);
            Assert.Equal("Grap", run.Ui.dailyRewardTxt!.Content);
            Assert.True(run.Ui.dailyRewardBtn!.Interactable);

            run.Tap(run.Ui.dailyRewardBtn);
            // Six hours less 52 min 51 s leave 5 h 7 min 9 s, which the label writes without
            // leading zeros as 5:7:9.
            now = now.AddMinutes(52).AddSeconds(51);
            run.Frames(1);
            Assert.Equal("5:7:9", run.Ui.dailyRewardTxt.Content);
            Assert.False(run.Ui.dailyRewardBtn.Interactable);
            // This is exactly six hours after the claim at 9:00, so the boundary itself must
            // already count as ready.
            now = new DateTime(2026, 5, 2, 15, 0, 0, DateTimeKind.Local);
            run.Frames(1);
            Assert.Equal(("Grap", true), (run.Ui.dailyRewardTxt.Content, run.Ui.dailyRewardBtn.Interactable));
        }
        finally
        {
            // The clock is static and outlives the run, so real time is restored even when a check
            // fails; otherwise later tests would see the fixed date.
            LocalClock.Set(() => DateTime.Now);
        }
    }

    [Fact]
    public void The_settings_and_service_panels_swap_and_the_switch_pairs_follow_the_sound_manager()
    {
        using var run = new CubeRun();
        var ui = run.Ui;
        // The settings are opened by the first child of the service panel, so this step depends on
        // the order of its children.
        run.Tap(ui.servicesUIAnim!.Transform.GetChild(0).SceneObject);
        run.Seconds(0.3f);
        Assert.Equal(("settingUI_Show", "servicesUI_Hide"), (ui.settingUIAnim!.CurrentClipName(), ui.servicesUIAnim.CurrentClipName()));
        Assert.Equal((true, false), (Shown(ui.soundOnBtn), Shown(ui.soundOffBtn)));
        run.Tap(ui.soundOnBtn);
        run.Tap(ui.musicOnBtn);
        run.Frames(1);
        // Tapping an "on" button must hide it and show its "off" partner, so one button of each
        // pair stays visible.
        Assert.Equal((false, true, false, true), (Shown(ui.soundOnBtn), Shown(ui.soundOffBtn), Shown(ui.musicOnBtn), Shown(ui.musicOffBtn)));
        Assert.True(CubeRun.Get(run.Sound.IsMuted) && CubeRun.Get(run.Sound.IsMusicOff));
        run.Tap(ui.settingUIAnim.Transform.Find("BackButton")!.SceneObject);
        run.Seconds(0.3f);
        Assert.Equal(("settingUI_Hide", "servicesUI_Show"), (ui.settingUIAnim.CurrentClipName(), ui.servicesUIAnim.CurrentClipName()));
    }

    [Fact]
    public void The_back_key_opens_and_closes_the_exit_question_on_the_menu_but_not_during_play()
    {
        using var run = new CubeRun();
        run.Host.PressKey(Key.Escape);
        // Each key press is given a frame to take effect before the pop-up is checked.
        run.Frames(1);
        Assert.True(Shown(run.Ui.ExitPopUp));
        run.Host.PressKey(Key.Escape);
        run.Frames(1);
        Assert.False(Shown(run.Ui.ExitPopUp));
        run.TapPlay();
        run.Host.PressKey(Key.Escape);
        run.Frames(1);
        Assert.False(Shown(run.Ui.ExitPopUp));
    }

    [Fact]
    public void A_pointer_held_on_a_button_during_play_steers_nothing()
    {
        using var run = new CubeRun();
        run.TapPlay();
        run.Frames(2);
        // The test builds a button of its own left of the centre, so the pointer has a known UI
        // target while the game is being played.
        var canvas = UiFactory.Canvas("Extra", 20);
        var button = UiFactory.Button("Left", canvas.Transform, "", new System.Numerics.Vector2(300, 300), Color.White, new System.Numerics.Vector2(-400, 0));
        run.Frames(1);
        // The position is taken right before the press, so any later difference comes from the
        // half second of holding.
        float x = run.Cube.Transform.Position.X;
        run.Host.PointerDown(CanvasSpace.ScreenBounds((RectTransform)button.Transform).Center);
        run.Frames(30);
        run.Release();
        Assert.Equal(x, run.Cube.Transform.Position.X);
        Assert.False(run.Cube.isRotating);
    }
}
