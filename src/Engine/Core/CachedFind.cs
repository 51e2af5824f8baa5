namespace Playroom.Engine;

/// <summary>A cached type lookup that searches again once the cached component has died.</summary>
public sealed class CachedFind<T> where T : Component
{
    private T? cached;

    public T? Value
    {
        get
        {
            if (!cached.IsAlive()) cached = World.FindComponent<T>();
            return cached;
        }
    }
}
