/*
 * Ties the cake shop's sources and named plays to the CakeShop row, each member passing its own
 * name to the shared manager. The win jingle is written out here: PlayWin_Sound starts a routine
 * that lowers the menu music, plays Win for two seconds and raises the music again.
 * volumeBeforeJingle carries the music's real level from an interrupted run to the next.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The cake shop game's sound manager.</summary>
public sealed class VSK_SoundManager : TemplateSoundManager<VSK_SoundManager>
{
    protected override SoundManagerRow Row => SoundManagerRows.CakeShop;

    public SoundPlayer menuMusic => Player(nameof(menuMusic));
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    public SoundPlayer buttonClick => Player(nameof(buttonClick));
    public SoundPlayer Ingredient => Player(nameof(Ingredient));
    public SoundPlayer WrongIngredient => Player(nameof(WrongIngredient));
    public SoundPlayer CustomerArrival => Player(nameof(CustomerArrival));
    public SoundPlayer CustomerHappyDeparting_female => Player(nameof(CustomerHappyDeparting_female));
    public SoundPlayer CustomerHappyDeparting => Player(nameof(CustomerHappyDeparting));
    public SoundPlayer UnlockNewItem => Player(nameof(UnlockNewItem));
    public SoundPlayer Coins => Player(nameof(Coins));
    public SoundPlayer NoMoney => Player(nameof(NoMoney));
    public SoundPlayer Win => Player(nameof(Win));
    public SoundPlayer LockedItem => Player(nameof(LockedItem));
    public SoundPlayer EggBreak => Player(nameof(EggBreak));
    public SoundPlayer LiquidIngredient => Player(nameof(LiquidIngredient));
    public SoundPlayer PowderIngredient => Player(nameof(PowderIngredient));
    public SoundPlayer MixIngredients => Player(nameof(MixIngredients));
    public SoundPlayer Timer => Player(nameof(Timer));
    public SoundPlayer Lose => Player(nameof(Lose));
    public SoundPlayer OnOffSound => Player(nameof(OnOffSound));
    public SoundPlayer WireSparks => Player(nameof(WireSparks));

    /// <summary>
    /// Named takes the calling method's name and finds the row entry by it; without an entry it
    /// logs an error and plays nothing.
    /// </summary>
    public void Play_ButtonClick() => Named();
    public void Play_MenuMusic() => Named();
    public void Stop_MenuMusic() => Named();
    public void Play_GameplayMusic() => Named();
    public void Stop_GameplayMusic() => Named();

    private const float DuckedVolume = 0.1f;
    private const float DuckStep = 1f;
    private const float JingleSeconds = 2f;

    /// <summary>The menu music's volume before the jingle now running lowered it.</summary>
    private float? volumeBeforeJingle;

    /// <summary>The win jingle, with the menu music lowered while it plays; a jingle during another starts it over.</summary>
    public void PlayWin_Sound()
    {
        if (soundOn != 1) return;
        // Stopping by the name it was started under ends a running jingle first, so two runs do
        // not pull at the volume together.
        StopRoutine(nameof(WinSoundWithMenuMusicFade));
        StartRoutine(nameof(WinSoundWithMenuMusicFade));
    }

    public IEnumerator WinSoundWithMenuMusicFade()
    {
        var music = menuMusic;
        // A run cut off while the music stood at 0.1 leaves its saved level, say 0.8; preferring
        // that keeps 0.1 from becoming the level restored.
        float restore = volumeBeforeJingle ?? music.Volume;
        volumeBeforeJingle = restore;
        HoldVolume(music, restore);
        // The comparison is exact, so the loop ends only when StepToward lands on the target
        // itself.
        while (music.Volume != DuckedVolume)
        {
            music.Volume = StepToward(music.Volume, DuckedVolume, DuckStep);
            yield return null;
        }
        Win.Play();
        yield return Wait.Seconds(JingleSeconds);
        Win.Stop();
        while (music.Volume != restore)
        {
            music.Volume = StepToward(music.Volume, restore, DuckStep);
            yield return null;
        }
        music.Volume = restore;
        // Cleared once the music is back, so the next jingle reads the volume afresh.
        volumeBeforeJingle = null;
        ReleaseVolume(music);
    }

    public override void OnGameLeft()
    {
        base.OnGameLeft();
        // A jingle cut short never reaches its own reset, and a later one would restore the old
        // level.
        volumeBeforeJingle = null;
    }
}
