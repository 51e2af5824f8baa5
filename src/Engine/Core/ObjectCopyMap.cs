namespace Playroom.Engine;

/// <summary>Source → copy pairs of one copy call, so components can remap references of their own.</summary>
public sealed class ObjectCopyMap
{
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object source, object copy) => map[source] = copy;

    /// <summary>The copy of <paramref name="source"/> when it lies inside the copied tree, else the source itself.</summary>
    public T Remap<T>(T source) where T : class => source is not null && map.TryGetValue(source, out var copy) ? (T)copy : source!;

    internal bool TryGet(object source, out object copy) => map.TryGetValue(source, out copy!);
}
