namespace Playroom.Games.LinePuzzle.Play;

/// <summary>The steps of one level, in the order they run.</summary>
public enum GameStatus
{
    Wait = 0,
    LoadGround = 1,
    LoadItem = 2,
    WaitStart = 3,
    Gaming = 4,
    GameOver = 5,
    GameSettlement = 6,
    LevelCompletions = 7,
}
