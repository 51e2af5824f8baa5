/*
 * Wraps calls into component code so that an exception ends only that call and the caller's loop
 * goes on to the next component. Callers pass a delegate, usually one of the shared ones here, to
 * a Run overload, which enters the component's game scope, makes the call and hands a thrown
 * exception to Report.
 */
namespace Playroom.Engine;

/// <summary>Runs one engine call on a component inside its game's scope; a throwing call is logged, never fatal.</summary>
internal static class ComponentCalls
{
    /// <summary>
    /// Held in static fields so passes repeated each frame reuse one delegate; each still
    /// dispatches virtually to the component's override.
    /// </summary>
    public static readonly Action<Component> Created = c => c.OnCreated();
    public static readonly Action<Component> Enabled = c => c.OnEnabled();
    public static readonly Action<Component> Disabled = c => c.OnDisabled();
    public static readonly Action<Component> FirstActive = c => c.OnFirstActive();
    public static readonly Action<Component> Frame = c => c.OnFrame();
    public static readonly Action<Component> LateFrame = c => c.OnLateFrame();
    public static readonly Action<Component> PhysicsStep = c => c.OnPhysicsStep();
    public static readonly Action<Component> Destroyed = c => c.OnDestroyed();
    public static readonly Action<Component> Quit = c => c.OnApplicationQuit();

    public static void Run(Component component, Action<Component> call)
    {
        // Disposed on leaving the method, so Report also runs inside the scope.
        using var scope = GameScope.Enter(component.Game);
        try { call(component); }
        catch (Exception e) { Report(component, e); }
    }

    public static void Run<T>(Component component, Action<Component, T> call, T argument)
    {
        using var scope = GameScope.Enter(component.Game);
        try { call(component, argument); }
        catch (Exception e) { Report(component, e); }
    }

    public static void Report(Component component, Exception e) =>
        Log.Error($"{e.GetType().Name} in {component.GetType().Name} on '{component.Name}': {e.Message}\n{e.StackTrace}");
}
