namespace Playroom.Engine;

/// <summary>
/// The only messages the host may send into the application: receiving object and method names, each
/// registered by the layer whose object takes them.
/// </summary>
public static class HostMessageRoutes
{
    private static readonly HashSet<(string Object, string Method)> Registered = new();

    /// <summary>Adds routes a component layer takes (its receiving object and method names); kept for the run.</summary>
    public static void Register(string objectName, IEnumerable<string> methods)
    {
        lock (Registered)
            foreach (var method in methods) Registered.Add((objectName, method));
    }

    public static bool IsAllowed(string objectName, string method)
    {
        lock (Registered) return Registered.Contains((objectName, method));
    }
}
