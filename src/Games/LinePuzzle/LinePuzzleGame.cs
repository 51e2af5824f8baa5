namespace Playroom.Games.LinePuzzle;

/// <summary>The game's identity: the scope its resources and preference keys live in.</summary>
public static class LinePuzzleGame
{
    public const string Id = "LinePuzzle";
}
