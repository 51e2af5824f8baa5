namespace Playroom.Engine;

/// <summary>
/// The ordered sorting layer names: renderers on a later layer draw over those on an earlier one.
/// "Default" and "UI" always exist; the program adds the games' layers.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string Ui = "UI";

    private static readonly List<string> names = new();
    private static readonly Dictionary<string, int> indices = new();
    private static readonly HashSet<string> unknownLogged = new();

    static SortingLayers()
    {
        Reset();
        StaticState.Register(Reset);
    }

    public static IReadOnlyList<string> Names => names;

    /// <summary>Replaces the list; "Default" is put first when missing and repeated names are dropped.</summary>
    public static void Set(params string[] ordered)
    {
        names.Clear();
        indices.Clear();
        if (Array.IndexOf(ordered, Default) < 0)
        {
            Log.Warning($"Sorting layers {string.Join(", ", ordered)} lack \"{Default}\"; it goes first");
            Add(Default);
        }
        foreach (var name in ordered) Add(name);
    }

    /// <summary>Appends a layer after the existing ones (no change when it exists).</summary>
    public static void Add(string name)
    {
        if (string.IsNullOrEmpty(name) || indices.ContainsKey(name)) return;
        indices[name] = names.Count;
        names.Add(name);
    }

    public static bool Exists(string name) => indices.ContainsKey(name);

    /// <summary>The layer's place in the order; an unknown name is logged once and sorts as "Default".</summary>
    public static int IndexOf(string name)
    {
        if (indices.TryGetValue(name, out int index)) return index;
        if (unknownLogged.Add(name)) Log.Warning($"Unknown sorting layer \"{name}\"; drawing on \"{Default}\"");
        return indices[Default];
    }

    private static void Reset()
    {
        unknownLogged.Clear();
        Set(Default, Ui);
    }
}
