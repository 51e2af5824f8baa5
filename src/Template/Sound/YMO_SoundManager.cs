/*
 * Exposes the burger counter's sources and plays by name, leaving the switch tests of the Named
 * methods to the shapes in the BurgerCounter row. The countdown's start, pause and resume are
 * written out instead, because they also move or record the position in the clip.
 * Pause_TimeCountDown stores that position in the static resumeCountdownTime, and
 * Resume_TimeCountDown uses it once and sets it back to 0.
 */
using Playroom.Engine;

namespace Playroom.Template.Sound;

/// <summary>The burger counter game's sound manager.</summary>
public sealed class YMO_SoundManager : TemplateSoundManager<YMO_SoundManager>
{
    protected override SoundManagerRow Row => SoundManagerRows.BurgerCounter;

    /// <summary>
    /// The property's name is the key given to Player, so renaming one also changes which source is
    /// asked for.
    /// </summary>
    public SoundPlayer buttonClick => Player(nameof(buttonClick));
    public SoundPlayer menuMusic => Player(nameof(menuMusic));
    public SoundPlayer gameplayMusic => Player(nameof(gameplayMusic));
    public SoundPlayer Ingredient => Player(nameof(Ingredient));
    public SoundPlayer WrongIngredient => Player(nameof(WrongIngredient));
    public SoundPlayer SideFood => Player(nameof(SideFood));
    public SoundPlayer CustomerArrival => Player(nameof(CustomerArrival));
    public SoundPlayer CustomerMadDeparting => Player(nameof(CustomerMadDeparting));
    public SoundPlayer CustomerMad => Player(nameof(CustomerMad));
    public SoundPlayer CustomerHappyDeparting => Player(nameof(CustomerHappyDeparting));
    public SoundPlayer UnlockNewItem => Player(nameof(UnlockNewItem));
    public SoundPlayer Coins => Player(nameof(Coins));
    public SoundPlayer NoMoney => Player(nameof(NoMoney));
    public SoundPlayer PowerUp => Player(nameof(PowerUp));
    public SoundPlayer Boost => Player(nameof(Boost));
    public SoundPlayer Win => Player(nameof(Win));
    public SoundPlayer Lose => Player(nameof(Lose));
    public SoundPlayer TimeCountDown => Player(nameof(TimeCountDown));
    public SoundPlayer TipsCollect => Player(nameof(TipsCollect));
    public SoundPlayer WorldChosse => Player(nameof(WorldChosse));
    public SoundPlayer LoadingArrival => Player(nameof(LoadingArrival));
    public SoundPlayer LoadingDeparting => Player(nameof(LoadingDeparting));
    public SoundPlayer LockedItem => Player(nameof(LockedItem));

    /// <summary>
    /// A settings panel on the BurgerCounter row sends this name as a string when sound is switched
    /// back on, so a rename must reach that string as well as the manager's row.
    /// </summary>
    public void Play_ButtonClick() => Named();
    public void Play_Ingredient() => Named();
    public void Play_WrongIngredient() => Named();
    public void Play_SideFood() => Named();
    public void Play_CustomerArrival() => Named();
    public void Play_CustomerMadDeparting() => Named();
    public void Play_CustomerHappyDeparting() => Named();
    public void Play_UnlockNewItem() => Named();
    public void Play_Coins() => Named();
    public void Play_NoMoney() => Named();
    public void Play_PowerUp() => Named();
    public void Play_Boost() => Named();
    public void Play_Win() => Named();
    public void Play_Lose() => Named();
    public void Play_TipsCollect() => Named();
    public void Play_WorldChosse() => Named();
    public void Play_LoadingArrival() => Named();
    public void Play_LoadingDeparting() => Named();
    public void Play_LockedItem() => Named();
    public void Play_CustomerMad() => Named();
    public void Stop_CustomerMad() => Named();
    public void Stop_CustomerMadDeparting() => Named();
    public void Stop_CustomerHappyDeparting() => Named();
    public void Stop_TimeCountDown() => Named();
    /// <summary>
    /// Play_MenuMusic and Stop_MenuMusic are also written as strings in the panel's settings row,
    /// which sends them when the music switch flips.
    /// </summary>
    public void Play_MenuMusic() => Named();
    public void Play_GameplayMusic() => Named();
    public void Stop_MenuMusic() => Named();
    public void Stop_GameplayMusic() => Named();

    /// <summary>Where the countdown was paused, in seconds; 0 means nothing to resume.</summary>
    public static float resumeCountdownTime;

    /// <summary>
    /// The position is static and outlives a manager instance, so a reset to 0 is registered before
    /// the class is first used.
    /// </summary>
    static YMO_SoundManager() => StaticState.Register(() => resumeCountdownTime = 0f);

    /// <summary>Starts the countdown from its beginning, when sound is on.</summary>
    public void Play_TimeCountDown()
    {
        if (TimeCountDown.Clip is null || soundOn != 1) return;
        // Rewinding first makes the start independent of where an earlier play or pause left the
        // source.
        TimeCountDown.Time = 0f;
        TimeCountDown.Play();
    }

    /// <summary>Holds a playing countdown and remembers where.</summary>
    public void Pause_TimeCountDown()
    {
        // A second pause returns here because the source no longer plays, so the position
        // remembered by the first one stays.
        if (TimeCountDown.Clip is null || !TimeCountDown.IsPlaying) return;
        TimeCountDown.Pause();
        resumeCountdownTime = TimeCountDown.Time;
    }

    /// <summary>Goes on from the remembered position, whatever the switches say.</summary>
    public void Resume_TimeCountDown()
    {
        // Paused at 12.5, the countdown goes on from 12.5; a pause at exactly 0 counts as nothing
        // to resume.
        if (TimeCountDown.Clip is null || resumeCountdownTime <= 0f) return;
        TimeCountDown.Time = resumeCountdownTime;
        TimeCountDown.Play();
        // Using up the position makes a repeated resume do nothing until the next pause.
        resumeCountdownTime = 0f;
    }
}
