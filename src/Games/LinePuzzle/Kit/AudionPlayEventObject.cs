using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Lets a scene object play a sound from an animation event, while sound is on.</summary>
public sealed class AudionPlayEventObject : Component
{
    public SoundPlayer? audioSource;

    protected override void OnCreated() => audioSource = GetComponent<SoundPlayer>();

    public void PlayAudio()
    {
        if (!AudionManger.soundOff && audioSource.IsAlive()) audioSource.Play();
    }

    public void PlayAudio(AudioClip clip)
    {
        if (!AudionManger.soundOff) AudionManger.inter.Play(clip, false, false);
    }
}
