using Playroom.Engine;

namespace Playroom.Games.SpinningArrow;

/// <summary>
/// One manager of a kind: found in the scene (or made on a new "Controller" object) on first use; a
/// later copy that registers itself destroys its own object at once.
/// </summary>
public abstract class FVI_Singleton<T> : Component where T : FVI_Singleton<T>, new()
{
    private static T? instance;

    static FVI_Singleton() => StaticState.Register(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance.IsAlive()) return instance!;
            instance = World.FindComponent<T>() ?? new SceneObject("Controller").AddComponent<T>();
            return instance;
        }
    }

    /// <summary>False for managers that are only ever found by the search in <see cref="Instance"/>.</summary>
    protected virtual bool RegistersWhenCreated => true;

    protected override void OnCreated()
    {
        if (RegistersWhenCreated) SingleInstance.ClaimNow(ref instance, (T)this);
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref instance, (T)this);
}
