namespace Playroom.Template.Sound;

/// <summary>What a named play or stop method tests before it acts, and what it does.</summary>
public enum SoundShape
{
    /// <summary>Plays (from the start) when the source has a clip and the sound switch is on.</summary>
    Plain,

    /// <summary>As <see cref="Plain"/>, and only when the source is not playing.</summary>
    Once,

    /// <summary>Plays when the source has a clip and the music switch is on.</summary>
    Music,

    /// <summary>As <see cref="Music"/>, and only when the source is not playing.</summary>
    MusicOnce,

    /// <summary>Under the music switch: ends the source's fades, puts back the saved music volume and plays it unless it plays.</summary>
    MusicRestore,

    /// <summary>Stops at once when the source has a clip and the sound switch is on.</summary>
    StopWithSound,

    /// <summary>Stops at once when the source has a clip and the music switch is on.</summary>
    StopWithMusic,

    /// <summary>Stops at once, with no test.</summary>
    StopAlways,

    /// <summary>Fades the source out by a step a frame when it has a clip and the music switch is on.</summary>
    Fade,

    /// <summary>As <see cref="Fade"/>, under the sound switch.</summary>
    FadeWithSound,
}

/// <summary>One named method of a manager: the source it acts on, its shape and, for fades, the step a frame.</summary>
public readonly record struct NamedSound(string Method, string Source, SoundShape Shape, float Step = 0f);
