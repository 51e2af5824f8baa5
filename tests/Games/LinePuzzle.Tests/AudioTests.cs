/*
 * Checks the sound manager of the line puzzle: its pool of sound objects, its two off switches and
 * the clips it plays. Each test opens a KitRig and then reads AudionManger.inter, which creates
 * the manager on first use, so stored switches must be set before that read. Time moves only when
 * the rig is stepped, and this decides when a sound has ended and gone back to the pool. What is
 * heard is read from KitRig.Audio, what is saved from the game's own preferences.
 */
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Kit;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class AudioTests
{
    /// <summary>
    /// The default "(none)" tells a key that was never written from one that holds "False".
    /// </summary>
    private static string Stored(string key) => GameScope.Run(LinePuzzleGame.Id, () => Preferences.GetString(key, "(none)"));

    [Fact]
    public void Quick_sounds_take_two_pool_objects_and_a_later_one_reuses_the_first()
    {
        using var rig = new KitRig();
        var audio = AudionManger.inter;
        var first = audio.Play(LinePuzzleResources.LinkSounds[0]);
        rig.Frames(1);
        var second = audio.Play(LinePuzzleResources.LinkSounds[1]);
        Assert.NotNull(first);
        Assert.NotSame(first, second);
        Assert.Equal(["Link_01", "Link_02"], KitRig.Audio.Voices.Select(v => v.ClipName));
        // By now the first sound has ended; its object is switched off but kept, so the third
        // sound gets the same object with a new name and the pool stays at two.
        rig.Seconds(1f);
        Assert.False(first!.SceneObject.ActiveSelf);
        var third = audio.Play("Star_01");
        Assert.Same(first, third);
        Assert.Equal(("Star_01", true), (third!.SceneObject.Name, third.SceneObject.ActiveSelf));
        Assert.Equal(2, audio.audioSources.Count);
        Assert.Same(audio.SceneObject, third.Transform.Parent!.SceneObject);
    }

    [Fact]
    public void With_sound_off_nothing_plays_and_a_missing_clip_is_logged_and_plays_nothing()
    {
        using var rig = new KitRig();
        var audio = AudionManger.inter;
        AudionManger.soundOff = true;
        Assert.Null(audio.Play("Win"));
        Assert.Empty(KitRig.Audio.Voices);

        AudionManger.soundOff = false;
        // A text resource under the clip's path makes the load as a sound fail. The registration
        // is shared state, so the finally block puts the real sounds back, and the last assertion
        // depends on that.
        Resources.Register(LinePuzzleGame.Id, "Sound/Win", new TextResource("Win", "not a sound"));
        try
        {
            using var log = Log.Capture();
            Assert.Null(audio.Play("Win"));
            Assert.Contains("Not Found Audion:Sound/Win", log.Texts);
            Assert.Empty(KitRig.Audio.Voices);
        }
        finally { LinePuzzleResources.Register(); }
        Assert.NotNull(audio.Play("Win"));
    }

    [Fact]
    public void Music_switched_off_stops_at_once_and_switched_on_starts_again_from_the_top()
    {
        using var rig = new KitRig();
        Resources.Register(LinePuzzleGame.Id, "Musice/Theme", SoundLibrary.Get("music.calm"));
        var audio = AudionManger.inter;
        var music = audio.Play("Theme", true)!;
        Assert.Same(music, audio.musiceObj);
        rig.Seconds(1f);
        AudionManger.musiceOff = true;
        rig.Frames(1);
        Assert.False(music.audionSource!.IsPlaying);
        Assert.Equal("True", Stored(AudionManger.MusicOffKey));
        // A second of silence must not send the music object back to the pool as it would a
        // finished effect.
        rig.Seconds(1f);
        Assert.True(music.SceneObject.ActiveSelf);
        AudionManger.musiceOff = false;
        rig.Frames(1);
        Assert.True(music.audionSource.IsPlaying);
        // The music had played for about a second before it was stopped, so a time under 0.2 shows
        // a restart and not a resume.
        Assert.True(music.audionSource.Time < 0.2f);
        Assert.Same(music, audio.Play("Theme", true));
        Assert.Single(audio.audioSources);
    }

    /// <summary>
    /// Only the exact text "True" means off. Anything else, a missing key included, is read as on
    /// and written back as "False", so a stored "1" is replaced.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("True", true)]
    [InlineData("true", false)]
    [InlineData("1", false)]
    public void The_switches_are_read_once_at_creation_and_written_back_at_once(string? stored, bool off)
    {
        using var rig = new KitRig(beforeStart: () =>
        {
            if (stored is not null) GameScope.Run(LinePuzzleGame.Id, () => Preferences.SetString(AudionManger.SoundOffKey, stored));
        });
        _ = AudionManger.inter;
        Assert.Equal((false, off), (AudionManger.musiceOff, AudionManger.soundOff));
        Assert.Equal("False", Stored(AudionManger.MusicOffKey));
        Assert.Equal(off ? "True" : "False", Stored(AudionManger.SoundOffKey));
    }

    [Fact]
    public void The_manager_is_made_once_kept_across_scenes_and_the_star_chimes_rise()
    {
        using var rig = new KitRig();
        var audio = AudionManger.inter;
        Assert.Equal("AudionManger", audio.SceneObject.Name);
        Scenes.Load("Kit");
        rig.Frames(2);
        Assert.Same(audio, AudionManger.inter);
        var chimes = new[] { "Star_01", "Star_02", "Star_03" }
            .Select(n => GameScope.Run(LinePuzzleGame.Id, () => Resources.Load<AudioClip>("Sound/" + n))!).ToArray();
        var pitches = chimes.Select(Pitch).ToArray();
        Assert.True(pitches[0] < pitches[1] && pitches[1] < pitches[2], string.Join(", ", pitches));
        var notes = LinePuzzleResources.LinkSounds.Select(n => Pitch(GameScope.Run(LinePuzzleGame.Id, () => Resources.Load<AudioClip>("Sound/" + n))!)).ToArray();
        // Compares the notes with their own sorted copy, so each must be at least as high as the
        // one before; equal neighbours pass.
        Assert.Equal(notes.Order(), notes);
    }

    // Zero crossings a second, a rough pitch of a pure tone.
    private static float Pitch(AudioClip clip)
    {
        var samples = new float[clip.Samples];
        clip.GetData(samples, 0);
        int crossings = 0;
        // A crossing is a change of sign between neighbouring samples, with zero counted as
        // positive. A tone crosses twice a cycle, so 440 Hz gives about 880; the result serves for
        // comparing clips only.
        for (int i = 1; i < samples.Length; i++) if (samples[i - 1] < 0 != samples[i] < 0) crossings++;
        return crossings / clip.Length;
    }
}
