/*
 * Looks up a component method by name, converts the argument to fit and runs it. Send walks a
 * scene object, and its ancestors when asked, while Invoke targets one component; both go through
 * Deliver, which starts a returned IEnumerator as a routine. TryInvokeForResult does the binding
 * and the call for them, and also serves callers that want the raw result.
 */
using System.Buffers;
using System.Collections;
using System.Reflection;

namespace Playroom.Engine;

/// <summary>Delivers method-name messages and by-name calls to components.</summary>
internal sealed class MessageDispatcher
{
    private readonly EngineRuntime runtime;

    public MessageDispatcher(EngineRuntime runtime) => this.runtime = runtime;

    public bool Send(SceneObject target, string method, MessageArgument argument, MessageMode mode, bool upwards)
    {
        bool answered = false;
        for (var t = target.Transform; t is not null; t = upwards ? t.Parent : null)
        {
            var obj = t.SceneObject;
            // An inactive or destroyed object ends the whole climb, so its ancestors get nothing
            // either.
            if (obj.IsDestroyed || !obj.ActiveInHierarchy) break;
            var list = obj.ComponentList;
            int count = list.Count;
            // Receivers may add or remove components while they run, so the loop walks a copy. A
            // rented array can be longer than asked, hence count rather than its length.
            var receivers = ArrayPool<Component>.Shared.Rent(count);
            list.CopyTo(receivers);
            try
            {
                for (int i = 0; i < count; i++)
                {
                    var c = receivers[i];
                    if (!c.Enabled || c.IsDestroyed) continue;
                    if (Deliver(c, method, argument)) answered = true;
                }
            }
            finally { ArrayPool<Component>.Shared.Return(receivers, clearArray: true); }
        }
        if (!answered && mode == MessageMode.RequireReceiver)
            Log.Error($"SendMessage {method} has no receiver!");
        return answered;
    }

    public bool HasMethod(Component c, string method, MessageArgument argument) =>
        MethodCache.TryBind(MethodCache.Find(c.GetType(), method), argument, out _, out _);

    /// <summary>Calls a method by name; a missing method logs one line and does nothing.</summary>
    public void Invoke(Component c, string method, MessageArgument argument)
    {
        if (!Deliver(c, method, argument))
            Log.Warning($"{c.GetType().Name} on '{c.Name}' has no public method {method} for that argument.");
    }

    /// <summary>Calls a method by name and hands back what it returned, without starting routines.</summary>
    public bool TryInvokeForResult(Component c, string method, MessageArgument argument, out object? result)
    {
        result = null;
        if (!MethodCache.TryBind(MethodCache.Find(c.GetType(), method), argument, out var target, out var converted)) return false;
        using var scope = GameScope.Enter(c.Game);
        // A method that throws is reported and still counts as found: the result stays null and
        // true is returned.
        try { result = target.Invoke(c, converted); }
        catch (TargetInvocationException e) { ComponentCalls.Report(c, e.InnerException ?? e); }
        catch (Exception e) { ComponentCalls.Report(c, e); }
        return true;
    }

    private bool Deliver(Component c, string method, MessageArgument argument)
    {
        if (!TryInvokeForResult(c, method, argument, out var result)) return false;
        // A component destroyed by its own call gets no routine.
        if (result is IEnumerator routine && !c.IsDestroyed) runtime.Routines.Start(c, routine, method);
        return true;
    }
}
