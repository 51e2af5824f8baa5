namespace Playroom.Engine;

/// <summary>
/// Plays a clip from a scene object: play (restart, or resume a paused clip where it paused), play
/// after a delay, one-shots on top, pause, loop, volume, pitch, mute (keeps playing silently) and a
/// playback position that can be read and set. Positions run in real time, scaled by the pitch.
/// </summary>
public sealed class SoundPlayer : Component
{
    /// <summary>Sample rate the delays in samples count in.</summary>
    public const int OutputSampleRate = AudioClip.DefaultSampleRate;

    private readonly List<OneShotVoice> oneShots = new();
    private AudioClip? clip;
    private double position;
    private double delayLeft;
    private int voice;
    private PlaybackState clipState;
    private bool paused;
    private float volume = 1f;
    private float pitch = 1f;
    private bool mute;
    private bool loop;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            StopMain();
            clip = value;
        }
    }

    /// <summary>Plays as soon as the component is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public PlaybackState State => paused ? PlaybackState.Paused : clipState;

    /// <summary>True while the clip plays or waits to start, or a one-shot plays; false when paused or stopped.</summary>
    public bool IsPlaying => !paused && (clipState != PlaybackState.Stopped || oneShots.Count > 0);

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            loop = value;
            if (clipState == PlaybackState.Playing) StartMainVoice();
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = AudioValues.Volume(value, volume, $"volume of sound player \"{Name}\"");
            RefreshVolume();
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = AudioValues.Pitch(value, pitch, $"pitch of sound player \"{Name}\"");
            if (voice != 0) Backend?.SetPitch(voice, pitch);
            foreach (var shot in oneShots) Backend?.SetPitch(shot.Voice, pitch);
        }
    }

    /// <summary>Silences the player; the clip keeps playing and its position keeps running.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            RefreshVolume();
        }
    }

    /// <summary>Length of the clip in seconds; 0 without one.</summary>
    public float ClipLength => clip?.Length ?? 0f;

    /// <summary>Playback position in seconds. Setting it while playing jumps there.</summary>
    public float Time
    {
        get => (float)position;
        set => Seek(value);
    }

    /// <summary>Playback position in samples of the clip.</summary>
    public int TimeSamples
    {
        get => clip is null ? 0 : (int)Math.Round(position * clip.SampleRate);
        set => Seek(clip is null ? 0f : (float)value / clip.SampleRate);
    }

    /// <summary>Starts the clip: from the start when it is playing, where it paused when paused.</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>Plays after <paramref name="seconds"/> of real time (from where it paused, when paused).</summary>
    public void PlayDelayed(float seconds)
    {
        if (!CanPlay()) return;
        if (!float.IsFinite(seconds) || seconds < 0f)
        {
            Log.Error($"Sound player \"{Name}\": delay {seconds} is not a time; playing at once");
            seconds = 0f;
        }
        if (paused && clipState == PlaybackState.Playing && seconds == 0f)
        {
            Unpause();
            return;
        }
        double startAt = clipState != PlaybackState.Stopped && !paused ? 0 : position;
        Unpause();
        StopVoice();
        position = startAt;
        if (seconds > 0f)
        {
            delayLeft = seconds;
            clipState = PlaybackState.Waiting;
        }
        else
        {
            clipState = PlaybackState.Playing;
            StartMainVoice();
        }
    }

    /// <summary>Plays after a delay counted in samples of the output rate.</summary>
    public void PlayAfterSamples(long samples) => PlayDelayed(Math.Max(0, samples) / (float)OutputSampleRate);

    /// <summary>Plays <paramref name="shot"/> once on top of the player's clip, at this share of the player's volume.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (!shot.IsAlive())
        {
            Log.Error($"Sound player \"{Name}\": no clip for a one-shot");
            return;
        }
        if (Backend is not { } backend) return;
        float scale = float.IsNaN(volumeScale) ? 1f : Math.Max(0f, volumeScale);
        var started = new OneShotVoice(shot, backend.Start(shot, 0, EffectiveVolume * scale, pitch, loop: false), scale);
        if (Held) backend.Pause(started.Voice);
        oneShots.Add(started);
    }

    /// <summary>Stops the clip and every one-shot; the position goes back to the start.</summary>
    public void Stop()
    {
        paused = false;
        StopMain();
        foreach (var shot in oneShots) Backend?.Stop(shot.Voice);
        oneShots.Clear();
    }

    /// <summary>Holds the clip and the one-shots where they are.</summary>
    public void Pause()
    {
        if (paused || (clipState == PlaybackState.Stopped && oneShots.Count == 0)) return;
        paused = true;
        foreach (int id in ActiveVoices()) Backend?.Pause(id);
    }

    public void Unpause()
    {
        if (!paused) return;
        paused = false;
        if (System is { Paused: true }) return;
        foreach (int id in ActiveVoices()) Backend?.Resume(id);
    }

    /// <summary>A copy starts silent: the voices belong to the original.</summary>
    protected internal override void OnCopied(ObjectCopyMap map)
    {
        voice = 0;
        oneShots.Clear();
        clipState = PlaybackState.Stopped;
        paused = false;
        position = 0;
        delayLeft = 0;
    }

    protected internal override void OnEnabled()
    {
        System?.Register(this);
        if (PlayOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisabled()
    {
        Stop();
        System?.Unregister(this);
    }

    protected internal override void OnDestroyed()
    {
        Stop();
        System?.Unregister(this);
    }

    /// <summary>Moves the clip and the one-shots on by <paramref name="realDelta"/> seconds.</summary>
    internal void Advance(float realDelta)
    {
        if (paused) return;
        double heard = realDelta * (double)pitch;
        AdvanceOneShots(heard);
        if (clipState == PlaybackState.Waiting)
        {
            delayLeft -= realDelta;
            if (delayLeft > 0) return;
            position = Math.Min(position - delayLeft * pitch, ClipLength);
            delayLeft = 0;
            clipState = PlaybackState.Playing;
            StartMainVoice();
            return;
        }
        if (clipState != PlaybackState.Playing || clip is null) return;
        position += heard;
        if (position < clip.Length) return;
        if (loop && clip.Length > 0) position %= clip.Length;
        else StopMain();
    }

    internal void RefreshVolume()
    {
        if (Backend is not { } backend) return;
        if (voice != 0) backend.SetVolume(voice, EffectiveVolume);
        foreach (var shot in oneShots) backend.SetVolume(shot.Voice, EffectiveVolume * shot.VolumeScale);
    }

    internal void ApplyOutputPause(bool paused)
    {
        if (Backend is not { } backend || this.paused) return;
        foreach (int id in ActiveVoices())
        {
            if (paused) backend.Pause(id);
            else backend.Resume(id);
        }
    }

    private IEnumerable<int> ActiveVoices()
    {
        if (voice != 0) yield return voice;
        foreach (var shot in oneShots) yield return shot.Voice;
    }

    private AudioSystem? System => EngineRuntime.Current?.System<AudioSystem>();

    private IAudioBackend? Backend => System?.Backend;

    private float EffectiveVolume => mute ? 0f : volume * (System?.Volume ?? 1f);

    /// <summary>Voices are held by the player's own pause or the output's.</summary>
    private bool Held => paused || System is { Paused: true };

    private bool CanPlay()
    {
        if (clip.IsAlive()) return true;
        Log.Error($"Sound player \"{Name}\" has no clip to play");
        return false;
    }

    private void Seek(float seconds)
    {
        if (!float.IsFinite(seconds))
        {
            Log.Error($"Sound player \"{Name}\": position {seconds} is not a time; keeping {position}");
            return;
        }
        double limit = clip is null ? 0 : Math.Max(0, clip.Length - 1.0 / clip.SampleRate);
        position = Math.Clamp(seconds, 0, limit);
        if (clipState == PlaybackState.Playing) StartMainVoice();
    }

    private void StartMainVoice()
    {
        StopVoice();
        if (clip is null || Backend is not { } backend) return;
        voice = backend.Start(clip, position, EffectiveVolume, pitch, loop);
        if (Held) backend.Pause(voice);
    }

    private void StopVoice()
    {
        if (voice != 0) Backend?.Stop(voice);
        voice = 0;
    }

    private void StopMain()
    {
        StopVoice();
        clipState = PlaybackState.Stopped;
        position = 0;
        delayLeft = 0;
    }

    private void AdvanceOneShots(double heard)
    {
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            shot.Position += heard;
            if (!shot.Finished) continue;
            Backend?.Stop(shot.Voice);
            oneShots.RemoveAt(i);
        }
    }
}
