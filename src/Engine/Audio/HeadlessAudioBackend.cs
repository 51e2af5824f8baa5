namespace Playroom.Engine;

/// <summary>
/// Plays nothing: it records every voice on a clock driven by the frame loop, so tests can tell what
/// played, when and how loud. The default backend until a host installs another one.
/// </summary>
public sealed class HeadlessAudioBackend : IAudioBackend
{
    private readonly List<HeadlessVoice> voices = new();

    /// <summary>Real seconds of frames seen so far.</summary>
    public double Now { get; private set; }

    /// <summary>Every voice ever started, in start order.</summary>
    public IReadOnlyList<HeadlessVoice> Voices => voices;

    /// <summary>Voices playing now with a volume above zero.</summary>
    public IEnumerable<HeadlessVoice> Audible => voices.Where(v => v.IsPlaying && v.Volume > 0f);

    public int Start(AudioClip clip, double offsetSeconds, float volume, float pitch, bool loop)
    {
        var voice = new HeadlessVoice(voices.Count + 1, clip, Now, offsetSeconds, volume, pitch, loop);
        voices.Add(voice);
        return voice.Id;
    }

    public void Stop(int voice)
    {
        if (Find(voice) is { StoppedAt: null } v) v.StoppedAt = Now;
    }

    public void Pause(int voice)
    {
        if (Find(voice) is { } v) v.Paused = true;
    }

    public void Resume(int voice)
    {
        if (Find(voice) is { } v) v.Paused = false;
    }

    public void SetVolume(int voice, float volume)
    {
        if (Find(voice) is { } v) v.Volume = volume;
    }

    public void SetPitch(int voice, float pitch)
    {
        if (Find(voice) is { } v) v.Pitch = pitch;
    }

    public void Update(float realDelta) => Now += realDelta;

    public void Dispose() { }

    private HeadlessVoice? Find(int id) => id >= 1 && id <= voices.Count ? voices[id - 1] : null;
}
