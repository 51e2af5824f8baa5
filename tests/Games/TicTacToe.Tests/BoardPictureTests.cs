/*
 * Registers the game, draws its board picture at 120 by 120 pixels, and searches the pixels for
 * the cherry and ocean colours as signs of the crosses and rings.
 */
using Playroom.Art;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.TicTacToe.Tests;

public class BoardPictureTests
{
    [Fact]
    public void TheTicTacToeBoardShowsItsCrossesAndRings()
    {
        TicTacToeGame.Register(new BuildTable());
        var board = ArtKit.Picture("game.tictactoe", 120);
        var cherry = ArtPalette.Cherry.ToColor32();
        var ocean = ArtPalette.Ocean.ToColor32();
        Assert.Contains(Enumerable.Range(0, 120 * 120).Select(i => board.PixelAt(i % 120, i / 120)), p => Near(p, cherry));
        Assert.Contains(Enumerable.Range(0, 120 * 120).Select(i => board.PixelAt(i % 120, i / 120)), p => Near(p, ocean));
    }

    /// <summary>
    /// Each channel may be off by up to 7, and the alpha limit keeps half-transparent edge pixels
    /// from counting.
    /// </summary>
    private static bool Near(Color32 a, Color32 b) => Math.Abs(a.R - b.R) < 8 && Math.Abs(a.G - b.G) < 8 && Math.Abs(a.B - b.B) < 8 && a.A > 200;
}
