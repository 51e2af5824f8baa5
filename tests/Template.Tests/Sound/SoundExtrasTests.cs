/*
 * Exercises special behaviours of four sound managers: music ducked under a win jingle, an engine
 * sound that fades, music that pauses after a fade, drawing sounds paused at random and a
 * countdown that resumes. Each test starts one manager in a SoundRig and steps time in 20 ms
 * frames, so it can look just before and just after a timed change. The manager's static switches
 * are written directly, after start-up has set them.
 */
using Playroom.Engine;
using Playroom.Template.Sound;
using Xunit;

namespace Playroom.Template.Tests.Sound;

public class SoundExtrasTests
{
    /// <summary>
    /// Music at 1 is lowered to 0.1 first and the jingle follows one frame later. Music already at
    /// 0.1 needs no lowering, so the jingle starts within the call.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0.1f, 0)]
    public void TheWinJingleDucksTheMenuMusicForTwoSeconds(float menuVolume, int framesBeforeJingle)
    {
        using var rig = new SoundRig(SoundRig.Place<VSK_SoundManager>());
        var manager = VSK_SoundManager.Instance!;
        manager.menuMusic.Volume = menuVolume;
        manager.Play_MenuMusic();

        manager.PlayWin_Sound();
        Assert.Equal(0.1f, manager.menuMusic.Volume);
        Assert.Equal(framesBeforeJingle == 0, manager.Win.IsPlaying);
        rig.Frames(framesBeforeJingle);
        Assert.True(manager.Win.IsPlaying);
        // Sampling 1.9 s and then 2.05 s after the jingle's start brackets the two-second duck.
        rig.Seconds(1.9f);
        // A clip shorter than 1.9 s may have ended by itself, which is allowed; the volume check
        // below still applies.
        Assert.True(manager.Win.IsPlaying || manager.Win.ClipLength < 1.9f);
        Assert.Equal(0.1f, manager.menuMusic.Volume);
        rig.Seconds(0.15f);

        Assert.False(manager.Win.IsPlaying);
        Assert.Equal(menuVolume, manager.menuMusic.Volume);
    }

    [Fact]
    public void TwoJinglesWithinTwoSecondsLeaveTheMenuMusicAtItsFormerVolume()
    {
        using var rig = new SoundRig(SoundRig.Place<VSK_SoundManager>());
        var manager = VSK_SoundManager.Instance!;
        manager.menuMusic.Volume = 0.8f;

        manager.PlayWin_Sound();
        rig.Seconds(1f);
        manager.PlayWin_Sound();
        // At 2.5 s the first jingle's two seconds are over, but the second, started at 1 s, holds
        // the duck until 3 s. The music must therefore still be at 0.1 here and back only at the
        // 3.5 s check.
        rig.Seconds(1.5f);
        Assert.Equal(0.1f, manager.menuMusic.Volume);
        rig.Seconds(1f);

        // The second jingle began while the music was at 0.1, so this fails if it took that ducked
        // level as the one to return to.
        Assert.Equal(0.8f, manager.menuMusic.Volume);
    }

    [Fact]
    public void TheEngineSoundRestartsAtFullPitchAndFadesOutEvenWithSoundOff()
    {
        using var rig = new SoundRig(SoundRig.Place<DQX_SoundManager>());
        var manager = DQX_SoundManager.Instance!;
        manager.CarDrive.Pitch = 1.6f;
        manager.Play_CarDrive();
        Assert.Equal(1f, manager.CarDrive.Pitch);
        DQX_SoundManager.soundOn = 0;

        manager.Stop_CarDrive();
        // The fade's first step runs inside the call and brings the volume to 0.2. The next frame
        // reaches 0, and the one after stops the sound and puts the volume back to 1 for the next
        // play.
        Assert.Equal(0.2f, manager.CarDrive.Volume, 4);
        rig.Frames(1);
        Assert.Equal(0f, manager.CarDrive.Volume);
        rig.Frames(1);

        Assert.False(manager.CarDrive.IsPlaying);
        Assert.Equal(1f, manager.CarDrive.Volume);
    }

    [Fact]
    public void FingerPaintingMusicPausesAfterItsShortFadeAndPlayMusicResumesIt()
    {
        using var rig = new SoundRig(SoundRig.Place<ULM_SoundManager>());
        var manager = ULM_SoundManager.Instance!;
        var music = manager.gameplayMusic;
        // Half a second of playing gives the music a position well away from 0, so a restart can
        // be told from a resume below.
        rig.Seconds(0.5f);

        manager.Pause_Music2();
        rig.Seconds(0.3f);
        Assert.True(music.IsPlaying);
        // Near the end of the fade the music is almost silent but still playing; the pause and the
        // return to full volume come together, by 0.65 s.
        Assert.InRange(music.Volume, 0.0001f, 0.05f);
        rig.Seconds(0.35f);
        Assert.Equal(PlaybackState.Paused, music.State);
        Assert.Equal(1f, music.Volume);
        float pausedAt = music.Time;

        manager.Play_Music();
        rig.Frames(1);

        Assert.True(music.IsPlaying);
        // One frame adds 0.02 s, so the position may only be slightly past the paused one.
        Assert.InRange(music.Time, pausedAt, pausedAt + 0.05f);
    }

    [Fact]
    public void DrawingSoundsPauseAboutTwoTimesInThree()
    {
        using var rig = new SoundRig(SoundRig.Place<ULM_SoundManager>());
        var manager = ULM_SoundManager.Instance!;
        int paused = 0;
        manager.PlayDrawingSound();
        manager.ChangePaintingSound();
        for (int i = 0; i < 300; i++)
        {
            manager.PlayDrawingSound();
            // Taken before the stop, because afterwards no sound is playing to be found. Single
            // also requires that just one drawing sound plays at a time.
            var playing = manager.DrawingSounds.Single(s => s.IsPlaying);
            manager.StopDrawingSound();
            if (playing.State == PlaybackState.Paused) paused++;
        }

        // Two in three of 300 rounds is 200. With independent rounds the spread is about 8, so a
        // band of 30 either way is over three times that.
        Assert.InRange(paused, 170, 230);
    }

    [Fact]
    public void TheCountdownResumesWhereItPausedWhateverTheSwitch()
    {
        using var rig = new SoundRig(SoundRig.Place<YMO_SoundManager>());
        var countdown = YMO_SoundManager.Instance!.TimeCountDown;
        // Ten seconds of clip keep the countdown from running out by itself before or after the
        // pause at 3.2 s.
        countdown.Clip = new AudioClip("ten seconds of ticks", new float[AudioClip.DefaultSampleRate * 10]);
        var manager = YMO_SoundManager.Instance;

        manager.Play_TimeCountDown();
        rig.Seconds(3.2f);
        manager.Pause_TimeCountDown();
        YMO_SoundManager.soundOn = 0;
        rig.Seconds(1f);
        manager.Resume_TimeCountDown();

        Assert.True(countdown.IsPlaying);
        Assert.Equal(3.2f, countdown.Time, 1);
        Assert.Equal(0f, YMO_SoundManager.resumeCountdownTime);
        manager.Pause_TimeCountDown();
        countdown.Stop();
        // A saved time of 0 means there is nothing to resume, so the call below must leave the
        // stopped countdown silent.
        YMO_SoundManager.resumeCountdownTime = 0f;
        manager.Resume_TimeCountDown();
        Assert.False(countdown.IsPlaying);
    }
}
