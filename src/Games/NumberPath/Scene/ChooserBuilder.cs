/*
 * Lays out three cards in a row, each bound to its own open method on one TSK_LevelShowScript,
 * plus a back button bound to the same component. MiniBoard draws a card and its grid purely from
 * the board size, so all cards share one outer size and only the cells shrink.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The board-size chooser: three mini boards, 4, 6 and 8 boxes a side, and the way back home.</summary>
internal static class ChooserBuilder
{
    private const float CardSize = 300f;

    public static TSK_LevelShowScript Build(Transform root)
    {
        var screen = UiFactory.Fill("LevelShow", root);
        var chooser = screen.SceneObject.AddComponent<TSK_LevelShowScript>();
        MiniBoard(screen, "Map4Button", 4, -380, ArtPalette.Leaf, chooser, nameof(TSK_LevelShowScript.OpenMap4));
        MiniBoard(screen, "Map6Button", 6, 0, ArtPalette.Tangerine, chooser, nameof(TSK_LevelShowScript.OpenMap6));
        MiniBoard(screen, "Map8Button", 8, 380, ArtPalette.Grape, chooser, nameof(TSK_LevelShowScript.OpenMap8));
        PathArt.Button("BackButton", screen, "ui.back", ArtPalette.Sky, 96, NumberPathScene.BackPosition, chooser, nameof(TSK_LevelShowScript.BackHome));
        return chooser;
    }

    /// <summary>A card showing a little board of that size, its size written under it.</summary>
    private static void MiniBoard(Transform screen, string name, int size, float x, Color colour, Component target, string method)
    {
        var card = UiFactory.Image(name, screen, new Vector2(CardSize, CardSize + 60), Color.White, UiArt.Card((int)CardSize, (int)CardSize + 60, colour), new Vector2(x, -10));
        card.SceneObject.AddComponent<TSK_OnClickCanvasButton>().onClick.Bind(target, method);
        // The grid is 230 wide whatever the size: 4 boxes give a pitch of 57.5 and cells of 48.3,
        // 8 boxes give 28.75 and 24.15.
        float board = CardSize - 70, pitch = board / size, cell = pitch * 0.84f;
        var cream = PathArt.Plain(BoardBuilder.NormalColor);
        for (int r = 0; r < size; r++)
        {
            for (int c = 0; c < size; c++)
            {
                // Centres the grid on x = 0, y = 30 with row 0 on top: for size 4, cell (0, 0)
                // lands at (-86.25, 116.25). Cells ignore raycasts so that a tap reaches the
                // card's click component.
                var position = new Vector2((c - (size - 1) / 2f) * pitch, 30 + ((size - 1) / 2f - r) * pitch);
                UiFactory.Image($"Cell{r}{c}", card.Transform, new Vector2(cell), Color.White, cream, position).RaycastTarget = false;
            }
        }
        UiArt.Label("Size", card.Transform, $"{size} x {size}", 46, new Vector2(CardSize, 60), new Vector2(0, -CardSize / 2 + 20));
    }
}
