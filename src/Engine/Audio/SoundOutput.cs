namespace Playroom.Engine;

/// <summary>The one listener every sound player is heard through: its volume and global pause.</summary>
public static class SoundOutput
{
    private static AudioSystem System => EngineRuntime.Require().System<AudioSystem>();

    /// <summary>Volume of everything heard, 0..1.</summary>
    public static float Volume
    {
        get => System.Volume;
        set => System.Volume = value;
    }

    /// <summary>Pauses all sound where it is, and resumes it when cleared.</summary>
    public static bool Paused
    {
        get => System.Paused;
        set => System.Paused = value;
    }
}
