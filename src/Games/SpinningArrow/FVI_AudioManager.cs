/*
 * Keeps the sound and music switches, stores them in Preferences and plays the short effects.
 * Enabling the component loads both switches; each toggle then updates the field, saves it and
 * raises the matching event. FVI_BackgroundMusic listens to the music event, while effects check
 * the sound switch on every play.
 */
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The four effects and the two switches; a stored 1 means the switch is off.</summary>
public sealed class FVI_AudioManager : FVI_Singleton<FVI_AudioManager>
{
    public const string SoundKey = "isSoundEnabled";
    public const string MusicKey = "isMusicEnabled";

    public static event Action<bool>? OnSoundStatusChangedEvent;
    public static event Action<bool>? OnMusicStatusChangedEvent;

    /// <summary>
    /// The events are static and outlive any one component, so the registered reset drops their
    /// listeners.
    /// </summary>
    static FVI_AudioManager() => StaticState.Register(() => { OnSoundStatusChangedEvent = null; OnMusicStatusChangedEvent = null; });

    public bool isSoundEnabled = true;
    public bool isMusicEnabled = true;
    public SoundPlayer? audioSource;
    public AudioClip? clickSound;
    public AudioClip? gameOverSound;
    public AudioClip? scoreIncreaseSound;
    public AudioClip? levelUpSound;

    protected override void OnEnabled() => initAudioStatus();

    public void initAudioStatus()
    {
        // With nothing stored the default 0 counts as on, so both switches start on.
        isSoundEnabled = Preferences.GetInt(SoundKey, 0) == 0;
        isMusicEnabled = Preferences.GetInt(MusicKey, 0) == 0;
        // Only the off state is announced on loading; listeners hear nothing when a switch is on.
        if (!isSoundEnabled) OnSoundStatusChangedEvent?.Invoke(false);
        if (!isMusicEnabled) OnMusicStatusChangedEvent?.Invoke(false);
    }

    public void ToggleSoundStatus()
    {
        bool wasOn = isSoundEnabled;
        isSoundEnabled = !wasOn;
        // Stores the opposite of the new state: turning sound off saves 1, turning it on saves 0.
        Preferences.SetInt(SoundKey, wasOn ? 1 : 0);
        OnSoundStatusChangedEvent?.Invoke(isSoundEnabled);
    }

    public void ToggleMusicStatus()
    {
        bool wasOn = isMusicEnabled;
        isMusicEnabled = !wasOn;
        Preferences.SetInt(MusicKey, wasOn ? 1 : 0);
        OnMusicStatusChangedEvent?.Invoke(isMusicEnabled);
    }

    public void PlayButtonClickSound()
    {
        if (clickSound is not null) PlaySound(clickSound);
    }

    public void PlayGameOverSound() => PlaySound(gameOverSound);

    public void PlayScoreIncreaseSound() => PlaySound(scoreIncreaseSound);

    public void PlayLevelUpSound() => PlaySound(levelUpSound);

    public void PlaySound(AudioClip? clip)
    {
        // Asks the shared Instance, not this object, for the switch. A missing clip or player
        // means silence, not an error.
        if (clip is not null && Instance.isSoundEnabled) audioSource?.PlayOneShot(clip, 1f);
    }
}
