/*
 * Creates the board object, its backing and nine cells, and returns the TTT_BoardManager that owns
 * them. BuildCell makes one cell with its tap area and two hidden marks, placed by CellOffset.
 * Draw orders stack the parts: backing 0, cell card 1, marks 2.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.TicTacToe;

/// <summary>Builds the board: a backing card and nine big cells, each with an X and an O mark.</summary>
internal static class BoardBuilder
{
    public const float CellSize = 2.6f;
    public const float CellGap = 0.18f;
    public const float MarkSize = 2.0f;

    public static TTT_BoardManager Build(Vector2 centre)
    {
        var boardObject = new SceneObject("Board");
        boardObject.Transform.Position = new Vector3(centre, 0f);
        // Three cells plus a gap on both sides of each: 3 * 2.6 + 4 * 0.18 = 8.52.
        float side = 3 * CellSize + 4 * CellGap;
        TicTacToeArt.AddSprite(boardObject, "Backing", TicTacToeArt.Card(side, side, ArtPalette.Grape, shadow: false), Vector2.Zero, 0);
        var board = boardObject.AddComponent<TTT_BoardManager>();
        // Array position must equal cell number, because the manager's win masks and line steps
        // assume it.
        board.gridCells = Enumerable.Range(0, TTT_BoardManager.BOARDDIMENSIONS).Select(k => BuildCell(boardObject, k)).ToArray();
        return board;
    }

    /// <summary>Where cell k sits relative to the board's centre (row 0 at the top).</summary>
    public static Vector2 CellOffset(int k)
    {
        // Subtracting from 1 centres the 3 by 3 grid. With a step of 2.78, cell 0 lands at (-2.78,
        // 2.78) and cell 5, in row 1 and column 2, at (2.78, 0).
        float step = CellSize + CellGap;
        int row = k / TTT_BoardManager.BOARDWIDTH, column = k % TTT_BoardManager.BOARDWIDTH;
        return new Vector2((column - 1) * step, (1 - row) * step);
    }

    private static TTT_GridCellScript BuildCell(SceneObject boardObject, int k)
    {
        var cellObject = new SceneObject($"Cell {k}", boardObject.Transform);
        cellObject.Transform.LocalPosition = new Vector3(CellOffset(k), 0f);
        TicTacToeArt.AddRenderer(cellObject, TicTacToeArt.Card(CellSize, CellSize, ArtPalette.Cream), 1);
        TicTacToeArt.AddTapArea(cellObject, TTT_GridCellScript.CellTag, new Vector2(CellSize));
        AddMark(cellObject, "X", XOScript.XTag, TicTacToeArt.Picture(TicTacToeArt.XPicture, MarkSize));
        AddMark(cellObject, "O", "Untagged", TicTacToeArt.Ring(MarkSize * 0.85f));
        // Added last, when both marks are already children of the cell.
        return cellObject.AddComponent<TTT_GridCellScript>();
    }

    private static void AddMark(SceneObject cellObject, string name, string tag, ArtImage image)
    {
        var renderer = TicTacToeArt.AddSprite(cellObject, name, image, Vector2.Zero, 2);
        // Both marks occupy the same spot and start invisible, so a new cell looks empty. Their
        // tags differ, which tells X from O.
        renderer.Enabled = false;
        renderer.SceneObject.Tag = tag;
        renderer.SceneObject.AddComponent<XOScript>().markRenderer = renderer;
    }
}
