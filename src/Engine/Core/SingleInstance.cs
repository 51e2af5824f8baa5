namespace Playroom.Engine;

/// <summary>
/// The single-instance rule of managers: the first copy registers itself; a later copy destroys its
/// object (or itself) and reports false.
/// </summary>
public static class SingleInstance
{
    public static bool Claim<T>(ref T? instance, T self, bool keepAcrossScenes = false, bool destroyObject = true) where T : Component
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, self))
        {
            if (destroyObject) World.Destroy(self.SceneObject);
            else World.Destroy(self);
            return false;
        }
        instance = self;
        if (keepAcrossScenes) World.KeepAcrossScenes(self.SceneObject);
        return true;
    }

    /// <summary>Clears the registration when the registered copy goes away.</summary>
    public static void Release<T>(ref T? instance, T self) where T : Component
    {
        if (ReferenceEquals(instance, self)) instance = null;
    }
}
