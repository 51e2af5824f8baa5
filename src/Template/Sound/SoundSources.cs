namespace Playroom.Template.Sound;

/// <summary>
/// The sources a manager holds, one direct child each, in declaration order, with the synthesiser recipe of
/// each effect (so a child hears what happens: a splash for water, a pop for bubbles, a chime for stars)
/// and the sources that repeat while they play (running machines; music loops by its recipe).
/// </summary>
public sealed class SoundSources
{
    private readonly Dictionary<string, string> recipes;
    private readonly HashSet<string> loops;

    /// <param name="names">The sources in declaration order.</param>
    /// <param name="recipes">"source=recipe" pairs separated by blanks; a source without one uses its own name.</param>
    /// <param name="loops">The looping sources, separated by blanks.</param>
    public SoundSources(IReadOnlyList<string> names, string recipes = "", string loops = "")
    {
        Names = names;
        this.recipes = recipes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1], StringComparer.Ordinal);
        this.loops = new HashSet<string>(loops.Split(' ', StringSplitOptions.RemoveEmptyEntries), StringComparer.Ordinal);
    }

    public IReadOnlyList<string> Names { get; }

    /// <summary>The recipe name a source's clip comes from: the named recipe, else the source's own name.</summary>
    public string RecipeFor(string source) => recipes.TryGetValue(source, out var recipe) ? recipe : source;

    public bool Loops(string source) => loops.Contains(source);

    /// <summary>Sources named in the recipes or loops that the manager does not hold (a typo in a row).</summary>
    public IEnumerable<string> Strays() => recipes.Keys.Concat(loops).Where(s => !Names.Contains(s));
}
