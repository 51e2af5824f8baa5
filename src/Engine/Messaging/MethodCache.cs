/*
 * Finds the public methods a component type offers under a name and picks the one that suits a
 * given argument. Find scans a type by reflection on the first request for a name and keeps the
 * array, even an empty one, for later calls. TryBind then chooses among those targets and converts
 * the argument, and the caller passes the converted value to CallTarget.Invoke.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Playroom.Engine;

/// <summary>
/// Public methods of component types by name, looked up once. Only methods of the component classes
/// themselves are reachable (not those of the engine's base classes), with no or one parameter.
/// </summary>
internal static class MethodCache
{
    private static readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, CallTarget[]>> cache = new();

    public static CallTarget[] Find(Type type, string name)
    {
        var byName = cache.GetOrAdd(type, _ => new ConcurrentDictionary<string, CallTarget[]>(StringComparer.Ordinal));
        return byName.TryGetValue(name, out var found) ? found : byName.GetOrAdd(name, static (n, t) => Scan(t, n), type);
    }

    private static CallTarget[] Scan(Type type, string name) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(m => m.Name == name && !m.IsGenericMethodDefinition && IsGameMethod(m) && m.GetParameters().Length <= 1)
            .Select(m => new CallTarget(m))
            .OrderBy(t => t.ParameterType is null ? 1 : 0)
            .ToArray();

    /// <summary>
    /// Judged by the declaring class, so an override written in a component class is reachable
    /// although the method it overrides is not.
    /// </summary>
    private static bool IsGameMethod(MethodInfo m) =>
        m.DeclaringType != typeof(Component) && m.DeclaringType != typeof(EngineObject) && m.DeclaringType != typeof(object);

    /// <summary>
    /// Picks the method that fits the argument best (its own type, then a base type, then a conversion)
    /// and converts the argument to its parameter.
    /// </summary>
    public static bool TryBind(CallTarget[] targets, MessageArgument argument, out CallTarget target, out object? converted)
    {
        // An int sent to overloads taking float and int gets the int one, whatever their order,
        // because exact types are tried across the whole array first. A null value has no type and
        // goes straight to the second pass.
        if (argument.HasValue)
        {
            var own = argument.Value?.GetType();
            foreach (var t in targets)
                if (own is not null && t.ParameterType == own) { target = t; converted = argument.Value; return true; }
            foreach (var t in targets)
                if (t.ParameterType is not null && TryConvert(argument.Value, t.ParameterType, out converted)) { target = t; return true; }
        }
        // Reached without an argument, or when no parameter fits; a parameterless method then runs
        // and the argument is dropped.
        foreach (var t in targets)
            if (t.ParameterType is null) { target = t; converted = null; return true; }
        target = null!;
        converted = null;
        return false;
    }

    private static bool TryConvert(object? value, Type to, out object? converted)
    {
        converted = value;
        // Null fits reference types and nullable value types, but not a plain int or float.
        if (value is null) return !to.IsValueType || Nullable.GetUnderlyingType(to) is not null;
        if (to.IsInstanceOfType(value)) return true;
        switch (value)
        {
            // Halves round to the even neighbour: 2.5f becomes 2 and 3.5f becomes 4.
            case float f when to == typeof(int): converted = (int)MathF.Round(f, MidpointRounding.ToEven); return true;
            case double d when to == typeof(int): converted = (int)Math.Round(d, MidpointRounding.ToEven); return true;
            case double d when to == typeof(float): converted = (float)d; return true;
            case int i when to == typeof(float): converted = (float)i; return true;
            case int i when to == typeof(double): converted = (double)i; return true;
            case float f when to == typeof(double): converted = (double)f; return true;
            case Vector2 v when to == typeof(Vector3): converted = new Vector3(v, 0); return true;
            // The Z part is lost here.
            case Vector3 v when to == typeof(Vector2): converted = new Vector2(v.X, v.Y); return true;
            case SceneObject o when to == typeof(Transform): converted = o.Transform; return true;
            case Transform t when to == typeof(SceneObject): converted = t.SceneObject; return true;
            case Component c when to == typeof(SceneObject): converted = c.SceneObject; return true;
            default: return false;
        }
    }
}

/// <summary>One public method reachable by name, with a fast invoker.</summary>
internal sealed class CallTarget
{
    private readonly MethodInvoker invoker;

    public CallTarget(MethodInfo method)
    {
        Method = method;
        ParameterType = method.GetParameters().FirstOrDefault()?.ParameterType;
        invoker = MethodInvoker.Create(method);
    }

    public MethodInfo Method { get; }

    /// <summary>
    /// Null marks a method without parameters, which TryBind and Invoke both rely on.
    /// </summary>
    public Type? ParameterType { get; }

    public object? Invoke(object target, object? argument) =>
        ParameterType is null ? invoker.Invoke(target) : invoker.Invoke(target, argument);
}
