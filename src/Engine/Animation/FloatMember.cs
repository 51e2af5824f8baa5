/*
 * Turns a component type and a member name into a pair of delegates that read and write a float.
 * Find looks in a cache shared by the whole process and calls Create only on a miss; Create uses
 * reflection once and compiles the accessors, so animating each frame needs no reflection.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Playroom.Engine;

/// <summary>A public float field or property of a component type, found once and reached through compiled accessors.</summary>
internal sealed class FloatMember
{
    /// <summary>
    /// Failed lookups are stored as null too, so a wrong name is not searched for again on later
    /// calls.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), FloatMember?> cache = new();

    private FloatMember(Func<object, float> get, Action<object, float> set)
    {
        Get = get;
        Set = set;
    }

    public Func<object, float> Get { get; }

    public Action<object, float> Set { get; }

    /// <summary>The member, or null (logged once) when the type has no writable public float of that name.</summary>
    public static FloatMember? Find(Type type, string name) => cache.GetOrAdd((type, name), key =>
    {
        var member = Create(key.Item1, key.Item2);
        if (member is null) Log.Warning($"{key.Item1.Name} has no public float field or property '{key.Item2}' to animate.");
        return member;
    });

    private static FloatMember? Create(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        var instance = Expression.Parameter(typeof(object), "instance");
        var value = Expression.Parameter(typeof(float), "value");
        // The delegates take a plain object so that one signature fits every component type; the
        // cast throws if the instance is not of the type looked up.
        var typed = Expression.Convert(instance, type);
        MemberExpression access;
        // A matching field wins over a property. Readonly fields are refused because the setter
        // below must assign to the member, and the type must be exactly float: an int or double
        // member gives null.
        if (type.GetField(name, flags) is { FieldType: var ft } field && ft == typeof(float) && !field.IsInitOnly)
            access = Expression.Field(typed, field);
        else if (type.GetProperty(name, flags) is { PropertyType: var pt, CanRead: true, CanWrite: true } property && pt == typeof(float))
            access = Expression.Property(typed, property);
        else
            return null;
        var get = Expression.Lambda<Func<object, float>>(access, instance).Compile();
        // Getter and setter share the same access expression, so both reach the same member.
        var set = Expression.Lambda<Action<object, float>>(Expression.Assign(access, value), instance, value).Compile();
        return new FloatMember(get, set);
    }
}
