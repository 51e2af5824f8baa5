namespace Playroom.Engine;

/// <summary>
/// An event bound in scene data (target component, method name, optional constant argument) and/or
/// by code listeners; all run in the order they were added.
/// </summary>
public class EngineEvent : ICopyRemappable
{
    private readonly List<EventEntry> entries = new();

    public int Count => entries.Count;

    public void AddListener(Action listener) => entries.Add(EventEntry.ForCode(listener, GameScope.Current));

    public void RemoveListener(Action listener) => entries.RemoveAll(e => Equals(e.Code, listener));

    /// <summary>Removes every listener, scene-bound ones included.</summary>
    public void RemoveAllListeners() => entries.Clear();

    /// <summary>Binds a public method of a component by name, as a scene does.</summary>
    public void Bind(Component target, string method) => entries.Add(EventEntry.ForMethod(target, method, MessageArgument.None));

    public void Bind(Component target, string method, object? constant) => entries.Add(EventEntry.ForMethod(target, method, MessageArgument.Of(constant)));

    // A copy keeps the scene bindings (pointed at the copied targets); code listeners stay with whoever added them.
    object ICopyRemappable.CloneRemapped(ObjectCopyMap map)
    {
        var copy = new EngineEvent();
        copy.entries.AddRange(entries.Where(e => e.Code is null).Select(e => e.Remapped(map)));
        return copy;
    }

    public void Invoke()
    {
        foreach (var e in entries.ToArray()) e.Run(MessageArgument.None);
    }
}

/// <summary>An event that carries a value (a slider's new value, a toggle's state).</summary>
public class EngineEvent<T> : ICopyRemappable
{
    private readonly List<EventEntry> entries = new();

    public int Count => entries.Count;

    public void AddListener(Action<T> listener) => entries.Add(EventEntry.ForCode(listener, GameScope.Current));

    public void RemoveListener(Action<T> listener) => entries.RemoveAll(e => Equals(e.Code, listener));

    public void RemoveAllListeners() => entries.Clear();

    /// <summary>Binds a method that receives the event's value.</summary>
    public void Bind(Component target, string method) => entries.Add(EventEntry.ForMethod(target, method, MessageArgument.None, passValue: true));

    /// <summary>Binds a method with a constant argument in place of the event's value.</summary>
    public void Bind(Component target, string method, object? constant) => entries.Add(EventEntry.ForMethod(target, method, MessageArgument.Of(constant)));

    object ICopyRemappable.CloneRemapped(ObjectCopyMap map)
    {
        var copy = new EngineEvent<T>();
        copy.entries.AddRange(entries.Where(e => e.Code is null).Select(e => e.Remapped(map)));
        return copy;
    }

    public void Invoke(T value)
    {
        foreach (var e in entries.ToArray()) e.Run(MessageArgument.Of(value));
    }
}

internal sealed class EventEntry
{
    private Component? target;
    private string method = "";
    private MessageArgument constant;
    private bool passValue;
    private string? scope;

    public Delegate? Code { get; private set; }

    public static EventEntry ForCode(Delegate code, string? scope) => new() { Code = code, scope = scope };

    public static EventEntry ForMethod(Component target, string method, MessageArgument constant, bool passValue = false) =>
        new() { target = target, method = method, constant = constant, passValue = passValue };

    public EventEntry Remapped(ObjectCopyMap map)
    {
        var copy = (EventEntry)MemberwiseClone();
        if (target is not null) copy.target = map.Remap(target);
        if (constant.Value is EngineObject or Transform) copy.constant = MessageArgument.Of(map.Remap(constant.Value));
        return copy;
    }

    public void Run(MessageArgument value)
    {
        if (Code is not null)
        {
            using var entered = GameScope.Enter(scope);
            try
            {
                if (Code is Action a) a();
                else Code.DynamicInvoke(value.Value);
            }
            catch (Exception e)
            {
                Log.Error($"{e.GetType().Name} in an event listener: {(e.InnerException ?? e).Message}");
            }
            return;
        }
        if (target is null || target.IsDestroyed) return;
        target.SceneObject.Runtime.Messages.Invoke(target, method, passValue ? value : constant);
    }
}
