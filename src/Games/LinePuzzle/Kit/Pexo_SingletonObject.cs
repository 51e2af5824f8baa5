using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>A component reached through one static <see cref="instance"/> per type.</summary>
public abstract class Pexo_SingletonObject<T> : Component where T : Pexo_SingletonObject<T>
{
    private static T? registered;

    static Pexo_SingletonObject() => StaticState.Register(() => registered = null);

    /// <summary>The registered copy, or nothing before one registered or once it is gone.</summary>
    public static T? instance => registered.IsAlive() ? registered : null;

    public static void SetInstance(T? setI) => registered = setI;
}
