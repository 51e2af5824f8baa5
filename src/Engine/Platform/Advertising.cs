namespace Playroom.Engine;

/// <summary>The advertising network of the running engine.</summary>
public static class Advertising
{
    private static AdvertisingSystem System => EngineRuntime.Require().System<AdvertisingSystem>();

    public static IAdNetwork Network
    {
        get => System.Network;
        set => System.Network = value;
    }

    /// <summary>Initialises the network with the application's id.</summary>
    public static void Initialize(string appId) => System.Network.Initialize(appId ?? "");
}
