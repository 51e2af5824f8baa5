namespace Playroom.Engine;

/// <summary>
/// Sends an interface event to the components that handle it. Interface elements and world colliders
/// alike receive events through these interfaces.
/// </summary>
public static class EventDispatch
{
    /// <summary>
    /// Calls every active, enabled handler of type T on the object, each in its game's scope; true when
    /// there was one.
    /// </summary>
    public static bool Execute<T>(SceneObject? target, Action<T> call) where T : class
    {
        if (!target.IsAlive() || !target!.ActiveInHierarchy) return false;
        bool handled = false;
        foreach (var component in target.Components.ToArray())
        {
            if (component is not T handler || !component.IsActiveAndEnabled) continue;
            handled = true;
            using var scope = GameScope.Enter(component.Game);
            try { call(handler); }
            catch (Exception e) { Log.Error($"{e.GetType().Name} in {component.GetType().Name}.{typeof(T).Name} on {target.Name}: {e.Message}"); }
        }
        return handled;
    }

    /// <summary>The object or nearest ancestor with an active, enabled handler of type T.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var t = start.IsAlive() ? start!.Transform : null; t is not null; t = t.Parent)
            foreach (var component in t.SceneObject.Components)
                if (component is T && component.IsActiveAndEnabled) return t.SceneObject;
        return null;
    }

    /// <summary>Sends to the nearest handler at or above <paramref name="start"/>; returns the object that handled it.</summary>
    public static SceneObject? ExecuteUpwards<T>(SceneObject? start, Action<T> call) where T : class
    {
        var handler = FindHandler<T>(start);
        if (handler is not null) Execute(handler, call);
        return handler;
    }
}
