using System.Net.NetworkInformation;

namespace Playroom.Engine;

/// <summary>
/// Reads the network state the operating system reports. A read can be started ahead on a worker thread
/// (while the window opens); the next check then takes its answer instead of reading again.
/// </summary>
internal static class NetworkCheck
{
    private static Task<NetworkReachability>? readAhead;

    public static void ReadAhead() => readAhead = Task.Run(Read);

    public static NetworkReachability Current() => Interlocked.Exchange(ref readAhead, null) is { } ahead ? ahead.Result : Read();

    private static NetworkReachability Read()
    {
        try
        {
            if (!NetworkInterface.GetIsNetworkAvailable()) return NetworkReachability.NotReachable;
            var up = NetworkInterface.GetAllNetworkInterfaces()
                .Where(n => n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel))
                .Select(n => n.NetworkInterfaceType)
                .ToArray();
            if (up.Any(t => !IsCarrier(t))) return NetworkReachability.LocalNetwork;
            return up.Length > 0 ? NetworkReachability.Carrier : NetworkReachability.NotReachable;
        }
        catch (NetworkInformationException e)
        {
            Log.Error($"Cannot read the network state: {e.Message}");
            return NetworkReachability.NotReachable;
        }
    }

    private static bool IsCarrier(NetworkInterfaceType type) =>
        type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp;
}
