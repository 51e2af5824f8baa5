namespace Playroom.Games.RollingCube.DLV_VelkorGames;

/// <summary>An interstitial rule: every <see cref="GameStateCountForShowAd"/> entries into a game state, one ad after a delay in real seconds.</summary>
public sealed record ShowAdConfig
{
    public GameState GamestateForShowAd { get; init; } = GameState.GameOver;
    public AdType AdType { get; init; } = AdType.Admob;
    public int GameStateCountForShowAd { get; init; } = 2;
    public float ShowAdDelay { get; init; } = 1;
}
