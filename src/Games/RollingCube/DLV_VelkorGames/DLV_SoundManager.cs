using System.Collections;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.RollingCube.DLV_VelkorGames;

/// <summary>
/// The game's music and effects on one audio source: the music is its clip, effects are one-shots of
/// which at most <see cref="maxSimultaneousSounds"/> copies of one sound count at a time, each quieter
/// than the last. Keeps the mute and music switches in the preference store. Leaving the game stops the
/// music and removes the manager; the next visit makes a new one.
/// </summary>
public sealed class DLV_SoundManager : Component, IGameLeftListener
{
    public const string MuteKey = "MutePreference";
    public const string MusicKey = "MusicPreference";

    /// <summary>A clip and how many copies of it count as playing now.</summary>
    public sealed class Sound
    {
        public AudioClip? clip;
        public int simultaneousPlayCount;
    }

    public enum PlayingState
    {
        Playing = 0,
        Paused = 1,
        Stopped = 2,
    }

    public delegate void OnMuteStatusChanged(bool isMuted);

    public delegate void OnMusicStatusChanged(bool isMusicOn);

    public static DLV_SoundManager? Instance;

    public static event OnMuteStatusChanged? MuteStatusChanged;

    public static event OnMusicStatusChanged? MusicStatusChanged;

    static DLV_SoundManager() => StaticState.Register(() =>
    {
        Instance = null;
        MuteStatusChanged = null;
        MusicStatusChanged = null;
    });

    public int maxSimultaneousSounds = 7;
    public Sound? background;
    public Sound? button;
    public Sound? coin;
    public Sound? scored;
    public Sound? gameOver;
    public Sound? rewarded;
    public Sound? unlock;
    public Sound? tick;

    public PlayingState musicState = PlayingState.Stopped;

    private SoundPlayer? audioSource;

    private SoundPlayer Source => audioSource ??= GetOrAddComponent<SoundPlayer>();

    protected override void OnCreated()
    {
        if (SingleInstance.ClaimNow(ref Instance, this, keepAcrossScenes: true)) SetMute(IsMuted());
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    public void OnGameLeft()
    {
        StopMusic();
        World.Destroy(SceneObject);
    }

    public bool IsMuted() => Preferences.GetInt(MuteKey, 0) == 1;

    public void SetMute(bool isMuted) => Source.Mute = isMuted;

    public void ToggleMute()
    {
        bool muted = !IsMuted();
        Preferences.SetInt(MuteKey, muted ? 1 : 0);
        MuteStatusChanged?.Invoke(muted);
        SetMute(muted);
    }

    public bool IsMusicOff() => Preferences.GetInt(MusicKey, 1) == 0;

    public void ToggleMusic()
    {
        if (IsMusicOff())
        {
            Preferences.SetInt(MusicKey, 1);
            ResumeMusic();
            MusicStatusChanged?.Invoke(true);
        }
        else
        {
            Preferences.SetInt(MusicKey, 0);
            PauseMusic();
            MusicStatusChanged?.Invoke(false);
        }
    }

    public void PlayMusic(Sound music, bool loop)
    {
        if (IsMusicOff()) return;
        Source.Clip = music.clip;
        Source.Loop = loop;
        Source.Play();
        musicState = PlayingState.Playing;
    }

    public void PauseMusic()
    {
        if (musicState != PlayingState.Playing) return;
        Source.Pause();
        musicState = PlayingState.Paused;
    }

    /// <summary>Continues paused music whatever the music switch says.</summary>
    public void ResumeMusic()
    {
        if (musicState != PlayingState.Paused) return;
        Source.Unpause();
        musicState = PlayingState.Playing;
    }

    public void StopMusic()
    {
        Source.Stop();
        musicState = PlayingState.Stopped;
    }

    public void PlaySound(Sound sound, bool autoScaleVolume = true, float maxVolumeScale = 1f) =>
        StartRoutine(CRPlaySound(sound, autoScaleVolume, maxVolumeScale));

    private IEnumerator CRPlaySound(Sound sound, bool autoScaleVolume, float maxVolumeScale)
    {
        if (sound.simultaneousPlayCount >= maxSimultaneousSounds) yield break;
        sound.simultaneousPlayCount++;
        float volume = autoScaleVolume ? maxVolumeScale / sound.simultaneousPlayCount : maxVolumeScale;
        Source.PlayOneShot(sound.clip, volume);
        yield return Wait.Seconds(0.7f * (sound.clip?.Length ?? 0f));
        sound.simultaneousPlayCount--;
    }
}
