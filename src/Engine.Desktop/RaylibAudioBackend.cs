using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Plays voices on raylib's sound device. Each clip is uploaded once as a 16-bit wave; voices are aliases
/// of it, or a sound of the clip's tail when a voice starts part-way. The device opens on a worker thread
/// while the first frames are made; the first voice waits for it, so no sound is lost. Without a sound
/// device (CI, a virtual display) every call does nothing, silently.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly ResourceCopies<AudioClip, Sound> clipSounds = new(Raylib.UnloadSound);
    private readonly Dictionary<int, RaylibVoice> voices = new();
    private readonly Task<bool> opening = Task.Run(OpenDevice);
    private int nextId;

    public bool DeviceReady => opening.Result;

    private static bool OpenDevice()
    {
        using var deviceLines = RaylibLog.Hold();
        bool ready = false;
        try
        {
            Raylib.InitAudioDevice();
            ready = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Sound library unavailable: {e.Message}");
        }
        if (ready) return true;
        deviceLines.Supersede();
        Log.Warning("No sound device; the game runs silently");
        return false;
    }

    public int Start(AudioClip clip, double offsetSeconds, float volume, float pitch, bool loop)
    {
        int id = ++nextId;
        if (!DeviceReady || clip.Samples == 0) return id;
        int offset = (int)Math.Clamp(offsetSeconds * clip.SampleRate, 0, clip.Samples - 1);
        var voice = offset == 0
            ? new RaylibVoice(clip, Raylib.LoadSoundAlias(ClipSound(clip)), ownsSound: false, loop)
            : new RaylibVoice(clip, Upload(clip.Pcm[offset..], clip.SampleRate), ownsSound: true, loop);
        voice.Volume = volume;
        voice.Pitch = pitch;
        voices[id] = voice;
        PlayFromStart(voice);
        return id;
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Sound);
        Release(v);
    }

    public void Pause(int voice)
    {
        if (!voices.TryGetValue(voice, out var v) || v.Paused) return;
        v.Paused = true;
        Raylib.PauseSound(v.Sound);
    }

    public void Resume(int voice)
    {
        if (!voices.TryGetValue(voice, out var v) || !v.Paused) return;
        v.Paused = false;
        Raylib.ResumeSound(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Volume = volume;
        Raylib.SetSoundVolume(v.Sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Pitch = pitch;
        Raylib.SetSoundPitch(v.Sound, pitch);
    }

    /// <summary>
    /// Restarts looping voices that reached their end and lets finished ones go, and the sounds of clips
    /// that are no longer used (a voice keeps its clip in use; a destroyed clip stops its voices).
    /// </summary>
    public void Update(float realDelta)
    {
        foreach (var (id, v) in voices.ToArray())
        {
            if (v.Clip.IsDestroyed)
            {
                Stop(id);
                continue;
            }
            if (v.Paused || Raylib.IsSoundPlaying(v.Sound)) continue;
            if (!v.Loop)
            {
                voices.Remove(id);
                Release(v);
                continue;
            }
            if (v.OwnsSound)
            {
                Release(v);
                v.Sound = Raylib.LoadSoundAlias(ClipSound(v.Clip));
                v.OwnsSound = false;
            }
            PlayFromStart(v);
        }
        clipSounds.FreeGone();
    }

    public void Dispose()
    {
        if (!DeviceReady) return;
        foreach (var v in voices.Values) Release(v);
        voices.Clear();
        clipSounds.FreeAll();
        Raylib.CloseAudioDevice();
    }

    private static void PlayFromStart(RaylibVoice v)
    {
        Raylib.SetSoundVolume(v.Sound, v.Volume);
        Raylib.SetSoundPitch(v.Sound, Math.Max(v.Pitch, 0.01f));
        Raylib.PlaySound(v.Sound);
    }

    private Sound ClipSound(AudioClip clip)
    {
        if (!clipSounds.TryGet(clip, out var sound))
        {
            sound = Upload(clip.Pcm, clip.SampleRate);
            clipSounds.Set(clip, sound);
        }
        return sound;
    }

    private static void Release(RaylibVoice v)
    {
        if (v.OwnsSound) Raylib.UnloadSound(v.Sound);
        else Raylib.UnloadSoundAlias(v.Sound);
    }

    /// <summary>Loads 16-bit mono samples as a sound (raylib copies them).</summary>
    private static unsafe Sound Upload(ReadOnlySpan<short> samples, int sampleRate)
    {
        fixed (short* pcm = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = pcm,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
