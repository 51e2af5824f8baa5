/*
 * Drives a SoundPlayer through a headless audio backend and compares the player's own state with
 * the voices the backend recorded. The constructor builds a speaker holding a one-second clip.
 * Each test then changes the player, moves time forward with rig.Seconds, and reads position,
 * state and Backend.Voices. Voices stay in that list after they stop, in the order they were
 * started, so tests can count restarts and check StoppedAt. The rig has to exist before any World
 * call and is disposed after each test.
 */
using Xunit;

namespace Playroom.Engine.Tests.Audio;

public class SoundPlayerTests : IDisposable
{
    /// <summary>
    /// Tolerance in seconds for positions, because time moves in whole frames and rarely lands
    /// exactly on the requested moment.
    /// </summary>
    private const float Near = 0.011f;
    private readonly SceneRig rig = new();
    /// <summary>
    /// As many samples as one second holds at the default rate, so positions in seconds also read
    /// as fractions of the clip.
    /// </summary>
    private readonly AudioClip oneSecond = new("tone", new float[AudioClip.DefaultSampleRate]);
    private readonly SoundPlayer player;

    /// <summary>
    /// Field initialisers run before this body, so the rig is already set up when World.Create is
    /// called. xUnit builds a new instance for each test case, which gives each one its own player.
    /// </summary>
    public SoundPlayerTests()
    {
        player = World.Create("Speaker").AddComponent<SoundPlayer>();
        player.Clip = oneSecond;
    }

    /// <summary>
    /// Looked up through the current runtime on each use rather than cached. The cast throws if the
    /// runtime has another kind of backend.
    /// </summary>
    private static HeadlessAudioBackend Backend => (HeadlessAudioBackend)EngineRuntime.Require().System<AudioSystem>().Backend;

    /// <summary>
    /// The most recently started voice. Indexing throws when nothing has been started yet, so use
    /// it only after a sound has begun.
    /// </summary>
    private static HeadlessVoice LastVoice => Backend.Voices[^1];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void PlayRunsToTheEndThenStopsAndRewinds()
    {
        player.Play();
        double started = Backend.Now;
        rig.Seconds(0.5f);

        Assert.True(player.IsPlaying);
        Assert.Equal(0.5f, player.Time, Near);
        // Half a second at 44100 samples per second is 22050, and the range leaves room for frame
        // rounding.
        Assert.InRange(player.TimeSamples, 21500, 22600);

        // Brings the total to 1.1 s, just past the end of the one-second clip.
        rig.Seconds(0.6f);

        Assert.False(player.IsPlaying);
        Assert.Equal(0f, player.Time);
        var voice = Assert.Single(Backend.Voices);
        Assert.Equal(1.0, voice.StoppedAt!.Value - started, 0.06);
    }

    /// <summary>
    /// Both ways of resuming must give 0.3 + 0.2 = 0.5 s. The half second spent paused does not
    /// count, and the single voice shows that resuming continues the old one instead of starting
    /// another.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PauseHoldsThePositionAndPlayOrUnpauseContinuesFromThere(bool resumeWithPlay)
    {
        player.Play();
        rig.Seconds(0.3f);
        player.Pause();
        rig.Seconds(0.5f);

        Assert.Equal(PlaybackState.Paused, player.State);
        Assert.False(player.IsPlaying);
        Assert.Equal(0.3f, player.Time, Near);
        Assert.False(LastVoice.IsPlaying);

        if (resumeWithPlay) player.Play();
        else player.Unpause();
        rig.Seconds(0.2f);

        Assert.Equal(0.5f, player.Time, Near);
        Assert.Single(Backend.Voices);
        Assert.True(LastVoice.IsPlaying);
    }

    [Fact]
    public void PlayWhilePlayingRestartsAndAStoppedPlayerStartsWhereItWasPut()
    {
        player.Play();
        rig.Seconds(0.4f);
        player.Play();

        Assert.Equal(0f, player.Time);
        // Restarting ends the first voice and opens a second at offset 0, rather than rewinding
        // the first.
        Assert.NotNull(Backend.Voices[0].StoppedAt);
        Assert.Equal(0, LastVoice.Offset);

        player.Stop();
        // Set after Stop, since Stop rewinds to 0 and would discard the position.
        player.Time = 0.25f;
        player.Play();

        Assert.Equal(0.25, LastVoice.Offset, 1e-6);
        Assert.Equal([true, true, false], Backend.Voices.Select(v => v.StoppedAt is not null));
    }

    /// <summary>
    /// A samples value of -1 selects the delay in seconds. Both rows mean the same wait, as 22050
    /// samples at 44100 per second is 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -1L)]
    [InlineData(0f, 22050L)]
    public void DelayedPlayStartsAfterTheDelay(float seconds, long samples)
    {
        double asked = Backend.Now;
        if (samples >= 0) player.PlayAfterSamples(samples);
        else player.PlayDelayed(seconds);

        rig.Seconds(0.4f);
        // At 0.4 s no voice exists yet, but the player already reports IsPlaying while its state
        // is Waiting.
        Assert.Empty(Backend.Voices);
        Assert.True(player.IsPlaying);
        Assert.Equal(PlaybackState.Waiting, player.State);

        rig.Seconds(0.15f);
        Assert.Equal(0.5, LastVoice.StartedAt - asked, 0.06);
        Assert.Equal(PlaybackState.Playing, player.State);
    }

    [Fact]
    public void OneShotPlaysOnTopAtItsShareOfTheVolumeAndEndsByItself()
    {
        // A fifth of a second of samples, so the 0.25 s step below outlasts it.
        var pop = new AudioClip("pop", new float[AudioClip.DefaultSampleRate / 5]);
        player.Volume = 0.5f;

        player.PlayOneShot(pop, 0.5f);

        Assert.True(player.IsPlaying);
        // State follows only the main clip, whereas IsPlaying also counts one-shots.
        Assert.Equal(PlaybackState.Stopped, player.State);
        // The one-shot's share multiplies the player's volume: 0.5 * 0.5 = 0.25.
        Assert.Equal(("pop", 0.25f), (LastVoice.ClipName, LastVoice.Volume));

        rig.Seconds(0.25f);
        Assert.False(player.IsPlaying);
        Assert.NotNull(LastVoice.StoppedAt);
    }

    [Fact]
    public void StopEndsTheClipAndEveryOneShot()
    {
        player.Play();
        player.PlayOneShot(oneSecond);
        rig.Seconds(0.2f);

        player.Stop();

        Assert.All(Backend.Voices, v => Assert.NotNull(v.StoppedAt));
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, player.Time);
    }

    [Fact]
    public void LoopWrapsAroundOnOneVoice()
    {
        player.Loop = true;
        player.Play();

        rig.Seconds(2.5f);

        Assert.True(player.IsPlaying);
        // 2.5 s over a one-second clip wraps twice and leaves 0.5 s, all on the same voice.
        Assert.Equal(0.5f, player.Time, 0.06f);
        var voice = Assert.Single(Backend.Voices);
        Assert.True(voice is { Loop: true, IsPlaying: true });
    }

    [Fact]
    public void MuteKeepsPlayingSilentlyAndPitchSpeedsThePositionUp()
    {
        player.Pitch = 2f;
        player.Play();
        player.Mute = true;
        rig.Seconds(0.2f);

        Assert.True(player.IsPlaying);
        // At pitch 2, 0.2 s of game time moves the position by 0.4 s, muted or not.
        Assert.Equal(0.4f, player.Time, Near);
        Assert.Empty(Backend.Audible);

        player.Mute = false;
        Assert.Equal((1f, 2f), (LastVoice.Volume, LastVoice.Pitch));
    }

    [Fact]
    public void OutputVolumeScalesAndOutputPauseHoldsEverything()
    {
        player.Volume = 0.8f;
        player.Play();
        SoundOutput.Volume = 0.5f;
        // The output volume multiplies the player's own and reaches a voice that is already
        // playing: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, LastVoice.Volume, 1e-5f);

        rig.Seconds(0.2f);
        SoundOutput.Paused = true;
        rig.Seconds(0.5f);

        Assert.False(LastVoice.IsPlaying);
        Assert.Equal(0.2f, player.Time, Near);

        SoundOutput.Paused = false;
        rig.Seconds(0.1f);
        Assert.True(LastVoice.IsPlaying);
        Assert.Equal(0.3f, player.Time, Near);
    }

    [Fact]
    public void PlayersOnSurvivingObjectsKeepPlayingAcrossSceneLoads()
    {
        var keeper = World.Create("Music");
        World.KeepAcrossScenes(keeper);
        // The settings are made before the component is added, because PlayOnAwake acts during the
        // add.
        var music = (SoundPlayer)keeper.AddComponent(new SoundPlayer { Clip = oneSecond, Loop = true, PlayOnAwake = true });
        player.Play();

        Scenes.Load("Other");
        rig.Seconds(1.5f);

        Assert.True(music.IsPlaying);
        // One voice per player: the scene load must not start the surviving music again.
        Assert.Equal(2, Backend.Voices.Count);
        Assert.True(Backend.Voices.Single(v => v.Loop).IsPlaying);
        Assert.NotNull(Backend.Voices.Single(v => !v.Loop).StoppedAt);
    }

    [Fact]
    public void PlayOnAwakePlaysWhenAddedAtRunTimeAndDisablingStops()
    {
        var added = (SoundPlayer)World.Create("Late").AddComponent(new SoundPlayer { Clip = oneSecond, PlayOnAwake = true });
        // No frame has run yet, so playback must begin inside AddComponent itself.
        Assert.True(added.IsPlaying);

        added.Enabled = false;

        Assert.False(added.IsPlaying);
        Assert.NotNull(LastVoice.StoppedAt);
    }

    [Fact]
    public void ACopyOfAPlayingPlayerStartsSilentAndLeavesTheOriginalsVoicesAlone()
    {
        player.Loop = true;
        player.Play();
        player.PlayOneShot(oneSecond);

        var copy = World.Copy(player.SceneObject).GetComponent<SoundPlayer>()!;
        // Stopping the copy would silence the source if the two shared voices, which the last
        // assertion rules out.
        copy.Stop();

        Assert.False(copy.IsPlaying);
        Assert.Same(oneSecond, copy.Clip);
        Assert.All(Backend.Voices, v => Assert.True(v.IsPlaying));
    }

    [Fact]
    public void NonsenseSettingsAreRefusedWithALogLine()
    {
        using var log = Log.Capture();
        var silent = World.Create("Empty").AddComponent<SoundPlayer>();

        silent.Play();
        player.Volume = float.NaN;
        player.Time = float.PositiveInfinity;

        // One line each for playing without a clip, the NaN volume and the infinite time. The
        // refused values leave the earlier 1 and 0 in place.
        Assert.Equal(3, log.Lines.Count);
        Assert.Equal(1f, player.Volume);
        Assert.Equal(0f, player.Time);
        Assert.False(silent.IsPlaying);
    }
}
