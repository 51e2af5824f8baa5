using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The rule of the gameplay scene's managers: a new copy removes the object of the copy registered
/// before it and takes its place; the registration is cleared when the registered copy goes.
/// </summary>
internal static class SceneBoundInstance
{
    public static void Take<T>(ref T? instance, T self) where T : Component
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, self)) World.DestroyNow(instance!.SceneObject);
        instance = self;
    }
}
