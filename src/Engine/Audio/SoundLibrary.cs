namespace Playroom.Engine;

/// <summary>
/// Hands out synthesised clips by name. Each recipe is rendered once, on first use or by <see cref="Preload"/>,
/// and shared. Names with no recipe get a soft click so every sound request is heard.
/// </summary>
public static class SoundLibrary
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<string> UnknownNamesLogged = new(StringComparer.OrdinalIgnoreCase);

    static SoundLibrary() => StaticState.Register(Reset);

    /// <summary>The clip for a recipe name or a game's sound name (case-insensitive).</summary>
    public static AudioClip Get(string? name)
    {
        var recipe = RecipeFor(name);
        lock (Gate)
        {
            if (Clips.TryGetValue(recipe.Name, out var clip) && clip.IsAlive()) return clip;
            clip = new AudioClip(recipe.Name, recipe.Render(AudioClip.DefaultSampleRate));
            Clips[recipe.Name] = clip;
            return clip;
        }
    }

    /// <summary>True when the name plays a music loop, which should repeat.</summary>
    public static bool IsLoop(string? name) => RecipeFor(name).Loops;

    /// <summary>Renders every recipe now, so the first play of each sound does not wait.</summary>
    public static void Preload()
    {
        foreach (var recipe in SoundRecipes.All) Get(recipe.Name);
    }

    private static ISoundRecipe RecipeFor(string? name)
    {
        var resolved = string.IsNullOrWhiteSpace(name) ? null : SoundNames.Resolve(name);
        if (resolved is null)
        {
            bool first;
            lock (Gate) first = UnknownNamesLogged.Add(name ?? "");
            if (first) Log.Info($"Sound \"{name}\" has no recipe; playing a soft click");
            resolved = SoundRecipes.DefaultClick;
        }
        return SoundRecipes.All.First(r => r.Name == resolved);
    }

    private static void Reset()
    {
        lock (Gate)
        {
            Clips.Clear();
            UnknownNamesLogged.Clear();
        }
    }
}
