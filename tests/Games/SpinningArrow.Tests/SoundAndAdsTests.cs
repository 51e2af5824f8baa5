/*
 * Checks the arrow game's sound and music switches and the interstitial offered after some failed
 * levels. Sound is judged by the voices of the headless audio backend, ads by the scripted network
 * in ArrowRun, which can also leave loads unanswered. A fail may draw 2 in RndmReklam, which asks
 * for an ad; the ad shows shortly afterwards unless Replay cancels it first.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.SpinningArrow.Tests;

public class SoundAndAdsTests
{
    /// <summary>
    /// Looked up again on every use, so it belongs to the run that is open now and not to one
    /// already disposed.
    /// </summary>
    private static HeadlessAudioBackend Audio => (HeadlessAudioBackend)EngineRuntime.Require().System<AudioSystem>().Backend;

    private static int Voices(string recipe) => Audio.Voices.Count(v => v.ClipName == recipe);

    [Fact]
    public void With_no_keys_both_switches_are_on_and_each_toggle_writes_1_for_off()
    {
        using var run = new ArrowRun();
        run.Tap("Canvas/HomeScreen/SettingsButton");
        run.Seconds(0.7f);
        var sound = run.Screens.SettingsScreen!.GetComponentInChildren<FVI_SoundButton>()!;
        Assert.Same(sound.soundOnSprite, sound.btnSoundImage!.Sprite);

        // Earlier taps may have clicked already, so counting starts here. Switching the sound off
        // still adds one click; switching it back on adds none.
        int clicks = Voices("click");
        run.Tap("Canvas/SettingsScreen/Card/SoundButton");
        Assert.Equal(1, ArrowRun.Stored(FVI_AudioManager.SoundKey));
        Assert.Equal(clicks + 1, Voices("click"));
        Assert.Same(sound.soundOffSprite, sound.btnSoundImage.Sprite);

        run.Seconds(0.3f);
        run.Tap("Canvas/SettingsScreen/Card/SoundButton");
        Assert.Equal(0, ArrowRun.Stored(FVI_AudioManager.SoundKey));
        Assert.Equal(clicks + 1, Voices("click"));
    }

    [Fact]
    public void Music_starts_a_second_in_unless_it_was_switched_off_and_follows_its_switch()
    {
        using (var on = new ArrowRun())
        {
            // Brackets the start of the music: silent at 0.9 seconds, audible by 1.1.
            on.Seconds(0.9f);
            Assert.Equal(0, Voices("music.calm"));
            on.Seconds(0.2f);
            Assert.Single(Audio.Audible, v => v.ClipName == "music.calm");
        }
        // A stored 1 means off, so nothing has started after two seconds; the toggle then writes 0
        // and the music is audible within 0.1 seconds.
        using var off = new ArrowRun(stored: [(FVI_AudioManager.MusicKey, 1)]);
        off.Seconds(2f);
        Assert.Equal(0, Voices("music.calm"));
        GameScope.Run(SpinningArrowGame.Id, FVI_AudioManager.Instance.ToggleMusicStatus);
        off.Seconds(0.1f);
        Assert.Equal(0, ArrowRun.Stored(FVI_AudioManager.MusicKey));
        Assert.Single(Audio.Audible, v => v.ClipName == "music.calm");
    }

    [Fact]
    public void About_one_fail_in_three_offers_the_interstitial_and_only_while_the_fail_screen_is_up()
    {
        using var run = new ArrowRun(seed: 5);
        run.Play();
        int draws = 0, shows = 0;
        // Each round starts the arrow with one tap, fails with the next, ends the ad if one came
        // up, and replays.
        for (int i = 0; i < 60; i++)
        {
            run.TapScreen();
            run.TapScreen();
            if (run.Game.RndmReklam == 2) draws++;
            run.Seconds(0.1f);
            if (run.Network.Showing is not null) { shows++; run.Network.EndShow(watchedToEnd: true); }
            run.Seconds(0.3f);
            run.Tap("Canvas/LevelFailScreen/Card/ReplayButton");
            run.Seconds(0.8f);
        }
        // One in three of 60 fails would be 20. The range leaves room for chance, but the number
        // of ads shown must equal the number of draws exactly.
        Assert.InRange(draws, 12, 30);
        Assert.Equal(draws, shows);
    }

    [Fact]
    public void A_late_interstitial_is_dropped_and_replay_cancels_a_waiting_one()
    {
        using var run = new ArrowRun(seed: 5);
        // With loads unanswered, a drawn ad stays pending, which gives Replay something to cancel.
        run.Network.AnswerLoads = false;
        run.Play();
        for (int i = 0; i < 40 && run.Game.RndmReklam != 2; i++)
        {
            run.TapScreen();
            run.TapScreen();
            // Leaves before the replay, so the fail screen and the pending ad are still there for
            // the checks below.
            if (run.Game.RndmReklam == 2) break;
            run.Seconds(0.3f);
            run.Tap("Canvas/LevelFailScreen/Card/ReplayButton");
            run.Seconds(0.8f);
        }
        Assert.Equal(2, run.Game.RndmReklam);
        Assert.True(run.Game.IsAdPending);
        run.Seconds(0.3f);
        run.Tap("Canvas/LevelFailScreen/Card/ReplayButton");
        Assert.False(run.Game.IsAdPending);
        // The load is answered only after the cancel, and must not bring up an ad.
        run.Game.reklamObjesi!.ReportLoaded();
        run.Seconds(0.5f);
        Assert.Null(run.Network.Showing);
    }
}
