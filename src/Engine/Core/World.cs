using System.Numerics;

namespace Playroom.Engine;

/// <summary>Creating, copying, finding and destroying scene objects.</summary>
public static class World
{
    private static EngineRuntime R => EngineRuntime.Require();

    /// <summary>An empty named object (in the scene being built, or the active scene).</summary>
    public static SceneObject Create(string name, Transform? parent = null) => new(R, name, parent, null);

    /// <summary>Copies a template under a parent at a position and rotation (world values).</summary>
    public static SceneObject Copy(ObjectTemplate template, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var runtime = R;
        runtime.Lifecycle.BeginBatch();
        try
        {
            var obj = template.Build(runtime, parent);
            Place(obj, position, rotation);
            return obj;
        }
        finally { runtime.Lifecycle.EndBatch(); }
    }

    /// <summary>
    /// Copies a live object tree. With keepWorld the copy keeps the source's world placement under the
    /// new parent; otherwise the source's local placement is applied relative to the new parent.
    /// </summary>
    public static SceneObject Copy(SceneObject source, Transform? parent = null, bool keepWorld = false, Vector3? position = null, Quaternion? rotation = null)
    {
        var runtime = R;
        runtime.Lifecycle.BeginBatch();
        try
        {
            var copy = ObjectCopier.Copy(runtime, source, parent);
            if (keepWorld)
            {
                copy.Transform.Position = source.Transform.Position;
                copy.Transform.Rotation = source.Transform.Rotation;
            }
            Place(copy, position, rotation);
            return copy;
        }
        finally { runtime.Lifecycle.EndBatch(); }
    }

    private static void Place(SceneObject obj, Vector3? position, Quaternion? rotation)
    {
        if (position is { } p) obj.Transform.Position = p;
        if (rotation is { } q) obj.Transform.Rotation = q;
    }

    /// <summary>Destroys at the end of this frame, or after a delay in game time.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target.IsAlive()) R.Destroyer.Destroy(target, delay);
    }

    /// <summary>Destroys at once.</summary>
    public static void DestroyNow(EngineObject? target)
    {
        if (target.IsAlive()) R.Destroyer.DestroyNow(target);
    }

    /// <summary>Keeps the object (made a root if needed) alive across scene loads.</summary>
    public static void KeepAcrossScenes(SceneObject obj)
    {
        if (!obj.IsAlive()) return;
        if (obj.Transform.Parent is not null) obj.Transform.SetParent(null, keepWorld: true);
        obj.SurvivesSceneChanges = true;
    }

    /// <summary>An active object by name anywhere in the scene, or null.</summary>
    public static SceneObject? Find(string nameOrPath) => R.Objects.FindPath(nameOrPath);

    public static SceneObject? FindWithTag(string tag) => R.Objects.AllActive().FirstOrDefault(o => o.Tag == tag);

    public static SceneObject[] FindAllWithTag(string tag) => R.Objects.AllActive().Where(o => o.Tag == tag).ToArray();

    /// <summary>The first enabled-or-not component of type T on an active object; never creates one.</summary>
    public static T? FindComponent<T>() where T : class
    {
        foreach (var obj in R.Objects.AllActive())
        {
            var c = obj.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var obj in includeInactive ? R.Objects.All() : R.Objects.AllActive()) list.AddRange(obj.GetComponents<T>());
        return list;
    }

    public static IReadOnlyList<SceneObject> Roots => R.Objects.Roots;
}
