using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>One pooled sound of the audio manager: active while it sounds, switched off (free) once its sound has ended.</summary>
public sealed class AudionObject : Component
{
    public SoundPlayer? audionSource;
    public bool isMusice;
    public float time;
    public bool isPlaying;
    public AudioClip? audioClip;

    /// <summary>Plays a clip (looping for music); the source starts only while the matching switch is on.</summary>
    public void Play(AudioClip clip, bool _isMusice)
    {
        AddSource();
        audionSource!.PlayOnAwake = false;
        isMusice = _isMusice;
        audionSource.Loop = _isMusice;
        audioClip = clip;
        audionSource.Clip = clip;
        SceneObject.Name = clip.Name;
        SceneObject.SetActive(true);
        isPlaying = true;
        if (_isMusice ? !AudionManger.musiceOff : !AudionManger.soundOff) audionSource.Play();
    }

    /// <summary>Starts the current clip again.</summary>
    public void Play()
    {
        if (audionSource is null)
        {
            Log.Warning("No Have AudionSource!");
            return;
        }
        SceneObject.SetActive(true);
        isPlaying = true;
        audionSource.Play();
    }

    public void Stop() => audionSource?.Stop();

    public void AddSource() => audionSource ??= GetOrAddComponent<SoundPlayer>();

    protected override void OnFrame()
    {
        if (audionSource is not null) isPlaying = audionSource.IsPlaying;
        if (isPlaying || isMusice) return;
        time = Clock.Time;
        SceneObject.SetActive(false);
    }
}
