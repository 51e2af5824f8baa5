namespace Playroom.Engine;

/// <summary>What a layer of an animator is playing: the state's name and tag, its length in seconds (at
/// its speeds) and its normalised time (1 = one run; it keeps growing past the end).</summary>
public readonly record struct StateInfo(string Name, string Tag, float Length, float NormalizedTime, string? ClipName)
{
    public static StateInfo None => new("", "", 0f, 0f, null);

    public bool IsName(string name) => Name == name;

    public bool IsTag(string tag) => Tag == tag;
}
