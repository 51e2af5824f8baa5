/*
 * Builds the tutorial from three fixed tables: the board's size, its numbers and the order in
 * which the path visits its cells. Build draws the nine boxes, then turns the path into card
 * positions through Cell and gives them to TSK_TutorialScript with the hand to move along them.
 * Boxes and hand share Cell, so they stay lined up.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The tutorial overlay: a little board with numbers 1 to 3, a hand tracing the path through it, and a got-it button.</summary>
internal static class TutorialBuilder
{
    private const int Size = 3;
    private const float Pitch = 92f;
    /// <summary>
    /// Row by row from the top, 0 meaning no number: 1 is at (0, 0), 2 at (1, 2) and 3 at (2, 0).
    /// Path must meet them in that order.
    /// </summary>
    private static readonly int[] Numbers = [1, 0, 0, 0, 0, 2, 3, 0, 0];
    private static readonly (int Row, int Col)[] Path = [(0, 0), (0, 1), (0, 2), (1, 2), (1, 1), (1, 0), (2, 0), (2, 1), (2, 2)];

    public static TSK_TutorialScript Build(Transform root)
    {
        var layer = PathArt.Shade("Tutorial", root, 0.6f);
        var tutorial = layer.SceneObject.AddComponent<TSK_TutorialScript>();
        var card = UiFactory.Image("Card", layer.Transform, new Vector2(520, 520), Color.White, UiArt.Card(520, 520, ArtPalette.Cream), new Vector2(0, 10));
        card.RaycastTarget = false;
        var cream = PathArt.Plain(BoardBuilder.NormalColor);
        var sky = PathArt.Plain(BoardBuilder.SelectColor);
        for (int k = 0; k < Size * Size; k++)
        {
            int r = k / Size, c = k % Size;
            // The first four steps, from 1 to 2, are shown as already selected.
            var box = UiFactory.Image($"Box{k}", card.Transform, new Vector2(Pitch * 0.86f), Color.White, Path.Take(4).Contains((r, c)) ? sky : cream, Cell(r, c));
            box.RaycastTarget = false;
            if (Numbers[k] > 0) UiArt.Label("Number", box.Transform, Numbers[k].ToString(System.Globalization.CultureInfo.InvariantCulture), 48, new Vector2(Pitch), Vector2.Zero, BoardBuilder.NumberColors[Numbers[k] - 1]);
        }
        var hand = UiArt.Picture("Hand", card.Transform, "ui.hand", 96, Cell(0, 0));
        // Puts the point 35% across and 90% up the picture on the cell, instead of its middle.
        hand.RectTransform.Pivot = new Vector2(0.35f, 0.9f);
        tutorial.hand = hand.RectTransform;
        tutorial.handPath = Path.Select(p => Cell(p.Row, p.Col)).ToArray();
        PathArt.Button("GotItButton", card.Transform, "ui.ok", ArtPalette.Leaf, 120, new Vector2(0, -190), tutorial, nameof(TSK_TutorialScript.GotItClick));
        layer.SceneObject.SetActive(false);
        return tutorial;
    }

    /// <summary>
    /// Column 1 and row 1 are the centre, at (0, 60); rows count downwards, so (0, 0) gives (−92,
    /// 152) and (2, 2) gives (92, −32).
    /// </summary>
    private static Vector2 Cell(int row, int col) => new((col - 1) * Pitch, 60 + (1 - row) * Pitch);
}
