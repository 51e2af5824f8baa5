namespace Playroom.Engine;

/// <summary>The root objects in scene order (surviving objects included) and the finds over them.</summary>
internal sealed class ObjectRegistry
{
    private readonly List<SceneObject> roots = new();

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>
    /// Goes up whenever the hierarchy's shape or order changes or a component is added or removed, so
    /// lists drawn from the hierarchy know when to be made again. Switching objects on and off does not count.
    /// </summary>
    public int Version { get; private set; }

    public void Changed() => Version++;

    public void Register(SceneObject obj)
    {
        roots.Add(obj);
        Changed();
    }

    public void OnParentChanged(SceneObject obj)
    {
        bool isRoot = obj.Transform.Parent is null;
        bool listed = roots.Contains(obj);
        if (isRoot && !listed) roots.Add(obj);
        else if (!isRoot && listed) roots.Remove(obj);
        Changed();
    }

    public void Remove(SceneObject obj)
    {
        roots.Remove(obj);
        Changed();
    }

    public int RootIndexOf(SceneObject obj) => roots.IndexOf(obj);

    public void MoveRoot(SceneObject obj, int index)
    {
        if (!roots.Remove(obj)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
        Changed();
    }

    /// <summary>Every live object, depth first in scene order.</summary>
    public IEnumerable<SceneObject> All()
    {
        foreach (var root in roots.ToArray())
            foreach (var t in root.Transform.SelfAndDescendants())
                if (!t.SceneObject.IsDestroyed) yield return t.SceneObject;
    }

    public IEnumerable<SceneObject> AllActive()
    {
        foreach (var root in roots.ToArray())
        {
            if (!root.ActiveInHierarchy || root.IsDestroyed) continue;
            foreach (var obj in ActiveDescendants(root)) yield return obj;
        }
    }

    private static IEnumerable<SceneObject> ActiveDescendants(SceneObject obj)
    {
        yield return obj;
        foreach (var child in obj.Transform.Children.ToArray())
        {
            var c = child.SceneObject;
            if (!c.ActiveInHierarchy || c.IsDestroyed) continue;
            foreach (var d in ActiveDescendants(c)) yield return d;
        }
    }

    public SceneObject? FindActive(string name)
    {
        foreach (var obj in AllActive())
            if (obj.Name == name) return obj;
        return null;
    }

    /// <summary>
    /// Finds by slash path: a leading "/" means the first segment is a root; otherwise it may be any
    /// active object. Every object on the path must be active.
    /// </summary>
    public SceneObject? FindPath(string path)
    {
        if (!path.Contains('/')) return FindActive(path);
        bool rooted = path.StartsWith('/');
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (segments.Length == 0) return null;
        IEnumerable<SceneObject> starts = rooted
            ? roots.Where(r => r.ActiveInHierarchy && !r.IsDestroyed && r.Name == segments[0]).ToArray()
            : AllActive().Where(o => o.Name == segments[0]).ToArray();
        foreach (var start in starts)
        {
            var found = Follow(start, segments, 1);
            if (found is not null) return found;
        }
        return null;
    }

    private static SceneObject? Follow(SceneObject at, string[] segments, int index)
    {
        if (index == segments.Length) return at;
        foreach (var child in at.Transform.Children)
        {
            var c = child.SceneObject;
            if (c.Name != segments[index] || !c.ActiveInHierarchy || c.IsDestroyed) continue;
            var found = Follow(c, segments, index + 1);
            if (found is not null) return found;
        }
        return null;
    }
}
