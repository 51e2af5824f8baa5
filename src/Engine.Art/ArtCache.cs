using Playroom.Engine;

namespace Playroom.Art;

/// <summary>
/// Every generated image, kept by the full description that produced it, so asking twice returns the same
/// instance. One lock guards lookups and generation (Skia shapers are not shared across threads).
/// </summary>
internal static class ArtCache
{
    private static readonly Dictionary<object, ArtImage> images = new();
    private static readonly HashSet<string> warnedNames = new(StringComparer.OrdinalIgnoreCase);

    static ArtCache() => StaticState.Register(Clear);

    private static readonly object gate = new();

    public static ArtImage GetOrCreate(object key, Func<ArtImage> create)
    {
        lock (gate)
        {
            if (images.TryGetValue(key, out var cached)) return cached;
            var image = create();
            images[key] = image;
            return image;
        }
    }

    /// <summary>True the first time a name is reported, so each unknown name is logged once.</summary>
    public static bool FirstWarningFor(string name)
    {
        lock (gate) return warnedNames.Add(name);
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
