namespace Playroom.Engine;

/// <summary>Calls into the host application by method name, and the inbox its answers arrive through.</summary>
public static class HostActivity
{
    private static HostSystem System => EngineRuntime.Require().System<HostSystem>();

    /// <summary>The host of the running engine; null when there is none.</summary>
    public static IHostActivity? Current
    {
        get => System.Activity;
        set => System.Activity = value;
    }

    public static HostInbox Inbox => System.Inbox;

    /// <summary>Calls <paramref name="method"/>; throws <see cref="HostCallException"/> when no host or no such method answers.</summary>
    public static void Call(string method, params HostArgument[] args)
    {
        var host = Current ?? throw new HostCallException("No host activity is running.");
        host.Call(method, args);
    }
}
