namespace Playroom.Engine;

/// <summary>The scene object a tween target belongs to: itself, a transform's or a component's object.</summary>
internal static class TweenOwner
{
    public static SceneObject? Of(object? target) => target switch
    {
        SceneObject o => o,
        Transform t => t.SceneObject,
        Component c => c.SceneObject,
        _ => null,
    };
}
