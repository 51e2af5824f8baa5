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
