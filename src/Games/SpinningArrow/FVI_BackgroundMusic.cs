/*
 * Plays one looping track and follows the music switch of FVI_AudioManager. The first start is
 * delayed; after that, the switch event pauses or resumes the same player.
 */
using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>The looping music: started a second after it first shows, then paused and resumed by the music switch.</summary>
public sealed class FVI_BackgroundMusic : FVI_Singleton<FVI_BackgroundMusic>
{
    public const float StartDelay = 1f;

    public AudioClip? BGMusicMain;
    public SoundPlayer? CurrentAudioSource;

    protected override bool RegistersWhenCreated => false;

    protected override void OnCreated() => CurrentAudioSource = GetComponent<SoundPlayer>();

    protected override void OnFirstActive() => CallLater(nameof(StartBGMusic), StartDelay);

    protected override void OnEnabled() => FVI_AudioManager.OnMusicStatusChangedEvent += OnMusicStatusChangedEvent;

    /// <summary>
    /// Pairs with the subscription in OnEnabled; without it the static event would keep calling a
    /// disabled object.
    /// </summary>
    protected override void OnDisabled() => FVI_AudioManager.OnMusicStatusChangedEvent -= OnMusicStatusChangedEvent;

    public void StartBGMusic()
    {
        // Checked when the delay ends, so music switched off during that second does not start,
        // and a track already playing is not restarted.
        if (CurrentAudioSource is null || !FVI_AudioManager.Instance.isMusicEnabled || CurrentAudioSource.IsPlaying) return;
        CurrentAudioSource.Clip = BGMusicMain;
        CurrentAudioSource.Loop = true;
        CurrentAudioSource.Play();
    }

    public void PauseBGMusic()
    {
        if (CurrentAudioSource is { IsPlaying: true }) CurrentAudioSource.Pause();
    }

    public void ResumeBGMusic()
    {
        // The pattern also fails on null, so a missing player is skipped like one already playing.
        if (CurrentAudioSource is { IsPlaying: false }) CurrentAudioSource.Play();
    }

    public void OnMusicStatusChangedEvent(bool isMusicEnabled)
    {
        if (isMusicEnabled) ResumeBGMusic();
        else PauseBGMusic();
    }
}
