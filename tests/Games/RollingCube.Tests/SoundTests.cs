/*
 * Checks how the sound manager limits and fades overlapping effects, and how mute, the music
 * switch, revive and game over act on the music. The tests call the manager directly or play into
 * a wall, then inspect both its own state and the headless voices created for a sound. Time is
 * advanced wherever music starts or copies of a sound expire.
 */
using Playroom.Engine;
using Playroom.Games.RollingCube.DLV_VelkorGames;
using Xunit;

namespace Playroom.Games.RollingCube.Tests;

public class SoundTests
{
    private static IEnumerable<HeadlessVoice> Voices(DLV_SoundManager.Sound sound) => CubeRun.Voices(sound);

    [Fact]
    public void At_most_seven_copies_of_a_sound_count_each_quieter_and_each_lets_go_after_seventy_percent_of_its_clip()
    {
        using var run = new CubeRun();
        var coin = run.Sound.coin!;
        for (int i = 0; i < 9; i++) run.Sound.PlaySound(coin);
        Assert.Equal(7, coin.simultaneousPlayCount);
        var volumes = Voices(coin).Select(v => v.Volume).ToArray();
        // Copy n plays at 1/n: 1, 0.5, 0.333 and so on down to about 0.143. Only seven voices
        // exist, so the last two of the nine calls created none.
        Assert.Equal(Enumerable.Range(1, 7).Select(n => 1f / n), volumes, (a, b) => MathF.Abs(a - b) < 1e-4f);

        // All seven copies are still held 0.05 s before 70 percent of the clip and released 0.05 s
        // after it.
        run.Seconds(coin.clip!.Length * 0.7f - 0.05f);
        Assert.Equal(7, coin.simultaneousPlayCount);
        run.Seconds(0.1f);
        Assert.Equal(0, coin.simultaneousPlayCount);
    }

    [Fact]
    public void Muting_silences_the_music_and_the_music_switch_spares_effects()
    {
        using var run = new CubeRun();
        run.TapPlay();
        run.Seconds(0.6f);
        var music = Voices(run.Sound.background!).Single();
        Assert.True(music.IsPlaying && music.Loop);

        CubeRun.Do(run.Sound.ToggleMusic);
        Assert.True(CubeRun.Get(run.Sound.IsMusicOff));
        Assert.Equal(DLV_SoundManager.PlayingState.Paused, run.Sound.musicState);
        run.Sound.PlaySound(run.Sound.button!);
        Assert.True(Voices(run.Sound.button!).Last().Volume > 0);

        // Music is switched back on before muting, so the zero volume below comes from the mute
        // alone.
        CubeRun.Do(run.Sound.ToggleMusic);
        CubeRun.Do(run.Sound.ToggleMute);
        Assert.Equal(1, CubeRun.Get(() => Preferences.GetInt(DLV_SoundManager.MuteKey)));
        Assert.Equal(0f, music.Volume);
        run.Sound.PlaySound(run.Sound.scored!);
        Assert.Equal(0f, Voices(run.Sound.scored!).Single().Volume);
    }

    [Fact]
    public void Music_resumes_after_a_revive_even_when_switched_off_and_stops_at_game_over()
    {
        using var run = new CubeRun();
        run.OfferRevives();
        run.TapPlay();
        run.Seconds(0.6f);
        CubeRun.Do(run.Sound.ToggleMusic);
        run.HitWall();
        run.Seconds(2f);
        // The revive is triggered directly, without going through the panel's button.
        DLV_ObjectResetter.Instance!.EnableCalledReviveFunction();
        run.Seconds(0.6f);
        Assert.Equal(DLV_SoundManager.PlayingState.Playing, run.Sound.musicState);
        Assert.True(Voices(run.Sound.background!).Single().IsPlaying);

        run.HitWall();
        run.Seconds(1.5f);
        Assert.Equal(DLV_SoundManager.PlayingState.Stopped, run.Sound.musicState);
        // Both hits play the sound, including the one that was followed by a revive.
        Assert.Equal(2, Voices(run.Sound.gameOver!).Count());
    }
}
