namespace Playroom.Engine;

/// <summary>
/// Keeps count of the engine's memory-heavy objects (textures, meshes, sound clips) without
/// keeping them alive: one is live from its creation until it is destroyed or nothing refers to it any more.
/// Memory checks compare the live ones between two moments, after a full collection.
/// </summary>
public static class ResourceCensus
{
    private static readonly List<WeakReference<EngineObject>> tracked = new();
    private static int pruneAt = 1024;

    internal static void Track(EngineObject resource)
    {
        lock (tracked)
        {
            if (tracked.Count >= pruneAt)
            {
                tracked.RemoveAll(r => !IsLive(r, out _));
                pruneAt = Math.Max(1024, tracked.Count * 2);
            }
            tracked.Add(new WeakReference<EngineObject>(resource));
        }
    }

    /// <summary>The live resources of a kind, oldest first.</summary>
    public static List<T> Live<T>() where T : EngineObject
    {
        var live = new List<T>();
        lock (tracked)
            foreach (var reference in tracked)
                if (IsLive(reference, out var resource) && resource is T wanted) live.Add(wanted);
        return live;
    }

    /// <summary>
    /// The textures something still refers to, destroyed ones included, with the bytes of pixels each holds:
    /// what a stale reference keeps in memory.
    /// </summary>
    public static List<(Texture Texture, int PixelBytes)> HeldTextures()
    {
        var held = new List<(Texture, int)>();
        lock (tracked)
            foreach (var reference in tracked)
                if (reference.TryGetTarget(out var resource) && resource is Texture texture) held.Add((texture, texture.PixelBytes));
        return held;
    }

    private static bool IsLive(WeakReference<EngineObject> reference, out EngineObject resource) =>
        reference.TryGetTarget(out resource!) && !resource.IsDestroyed;
}
