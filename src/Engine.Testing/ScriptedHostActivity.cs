namespace Playroom.Engine;

/// <summary>
/// A host for tests: it records every call, fails the methods it is told to, and sends whatever
/// answers the test asks for through the inbox.
/// </summary>
public sealed class ScriptedHostActivity(HostInbox inbox) : IHostActivity
{
    private readonly List<HostCall> calls = new();

    public IReadOnlyList<HostCall> Calls => calls;

    /// <summary>Methods that fail as if the host did not have them.</summary>
    public HashSet<string> Missing { get; } = new(StringComparer.Ordinal);

    public void Call(string method, params HostArgument[] args)
    {
        if (Missing.Contains(method)) throw new HostCallException($"The host has no method \"{method}\".");
        calls.Add(new HostCall(method, args.Select(a => a.ToString()).ToArray()));
    }

    /// <summary>Sends a message back as the host would.</summary>
    public void Reply(string objectName, string method, string? text = null) => inbox.Send(objectName, method, text);
}
