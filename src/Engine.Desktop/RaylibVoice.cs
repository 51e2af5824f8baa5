using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>One playing clip on the sound device: an alias of the clip's sound, or a sound of its tail when it started part-way.</summary>
internal sealed class RaylibVoice(AudioClip clip, Sound sound, bool ownsSound, bool loop)
{
    public AudioClip Clip { get; } = clip;

    public Sound Sound { get; set; } = sound;

    /// <summary>True for a tail sound of its own (unloaded with the voice); false for an alias.</summary>
    public bool OwnsSound { get; set; } = ownsSound;

    public bool Loop { get; } = loop;

    public bool Paused { get; set; }

    public float Volume { get; set; }

    public float Pitch { get; set; }
}
