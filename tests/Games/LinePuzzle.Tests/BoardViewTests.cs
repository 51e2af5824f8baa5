/*
 * Checks that the whole board can be seen in play for each board size. It starts a real level in a
 * GameRig, waits for play to begin and the view to settle, then projects the corners of each tile
 * and fruit disc through the main camera and tests the points against the window and the controls
 * at the top.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Boot;
using Playroom.Games.LinePuzzle.Levels;
using Playroom.Games.LinePuzzle.Play;
using Playroom.Games.LinePuzzle.Screens;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class BoardViewTests
{
    private const float BottomStrip = 50f;

    /// <summary>The screen points of every cell's tile corners and every pair end's disc corners.</summary>
    private static IEnumerable<(string What, Vector2 At)> BoardPoints()
    {
        var camera = Camera.Main!;
        // Keeps only the screen position and drops the depth, since the rectangles are flat.
        Vector2 Screen(Vector3 world) { var p = camera.WorldToScreenPoint(world); return new Vector2(p.X, p.Y); }
        foreach (var cell in World.FindComponents<Game_LatticeGUI>())
        {
            var tile = cell.Transform.Find("Tile")!.SceneObject.GetComponent<SpriteRenderer>()!;
            foreach (var corner in tile.WorldCorners()) yield return ($"tile of {cell.lattice!.x},{cell.lattice.y}", Screen(corner));
        }
        foreach (var end in World.FindComponents<Game_ItemGUI>())
            foreach (var corner in end.itemFlashImage!.WorldCorners()) yield return ($"{end.SceneObject.Name} disc", Screen(corner));
    }

    /// <summary>
    /// The groups hold boards of side 4, 5 and 6, and only the smallest brings the camera to its
    /// narrowest view.
    /// </summary>
    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(1, 5, false)]
    [InlineData(2, 6, false)]
    public void Every_cell_and_fruit_of_each_board_size_shows_inside_the_window_below_the_top_row(int group, int side, bool narrowestView)
    {
        var level = LevelList.Manager.Value.GetGroup(group)!.GetLevel(0)!;
        Assert.Equal(side, level.xCount);
        using var rig = new GameRig(level: level);
        rig.UntilPlaying();
        rig.Seconds(1f);
        var playing = GameGUI_GamingUI.instance!;
        var covers = new[] { playing.puaseButton!.Transform, playing.Transform.Find("Bar")! }.Select(t => CanvasSpace.ScreenBounds((RectTransform)t)).ToArray();
        // Screen y grows upwards, so starting at BottomStrip leaves out the lowest 50 pixels.
        var free = new Rect(0, BottomStrip, Screen.Width, Screen.Height - BottomStrip);

        Assert.Equal(narrowestView, Camera.Main!.FieldOfView == Game_Camera.NarrowestView);
        var points = BoardPoints().ToList();
        // Four corners for each cell and eight for each pair, which has two discs: a side of 4
        // with 3 pairs would give 64 + 24 = 88. The count keeps the checks below from passing on
        // an empty list.
        Assert.Equal(side * side * 4 + level.targetPointCount * 8, points.Count);
        Assert.All(points, p =>
        {
            Assert.True(free.Contains(p.At), $"{p.What} at {p.At} is outside the window or in the bottom strip");
            Assert.All(covers, c => Assert.False(c.Contains(p.At), $"{p.What} at {p.At} is under {c}"));
        });
    }
}
