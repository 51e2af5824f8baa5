/*
 * Turns each layout into a pair of inactive templates, a wall with one hole and the tile columns
 * standing below it. Build makes the two materials once and shares them among all blocks, so
 * altering one recolours every wall or every tile. Both templates use the same column and row
 * grid, which is what lines the hole up with its column.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>Builds one inactive wall and tile template per layout, the walls in one material and the tiles in another.</summary>
internal static class WallTemplatesBuilder
{
    public static List<DLV_GameManager.WallHoles> Build(Transform holder, IReadOnlyList<WallLayouts.Layout> layouts)
    {
        var wallMaterial = CubeArt.Lit("Wall", CubeArt.WallTint);
        var tileMaterial = CubeArt.Lit("Tile", CubeArt.TileTint);
        var types = new List<DLV_GameManager.WallHoles>();
        // The result keeps the order of the layouts, so types[i] belongs to layouts[i].
        for (int i = 0; i < layouts.Count; i++)
            types.Add(new DLV_GameManager.WallHoles(Wall(holder, i, layouts[i], wallMaterial), Tiles(holder, i, layouts[i], tileMaterial)));
        return types;
    }

    private static SceneObject Wall(Transform holder, int index, WallLayouts.Layout layout, Material material)
    {
        var wall = new SceneObject($"Wall{index}", holder) { Tag = DLV_PlayerController.WallTag };
        wall.AddComponent<DLV_WallController>();
        // Visits 7 × 6 = 42 cells and skips only the hole. With heights 1, 2, 3, 2, 1, 1, 1 and
        // the hole in column -1, the skipped cell is row 3, just above tiles in rows 0 to 2.
        for (int x = WallLayouts.FirstColumn; x < WallLayouts.FirstColumn + WallLayouts.Columns; x++)
            for (int row = 0; row < WallLayouts.WallRows; row++)
                if (WallLayouts.WallCell(layout, x, row)) CubeArt.Block($"Block {x} {row}", wall.Transform, new Vector3(x, row, 0), material);
        wall.SetActive(false);
        return wall;
    }

    private static SceneObject Tiles(Transform holder, int index, WallLayouts.Layout layout, Material material)
    {
        var tiles = new SceneObject($"Tiles{index}", holder);
        // Subtracting FirstColumn maps x from -3 … 3 to indices 0 … 6, so Heights needs seven
        // entries; a height of 0 leaves its column empty.
        for (int x = WallLayouts.FirstColumn; x < WallLayouts.FirstColumn + WallLayouts.Columns; x++)
            for (int row = 0; row < layout.Heights[x - WallLayouts.FirstColumn]; row++)
                CubeArt.Block($"Tile {x} {row}", tiles.Transform, new Vector3(x, row, 0), material);
        tiles.SetActive(false);
        return tiles;
    }
}
