namespace Playroom.Engine;

/// <summary>The engine's own advertising package: it is only initialised with a game id and never shows anything.</summary>
public static class EngineAdsPackage
{
    static EngineAdsPackage() => StaticState.Register(() => GameId = null);

    /// <summary>The id given at initialisation; null before.</summary>
    public static string? GameId { get; private set; }

    public static bool IsInitialized => GameId is not null;

    public static void Initialize(string gameId)
    {
        GameId = gameId ?? "";
        Log.Info($"Engine advertising package initialised for game \"{GameId}\"");
    }
}
