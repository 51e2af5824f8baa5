namespace Playroom.Engine;

/// <summary>
/// The single-instance rule of managers: the first copy registers itself; a later copy destroys its
/// object (or itself) and reports false. <see cref="Claim{T}"/> destroys it at the end of the frame.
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

    /// <summary>
    /// Like <see cref="Claim{T}"/>, but a later copy is destroyed at once, so none of its further calls
    /// (enabled, first-active, frame calls, handlers it would subscribe) run; claimed from the created call
    /// during a scene or copy build, the components woken after it on its object and its children get
    /// no calls either.
    /// </summary>
    public static bool ClaimNow<T>(ref T? instance, T self, bool keepAcrossScenes = false, bool destroyObject = true) where T : Component
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, self))
        {
            if (destroyObject) World.DestroyNow(self.SceneObject);
            else World.DestroyNow(self);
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
