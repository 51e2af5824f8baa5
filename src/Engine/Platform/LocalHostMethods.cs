namespace Playroom.Engine;

/// <summary>
/// What the local host stand-in does for each host method. The layers that call a host method register
/// what it does where no platform host runs; the table is kept for the run.
/// </summary>
public static class LocalHostMethods
{
    private static readonly Dictionary<string, Action<LocalHostActivity, HostArgument[]>> Methods = new(StringComparer.Ordinal);

    static LocalHostMethods()
    {
        Register("SendNotification", (_, a) => ComeBackNotifications.Schedule(HostArguments.Int(a, 2), HostArguments.Seconds(HostArguments.Text(a, 0)), HostArguments.Text(a, 1)));
        Register("CancelNotification", (_, a) => ComeBackNotifications.Cancel(HostArguments.Int(a, 0)));
    }

    /// <summary>Sets what the stand-in does for <paramref name="method"/>; a later registration replaces an earlier one.</summary>
    public static void Register(string method, Action<LocalHostActivity, HostArgument[]> run)
    {
        lock (Methods) Methods[method] = run;
    }

    internal static bool TryGet(string method, out Action<LocalHostActivity, HostArgument[]> run)
    {
        lock (Methods) return Methods.TryGetValue(method, out run!);
    }
}
