namespace Playroom.Engine;

/// <summary>
/// What turns sound players into sound: each started clip is a voice the engine addresses by its id.
/// The engine keeps the playback positions itself, so a backend only starts, pauses and stops voices
/// and follows volume and pitch changes. Calls come from the main thread.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Starts <paramref name="clip"/> at <paramref name="offsetSeconds"/> and returns the voice id.</summary>
    int Start(AudioClip clip, double offsetSeconds, float volume, float pitch, bool loop);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    /// <summary>Once a frame, before the players advance, with the frame's real seconds.</summary>
    void Update(float realDelta);
}
