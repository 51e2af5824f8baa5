/*
 * Reflects over a component type once and keeps the answers, so later lookups cost only a
 * dictionary read. The comparison built on them gives component lists their call order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Playroom.Engine;

/// <summary>Per-type facts the frame loop needs: which calls a type overrides and its execution order.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> cache = new();

    private ComponentTypeInfo(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        HasFrame = Overrides(type, nameof(Component.OnFrame));
        HasLateFrame = Overrides(type, nameof(Component.OnLateFrame));
        HasPhysicsStep = Overrides(type, nameof(Component.OnPhysicsStep));
    }

    public int Order { get; }
    public bool HasFrame { get; }
    public bool HasLateFrame { get; }
    public bool HasPhysicsStep { get; }

    /// <summary>
    /// Racing threads may build an entry twice, but they all get the one that was stored.
    /// </summary>
    public static ComponentTypeInfo Of(Type type) => cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    /// <summary>Execution order first, then the order in which components were added.</summary>
    public static int CompareCallOrder(Component a, Component b)
    {
        // Lower orders come first: -5 runs before 0 whatever the sequence, while two components of
        // order 0 go by Sequence.
        int byOrder = Of(a.GetType()).Order.CompareTo(Of(b.GetType()).Order);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    }

    private static bool Overrides(Type type, string method)
    {
        // The lookup finds the most derived version, so an override inherited from an intermediate
        // base class counts too.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
