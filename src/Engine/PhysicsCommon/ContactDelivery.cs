namespace Playroom.Engine;

/// <summary>
/// Sends a contact call to every enabled component of an object that implements the receiver type,
/// each inside its game's scope, and to the components of the collider's body object when that is
/// another object.
/// </summary>
internal static class ContactDelivery
{
    public static void Send<TReceiver, TArgument>(Component collider, Component? body, Action<TReceiver, TArgument> call, TArgument argument)
        where TReceiver : class
    {
        SendTo(collider.SceneObject, call, argument);
        if (body is not null && !ReferenceEquals(body.SceneObject, collider.SceneObject)) SendTo(body.SceneObject, call, argument);
    }

    /// <summary>The receiver call for a contact's phase.</summary>
    public static Action<TReceiver, TArgument> ForPhase<TReceiver, TArgument>(ContactPhase phase,
        Action<TReceiver, TArgument> entered, Action<TReceiver, TArgument> staying, Action<TReceiver, TArgument> exited) => phase switch
    {
        ContactPhase.Entered => entered,
        ContactPhase.Staying => staying,
        _ => exited,
    };

    private static void SendTo<TReceiver, TArgument>(SceneObject target, Action<TReceiver, TArgument> call, TArgument argument)
        where TReceiver : class
    {
        var components = target.ComponentList;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (component is not TReceiver || !component.IsActiveAndEnabled) continue;
            ComponentCalls.Run(component, static (c, state) => state.call((TReceiver)(object)c, state.argument), (call, argument));
        }
    }
}
