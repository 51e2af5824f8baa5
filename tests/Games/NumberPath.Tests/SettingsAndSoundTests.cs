/*
 * Checks the stored settings and the sound that depends on them. Settings are read and written
 * inside InGame, so that they go to the game's own preferences, while taps on the real buttons
 * show that screen, volume and stored value agree. The tutorial test also follows the clock, which
 * stands still while the card is up. The last test needs no running game and looks at the default
 * sound table alone.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.NumberPath.Tests;

public class SettingsAndSoundTests
{
    [Fact]
    public void Missing_keys_read_their_defaults_and_the_open_level_default_is_written()
    {
        using var run = new PathRun();
        // Clears what starting the game may have stored, so that the reads below meet missing
        // keys.
        PathRun.InGame(() => Preferences.DeleteAll());
        Assert.Equal((1, 1, 0, 0), PathRun.InGame(() => (TSK_Settings.GetMaxLevel(6), TSK_Settings.GetStar(2), TSK_Settings.GetTime, TSK_Settings.GetTypeMove)));
        // Has to follow the reads above: asking for the open level writes its default of 1, while
        // asking for the time or the move type stores nothing.
        Assert.Equal((true, false, false), PathRun.InGame(() => (Preferences.HasKey("maxlevel6"), Preferences.HasKey("time"), Preferences.HasKey("typemove"))));
    }

    [Fact]
    public void The_tutorial_shows_on_the_first_three_level_starts_ever_and_its_button_lets_the_countdown_run()
    {
        using var run = new PathRun();
        // The stored count rises from 0 to 3 over the first three calls and then stays, so the
        // last two return false.
        Assert.Equal([true, true, true, false, false], PathRun.InGame(() => Enumerable.Range(0, 5).Select(_ => TSK_Settings.ShowTutorial()).ToArray()));
        Assert.Equal(3, PathRun.InGame(TSK_Settings.GetTutorial));

        // A count of 2 leaves one showing: the start below uses it up, and the retry after the
        // loss comes without the tutorial.
        PathRun.InGame(() => TSK_Settings.SetTutorial(2));
        run.StartLevel(4, 1);
        Assert.True(TSK_TutorialScript.IsShowing);
        Assert.Equal(0f, Clock.Scale);
        run.Tap("Canvas/Tutorial/Card/GotItButton");
        Assert.Equal((false, 1f), (TSK_TutorialScript.IsShowing, Clock.Scale));
        run.Seconds(21f);
        Assert.True(PathRun.Shown(PathRun.Canvas.lostScript));

        run.TapThrough("Canvas/LostPanel/Card/TryAgainButton");
        Assert.False(TSK_TutorialScript.IsShowing);
    }

    [Fact]
    public void With_sound_off_stored_the_home_screen_shows_the_off_picture_and_nothing_is_heard()
    {
        using var run = new PathRun(beforeStart: () => PathRun.InGame(() => TSK_Settings.SetSound(0)));
        var home = PathRun.Canvas.startGameScript!;
        Assert.Same(home.SoundOffTexture, home.soundImage1!.Sprite);
        Assert.Equal(0f, SoundOutput.Volume);
        var audio = (HeadlessAudioBackend)EngineRuntime.Require().System<AudioSystem>().Backend;
        var jingle = MainAudio.Main!.audioDict[TypeAudio.SoundWin].Clip;
        // Counts the backend's voices that carry the win clip, so other sounds, such as a button's
        // click, do not disturb the result.
        int Jingles() => audio.Voices.Count(v => v.Clip == jingle);
        PathRun.InGame(() => MainAudio.Main!.PlaySound(TypeAudio.SoundWin));
        run.Seconds(0.1f);
        Assert.Equal(0, Jingles());

        run.Tap("Canvas/StartGame/SoundButton");
        // With 0 stored at the start, sound is on after the second tap and off after a third; a
        // plain flip of the stored value would be back at 0 after two.
        run.Tap("Canvas/StartGame/SoundButton");
        Assert.Equal((1, 1f), (PathRun.InGame(() => TSK_Settings.GetSound), SoundOutput.Volume));
        Assert.Same(home.soundOnTexture, home.soundImage1.Sprite);
        PathRun.InGame(() => MainAudio.Main!.PlaySound(TypeAudio.SoundWin));
        run.Seconds(0.5f);
        Assert.Equal(1, Jingles());

        run.Tap("Canvas/StartGame/SoundButton");
        Assert.Equal((0, 0f), (PathRun.InGame(() => TSK_Settings.GetSound), SoundOutput.Volume));
    }

    [Fact]
    public void Every_sound_type_has_one_row_and_the_played_ones_their_own_sounds()
    {
        var table = MainAudio.DefaultTable();
        // Comparing whole sequences also fixes the order: the rows follow the enum, with none
        // missing or doubled.
        Assert.Equal(Enum.GetValues<TypeAudio>(), table.Select(r => r.type));
        Assert.All(table, r => Assert.NotNull(r.audioClip));
        // Four distinct clips for four types means that no two of them share a sound.
        Assert.Equal(4, new[] { TypeAudio.SoundRenew, TypeAudio.SoundClick, TypeAudio.SoundWin, TypeAudio.SoundLose }.Select(t => table.Single(r => r.type == t).audioClip).Distinct().Count());
    }
}
