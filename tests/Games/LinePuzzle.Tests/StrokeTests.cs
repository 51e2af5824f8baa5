/*
 * Draws pointer strokes on 5 × 5 boards in the running game and checks the resulting lines, the
 * marks on uncovered cells and the link sounds. Crossing forces the two pairs to compete for a
 * cell, while TwoRows lets both be joined with cells to spare. Tests wait for UntilPlaying, send
 * strokes through the rig and read the outcome from GameRig.Game. Strokes within one rig build on
 * the lines left by earlier ones.
 */
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Play;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class StrokeTests
{
    /// <summary>5 × 5: pair A across the middle row, pair B up the middle column.</summary>
    private static GameLevel Crossing()
    {
        var level = Boards.Level(5, 5);
        var items = Boards.Items(2);
        Boards.Pair(level, items[0], (0, 2), (4, 2));
        Boards.Pair(level, items[1], (2, 0), (2, 4));
        return level;
    }

    /// <summary>5 × 5: pair A along the bottom row, pair B along the row above it.</summary>
    private static GameLevel TwoRows()
    {
        var level = Boards.Level(5, 5);
        var items = Boards.Items(2);
        Boards.Pair(level, items[0], (0, 0), (4, 0));
        Boards.Pair(level, items[1], (0, 1), (4, 1));
        return level;
    }

    /// <summary>
    /// Copies the cells, so a result does not change when the line is drawn further.
    /// </summary>
    private static LatticeCoord[] Line(int pair) => GameRig.Game.gamingData.targetPoints[pair].lineLatticeCoords.ToArray();

    /// <summary>
    /// Indexes into targetPoints, in the order in which the boards add their pairs.
    /// </summary>
    private const int A = 0, B = 1;

    /// <summary>
    /// A row holds the rule, the strokes in order, the pair to inspect and the cells its line
    /// should have. Cutting drops the crossed cell and what follows: B's line of four cells,
    /// crossed at (2, 2), keeps (2, 0) and (2, 1). In the skipped-cell rows the pointer jumps from
    /// (0, 1) to (2, 1); the cells are not neighbours, so A does not grow, yet B is cut there.
    /// </summary>
    public static TheoryData<string, (int, int)[][], int, (int, int)[]> Cases => new()
    {
        { "from a crystal onto an item draws nothing", [[(1, 2), (0, 2), (0, 3)]], A, [] },
        { "a stroke walks from an item cell by cell", [[(0, 2), (0, 3), (1, 3)]], A, [(0, 2), (0, 3), (1, 3)] },
        { "crossing B's line cuts it", [[(2, 0), (2, 1), (2, 2), (2, 3)], [(0, 2), (1, 2), (2, 2)]], B, [(2, 0), (2, 1)] },
        { "the crossing stroke goes on", [[(2, 0), (2, 1), (2, 2), (2, 3)], [(0, 2), (1, 2), (2, 2)]], A, [(0, 2), (1, 2), (2, 2)] },
        { "onto B's item is refused and the stroke goes on", [[(0, 2), (0, 3), (0, 4), (1, 4), (2, 4), (1, 3)]], A, [(0, 2), (0, 3), (0, 4), (1, 4), (1, 3)] },
        { "a joined line adds no free cell", [[(0, 2), (1, 2), (2, 2), (3, 2), (4, 2), (4, 3)]], A, [(0, 2), (1, 2), (2, 2), (3, 2), (4, 2)] },
        { "a joined line walks back", [[(0, 2), (1, 2), (2, 2), (3, 2), (4, 2), (3, 2)]], A, [(0, 2), (1, 2), (2, 2), (3, 2)] },
        { "a skipped cell appends nothing", [[(2, 0), (2, 1), (2, 2)], [(0, 2), (0, 1), (2, 1)]], A, [(0, 2), (0, 1)] },
        { "a skipped cell still cuts", [[(2, 0), (2, 1), (2, 2)], [(0, 2), (0, 1), (2, 1)]], B, [(2, 0)] },
        { "pressing a line cell goes on from there", [[(0, 2), (0, 3), (1, 3), (1, 4)], [(0, 3), (0, 4)]], A, [(0, 2), (0, 3), (0, 4)] },
        { "pressing the other end restarts the line from it", [[(0, 2), (0, 3)], [(4, 2), (3, 2)]], A, [(4, 2), (3, 2)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Strokes_follow_the_line_rules(string because, (int, int)[][] strokes, int pair, (int, int)[] expected)
    {
        using var rig = new GameRig(level: Crossing());
        rig.UntilPlaying();
        foreach (var stroke in strokes) rig.Stroke(stroke);
        // Compared by hand so that a failure names the broken rule and prints the actual line.
        Assert.True(Boards.Coords(expected).SequenceEqual(Line(pair)), $"{because}: {string.Join(" ", Line(pair).AsEnumerable())}");
    }

    [Fact]
    public void A_stroke_from_outside_the_board_starts_on_the_first_item_it_reaches()
    {
        using var rig = new GameRig(level: Crossing());
        rig.UntilPlaying();
        // The press lands off the board, and the stroke still picks up the item at (0, 2). A press
        // on a crystal behaves differently: the first row of Cases draws nothing. Each pointer
        // event gets a frame of its own so that the game sees every position.
        rig.Host.PointerDown(new(5, 5));
        rig.Frames(1);
        rig.Host.PointerMove(GameRig.Cell(0, 2));
        rig.Frames(1);
        rig.Host.PointerMove(GameRig.Cell(1, 2));
        rig.Frames(1);
        Assert.Equal(Boards.Coords((0, 2), (1, 2)), Line(A));
    }

    [Fact]
    public void Joined_pairs_with_crystals_left_mark_the_uncovered_cells_until_the_next_press()
    {
        using var rig = new GameRig(level: TwoRows());
        rig.UntilPlaying();
        rig.Stroke((0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        bool Marked(int x, int y) => GameRig.Game.GetLatticeGUI(x, y)!.exclamationIcon!.ActiveSelf;
        Assert.False(Marked(2, 3));
        rig.Stroke((0, 1), (1, 1), (2, 1), (3, 1), (4, 1));
        // Each joined row covers three crystals between its two items, giving 6 of the board's 21.
        // Joining both pairs therefore does not end the game.
        Assert.Equal((2, 6), (GameRig.Game.gamingData.completeLine, GameRig.Game.gamingData.getCrystal));
        Assert.Equal(GameStatus.Gaming, GameRig.Game.gameStatus);
        // Single throws unless a line lies at one depth, so this also proves that the rows are
        // drawn straight, at z 0 and 1.
        var drawn = GameRig.Game.lineContorller!.lineObjects.Select(l => l.lineRender!.GetPositions().Select(p => p.Z).Distinct().Single());
        Assert.Equal([0f, 1f], drawn);
        Assert.True(Marked(2, 3) && Marked(0, 4) && Marked(4, 2));
        Assert.False(Marked(2, 0) || Marked(1, 1) || Marked(0, 0));
        rig.Host.PointerDown(GameRig.Cell(2, 3));
        rig.Frames(1);
        Assert.False(Marked(2, 3));
    }

    [Fact]
    public void Link_notes_run_up_and_down_the_list_and_start_again_at_each_stroke()
    {
        using var rig = new GameRig(level: Crossing());
        rig.UntilPlaying();
        // Four notes are walked 0 to 3 and back without repeating an end.
        var notes = new[] { "n0", "n1", "n2", "n3" }.Select(n => new AudioClip(n, new float[400])).ToList();
        GameRig.Game.gameAudioSetting.linkAudio = notes;
        int before = KitRig.Audio.Voices.Count;
        // Nine cells give eight notes, because the pressed cell is silent.
        rig.Stroke((0, 2), (0, 3), (0, 4), (1, 4), (1, 3), (1, 2), (1, 1), (1, 0), (0, 0));
        Assert.Equal(["n0", "n1", "n2", "n3", "n2", "n1", "n0", "n1"], KitRig.Audio.Voices.Skip(before).Select(v => v.ClipName));
        rig.Stroke((4, 2), (4, 3));
        Assert.Equal("n0", KitRig.Audio.Voices[^1].ClipName);
    }

    /// <summary>
    /// With a single note there is nothing to walk, so it repeats for both cells entered; an empty
    /// list must play nothing and not fail.
    /// </summary>
    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(1, new[] { "n0", "n0" })]
    public void Fewer_than_two_link_notes_play_the_first_one_or_nothing(int count, string[] expected)
    {
        using var rig = new GameRig(level: Crossing());
        rig.UntilPlaying();
        GameRig.Game.gameAudioSetting.linkAudio = Enumerable.Range(0, count).Select(i => new AudioClip($"n{i}", new float[400])).ToList();
        int before = KitRig.Audio.Voices.Count;
        rig.Stroke((0, 2), (0, 3), (0, 4));
        Assert.Equal(expected, KitRig.Audio.Voices.Skip(before).Select(v => v.ClipName));
    }
}
