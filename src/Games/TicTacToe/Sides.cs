namespace Playroom.Games.TicTacToe;

// The game's two enumerations keep their lower-case names, which the compiler warns about.
#pragma warning disable CS8981

/// <summary>The side a player plays.</summary>
public enum pieces
{
    X = 0,
    O = 1,
}

/// <summary>Who makes a player's moves.</summary>
public enum beings
{
    Human = 0,
    AI = 1,
}
#pragma warning restore CS8981
