namespace Playroom.Engine;

/// <summary>
/// Resources loaded by path ("Characters/Characters"). Games register sprites, templates, clips and other
/// values in code; text resources are also read from files shipped in the output folder under
/// resources/&lt;game&gt;/&lt;path&gt;.txt or .xml (shared ones under resources/shared/). Paths are scoped
/// like scene names: the calling game's own resource first, then the shared one. A value of another
/// type counts as missing; a miss returns null and logs one line.
/// </summary>
public static class Resources
{
    public const string FolderName = "resources";
    public const string SharedFolder = "shared";
    private static readonly string[] TextExtensions = [".txt", ".xml"];

    private static readonly object Gate = new();
    private static readonly Dictionary<(string? Game, string Path), ResourceEntry> Registered = new();
    private static readonly Dictionary<string, TextResource> TextFiles = new(StringComparer.Ordinal);

    /// <summary>Folder the text files are read from; the output folder's "resources" unless set.</summary>
    internal static string? RootOverride { get; set; }

    private static string Root => RootOverride ?? Path.Combine(AppContext.BaseDirectory, FolderName);

    /// <summary>Registers <paramref name="value"/> at <paramref name="path"/> for the calling game (shared outside any game).</summary>
    public static void Register<T>(string path, T value) where T : class => Register(GameScope.Current, path, value);

    /// <summary>Registers <paramref name="value"/> at <paramref name="path"/> for <paramref name="game"/> (null: shared).</summary>
    public static void Register<T>(string? game, string path, T value) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        Add(game, path, new ResourceEntry(value));
    }

    /// <summary>Registers a factory, run once when the resource is first loaded.</summary>
    public static void RegisterFactory<T>(string? game, string path, Func<T> factory) where T : class
    {
        ArgumentNullException.ThrowIfNull(factory);
        Add(game, path, new ResourceEntry(factory));
    }

    /// <summary>Forgets what was registered at <paramref name="path"/> for <paramref name="game"/>; a shipped text file there shows again.</summary>
    public static void Unregister(string? game, string path)
    {
        var tidy = ResourcePath.Normalise(path);
        if (tidy is null) return;
        lock (Gate) Registered.Remove((game, tidy));
    }

    /// <summary>The resource of type <typeparamref name="T"/> at <paramref name="path"/>, or null (logged).</summary>
    public static T? Load<T>(string path) where T : class
    {
        var tidy = ResourcePath.Normalise(path);
        if (tidy is null) return null;
        var game = GameScope.Current;
        var found = (game is null ? null : Find<T>(game, tidy)) ?? Find<T>(null, tidy);
        if (found is null) Log.Warning($"Resource \"{tidy}\" ({typeof(T).Name}) not found for {Owner(game)}");
        return found;
    }

    /// <summary>Every resource of type <typeparamref name="T"/> in <paramref name="folder"/> and below, ordered by path; the game's own win over shared ones of the same path.</summary>
    public static IReadOnlyList<T> LoadAll<T>(string folder) where T : class
    {
        var tidy = ResourcePath.NormaliseFolder(folder);
        if (tidy is null) return [];
        var game = GameScope.Current;
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        lock (Gate)
            foreach (var key in Registered.Keys)
                if ((key.Game is null || key.Game == game) && ResourcePath.IsUnder(key.Path, tidy)) paths.Add(key.Path);
        if (typeof(T) == typeof(TextResource))
            foreach (var owner in new[] { game, null })
                paths.UnionWith(TextFilePaths(owner, tidy));
        var all = paths.Select(p => (game is null ? null : Find<T>(game, p)) ?? Find<T>(null, p)).OfType<T>().ToArray();
        if (all.Length == 0) Log.Warning($"No {typeof(T).Name} resources in \"{tidy}\" for {Owner(game)}");
        return all;
    }

    private static void Add(string? game, string path, ResourceEntry entry)
    {
        var tidy = ResourcePath.Normalise(path);
        if (tidy is null) return;
        lock (Gate) Registered[(game, tidy)] = entry;
    }

    private static T? Find<T>(string? game, string path) where T : class
    {
        ResourceEntry? entry;
        lock (Gate) Registered.TryGetValue((game, path), out entry);
        if (entry?.Value is T value) return value;
        return typeof(T) == typeof(TextResource) ? TextFile(game, path) as T : null;
    }

    private static TextResource? TextFile(string? game, string path)
    {
        foreach (var extension in TextExtensions)
        {
            var file = Path.Combine(Root, game ?? SharedFolder, path + extension);
            lock (Gate)
                if (TextFiles.TryGetValue(file, out var cached)) return cached;
            if (!File.Exists(file)) continue;
            try
            {
                var text = new TextResource(ResourcePath.NameOf(path), File.ReadAllText(file));
                lock (Gate) TextFiles[file] = text;
                return text;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Cannot read resource file {file}: {e.Message}");
            }
        }
        return null;
    }

    private static IEnumerable<string> TextFilePaths(string? game, string folder)
    {
        var root = Path.Combine(Root, game ?? SharedFolder);
        var start = Path.Combine(root, folder);
        if (!Directory.Exists(start)) return [];
        return Directory.EnumerateFiles(start, "*", SearchOption.AllDirectories)
            .Where(f => TextExtensions.Contains(Path.GetExtension(f), StringComparer.OrdinalIgnoreCase))
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(root, f), null).Replace('\\', '/'));
    }

    private static string Owner(string? game) => game is null ? "the shared resources" : $"game \"{game}\"";
}
