/*
 * Duplicates an object tree in stages that must keep their order. CloneTree first builds the
 * objects and detached component clones, recording each source and copy pair in one ObjectCopyMap.
 * Only when that map is complete can RemapFields redirect references, since a field may point to
 * an object cloned later. The components are then attached, which lets their lifecycle calls
 * start, and finally each gets OnCopied with the map.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Playroom.Engine;

/// <summary>
/// Copies a live object tree: names, tags, layers, active flags, placement and every component with its
/// current field values. References that point inside the tree are remapped to the copies; lists and
/// arrays are copied so the two trees never share one.
/// </summary>
internal static class ObjectCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    public static SceneObject Copy(EngineRuntime runtime, SceneObject source, Transform? parent)
    {
        var map = new ObjectCopyMap();
        var copies = new List<(Component Source, Component Copy)>();
        var root = CloneTree(runtime, source, parent, map, copies);
        foreach (var (_, copy) in copies) RemapFields(copy, map);
        // Outside a build batch AddComponent runs the created and enabled calls at once, so the
        // fields have to be remapped by now; inside a batch those calls come after OnCopied.
        foreach (var (_, copy) in copies)
        {
            copy.PendingOwner!.AddComponent(copy);
            copy.PendingOwner = null;
        }
        foreach (var (_, copy) in copies) ComponentCalls.Run(copy, (c, m) => c.OnCopied(m), map);
        return root;
    }

    private static SceneObject CloneTree(EngineRuntime runtime, SceneObject source, Transform? parent, ObjectCopyMap map, List<(Component, Component)> copies)
    {
        var obj = new SceneObject(runtime, source.Name, parent, source.Transform.CreateBlank())
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        obj.Transform.CopyStateFrom(source.Transform);
        // Switched off while the object still has no components, so no lifecycle call results.
        if (!source.ActiveSelf) obj.SetActive(false);
        map.Add(source, obj);
        map.Add(source.Transform, obj.Transform);
        foreach (var c in source.ComponentList)
        {
            if (c.IsDestroyed) continue;
            var copy = c.CloneDetached();
            copy.PendingOwner = obj;
            map.Add(c, copy);
            copies.Add((c, copy));
        }
        foreach (var child in source.Transform.Children.ToArray())
            CloneTree(runtime, child.SceneObject, obj.Transform, map, copies);
        return obj;
    }

    private static void RemapFields(Component copy, ObjectCopyMap map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (value is null) continue;
            var remapped = RemapValue(value, map);
            if (!ReferenceEquals(remapped, value)) field.SetValue(copy, remapped);
        }
    }

    private static object RemapValue(object value, ObjectCopyMap map)
    {
        switch (value)
        {
            case EngineObject or Transform:
                // A reference to something outside the copied tree has no entry in the map and
                // keeps pointing to the source's target.
                return map.TryGet(value, out var copy) ? copy : value;
            case ICopyRemappable remappable:
                return remappable.CloneRemapped(map);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                // Elements of a value type are already copied by Clone; references are remapped
                // one by one, which also copies nested lists and arrays.
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (int i = 0; i < arrayCopy.Length; i++)
                        if (arrayCopy.GetValue(i) is { } item) arrayCopy.SetValue(RemapValue(item, map), i);
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) listCopy.Add(item is null ? null : RemapValue(item, map));
                return listCopy;
            default:
                // Strings, numbers and other types, a dictionary for example, come back as the
                // same reference, which tells RemapFields to skip the write.
                return value;
        }
    }

    /// <summary>
    /// Walks up the base types with DeclaredOnly because reflection on a derived type leaves out
    /// private base fields. It stops before Component, whose own state must not be remapped.
    /// Readonly fields are kept when they hold references, so a readonly list is still replaced by
    /// its copy.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        for (var x = t; x is not null && x != typeof(Component); x = x.BaseType)
            fields.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly || !f.FieldType.IsValueType));
        return fields.ToArray();
    });
}
