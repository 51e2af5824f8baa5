namespace Playroom.Games.RollingCube.DLV_VelkorGames;

/// <summary>Who serves an advertisement: the engine's own package (nothing of this kind is served here) or the advertising network.</summary>
public enum AdType
{
    EngineAd = 0,
    Admob = 1,
}
