namespace Playroom.Engine;

/// <summary>A registered resource: a value, or a factory run once on first load.</summary>
internal sealed class ResourceEntry
{
    private readonly Func<object>? factory;
    private object? value;

    public ResourceEntry(object value) => this.value = value;

    public ResourceEntry(Func<object> factory) => this.factory = factory;

    public object? Value
    {
        get
        {
            // A factory's value that was destroyed (art let go when the launcher opens) is made again.
            if (factory is not null && (value is null || value is EngineObject { } made && !made.IsAlive()))
            {
                try { value = factory(); }
                catch (Exception e) { Log.Error($"{e.GetType().Name} making a resource: {e.Message}"); }
            }
            return value is EngineObject engineObject && !engineObject.IsAlive() ? null : value;
        }
    }
}
