using System.Runtime.CompilerServices;

namespace Playroom.Engine;

/// <summary>
/// What a backend made for engine resources (a GPU texture, a device sound), one copy per resource, held
/// without keeping the resources alive: <see cref="FreeGone"/> frees the copies of resources that were
/// destroyed or that nothing refers to any more, so a game's pictures and sounds go when the game does.
/// </summary>
public sealed class ResourceCopies<TResource, TCopy> where TResource : EngineObject
{
    private sealed class Entry(TResource resource, TCopy copy)
    {
        public readonly WeakReference<TResource> Resource = new(resource);
        public TCopy Copy = copy;
    }

    private readonly ConditionalWeakTable<TResource, Entry> byResource = new();
    private readonly List<Entry> entries = new();
    private readonly Action<TCopy> free;

    /// <param name="free">Frees one copy.</param>
    public ResourceCopies(Action<TCopy> free) => this.free = free;

    /// <summary>How many copies are held.</summary>
    public int Count => entries.Count;

    public bool TryGet(TResource resource, out TCopy copy)
    {
        if (byResource.TryGetValue(resource, out var entry))
        {
            copy = entry.Copy;
            return true;
        }
        copy = default!;
        return false;
    }

    /// <summary>Holds <paramref name="copy"/> for the resource in place of any earlier one, which the caller has freed or reuses.</summary>
    public void Set(TResource resource, TCopy copy)
    {
        if (byResource.TryGetValue(resource, out var entry))
        {
            entry.Copy = copy;
            return;
        }
        entry = new Entry(resource, copy);
        byResource.Add(resource, entry);
        entries.Add(entry);
    }

    /// <summary>Frees the copies of resources destroyed or collected since the last call.</summary>
    public void FreeGone()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Resource.TryGetTarget(out var resource) && !resource.IsDestroyed) continue;
            free(entry.Copy);
            if (resource is not null) byResource.Remove(resource);
            entries[i] = entries[^1];
            entries.RemoveAt(entries.Count - 1);
        }
    }

    /// <summary>Frees every copy.</summary>
    public void FreeAll()
    {
        foreach (var entry in entries)
        {
            free(entry.Copy);
            if (entry.Resource.TryGetTarget(out var resource)) byResource.Remove(resource);
        }
        entries.Clear();
    }
}
