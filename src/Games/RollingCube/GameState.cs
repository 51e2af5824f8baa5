namespace Playroom.Games.RollingCube;

/// <summary>Where a game of the gameplay scene stands.</summary>
public enum GameState
{
    Prepare = 0,
    Playing = 1,
    Revive = 2,
    GameOver = 3,
}
