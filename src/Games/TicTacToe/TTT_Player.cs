/*
 * Keeps kind and side as booleans behind enum properties, while the result counts are plain fields
 * that TTT_GameInfo updates.
 */
namespace Playroom.Games.TicTacToe;

/// <summary>One of the two players: its side, whether it is a person, and its result counts.</summary>
public sealed class TTT_Player
{
    private bool _isX;
    private string _name = "";
    private bool _isHuman;

    public int score;
    public int won;
    public int lost;
    public int drawn;
    public int totalGames;

    public string PlayerName
    {
        get => _name;
        set => _name = value;
    }

    public beings PlayerIs
    {
        get => _isHuman ? beings.Human : beings.AI;
        set
        {
            // Only the two known values change the flag; any other value leaves the previous kind
            // standing. PlayingAs follows the same rule.
            if (value == beings.Human) _isHuman = true;
            else if (value == beings.AI) _isHuman = false;
        }
    }

    public pieces PlayingAs
    {
        get => _isX ? pieces.X : pieces.O;
        set
        {
            if (value == pieces.X) _isX = true;
            else if (value == pieces.O) _isX = false;
        }
    }
}
