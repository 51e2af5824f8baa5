namespace Playroom.Engine;

/// <summary>
/// A record authored once for the whole run (a level list, a character table) and shared by every scene
/// that uses it, so a change made during play holds for the rest of the run. The test reset rebuilds it.
/// </summary>
public sealed class AuthoredAsset<T> where T : class
{
    private readonly Func<T> create;
    private T? value;

    public AuthoredAsset(Func<T> create)
    {
        this.create = create;
        StaticState.Register(() => value = null);
    }

    public T Value => value ??= create();
}
