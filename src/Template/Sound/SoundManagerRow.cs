namespace Playroom.Template.Sound;

/// <summary>How a manager starts up (the switches it reads, what it mutes, whether it starts music).</summary>
public enum SoundStartUp { A, B, C, D, E }

/// <summary>Which of the operations on a caller's source a manager offers.</summary>
public enum GenericOperations
{
    None,

    /// <summary><c>Play_Sound</c> and <c>Stop_Sound</c>.</summary>
    PlayAndStop,

    /// <summary>Also the restarts, the delayed plays, the volume glide and the stop-on-exit list.</summary>
    All,
}

/// <summary>One game's configuration of the template sound manager, keyed by the game's class prefix.</summary>
public sealed class SoundManagerRow
{
    private readonly Dictionary<string, NamedSound> methods;

    public SoundManagerRow(string prefix, SoundSources sources, NamedSound[] namedMethods, SoundStartUp startUp,
        bool muteOperations, bool setSound, GenericOperations generic, float fadeEndsAt)
    {
        Prefix = prefix;
        Sources = sources;
        StartUp = startUp;
        MuteOperations = muteOperations;
        SetSound = setSound;
        Generic = generic;
        FadeEndsAt = fadeEndsAt;
        methods = namedMethods.ToDictionary(m => m.Method, StringComparer.Ordinal);
    }

    public string Prefix { get; }

    public SoundSources Sources { get; }

    public SoundStartUp StartUp { get; }

    public bool MuteOperations { get; }

    public bool SetSound { get; }

    public GenericOperations Generic { get; }

    /// <summary>Volume at or below which a fade ends: 0 (reached exactly by the steps) or 0.05.</summary>
    public float FadeEndsAt { get; }

    public IReadOnlyCollection<NamedSound> Methods => methods.Values;

    /// <summary>Start-up A keeps the music's volume from the start and always plays the music back at it.</summary>
    public bool SavesMusicVolume => StartUp == SoundStartUp.A;

    public NamedSound? Method(string name) => methods.TryGetValue(name, out var m) ? m : null;
}
