using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Every generated image, kept by the full description that produced it, so asking twice returns the same
/// instance. Each image remembers the mini-game it was made for (none for the launcher and shared code),
/// and <see cref="ReleaseGameArt"/> forgets a game's images when it is left; an image the launcher asks
/// for becomes shared and stays. One lock guards lookups and generation (Skia shapers are not shared
/// across threads).
/// </summary>
internal static class ArtCache
{
    private sealed class Entry(ArtImage image, string? game)
    {
        public ArtImage Image { get; } = image;

        public string? Game { get; set; } = game;
    }

    private static readonly Dictionary<object, Entry> images = new();
    private static readonly HashSet<string> warnedNames = new(StringComparer.OrdinalIgnoreCase);

    static ArtCache() => StaticState.Register(Clear);

    private static readonly object gate = new();

    public static ArtImage GetOrCreate(object key, Func<ArtImage> create)
    {
        var game = GameScope.Current;
        lock (gate)
        {
            if (images.TryGetValue(key, out var cached))
            {
                if (game is null) cached.Game = null;
                return cached.Image;
            }
            var image = create();
            images[key] = new Entry(image, game);
            return image;
        }
    }

    /// <summary>True the first time a name is reported, so each unknown name is logged once.</summary>
    public static bool FirstWarningFor(string name)
    {
        lock (gate) return warnedNames.Add(name);
    }

    /// <summary>Forgets every image made for a mini-game.</summary>
    public static void ReleaseGameArt()
    {
        lock (gate)
        {
            foreach (var (key, entry) in images.ToArray())
                if (entry.Game is not null) images.Remove(key);
        }
    }

    public static void Clear()
    {
        lock (gate)
        {
            images.Clear();
            warnedNames.Clear();
        }
    }
}
