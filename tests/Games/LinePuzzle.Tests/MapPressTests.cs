/*
 * Tells taps from drags on the level map. Press plays one finger gesture on the first icon in a
 * fresh rig and reports whether a level began to load and how far the camera moved, with Steps
 * supplying the offsets of a drag. A locked icon is tapped separately.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Map;
using Playroom.Games.LinePuzzle.SceneBuilders;
using Playroom.Games.LinePuzzle.Screens;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class MapPressTests
{
    private static Vector2 IconPoint(LevelUI_LevelIcon icon)
    {
        var screen = Camera.Main!.WorldToScreenPoint(icon.Transform.Find("Face")!.Position);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The finger lands on the first icon, moves through the offsets a frame each (the first in its landing frame) and lifts.</summary>
    private static (bool Opened, float CameraMoved) Press(params Vector2[] offsets)
    {
        using var rig = new GameRig(LinePuzzleScenes.Levels, frame: 1 / 60f);
        rig.Seconds(1f);
        var map = World.FindComponents<LevelUI_Main>().Single();
        var start = IconPoint(map.levelIcons[0]);
        float cameraZ = Camera.Main!.Transform.Position.Z;
        rig.Host.PointerDown(start);
        // The landing and the first move are sent before any step, so both fall in one frame. At
        // least one offset is needed, as the lift reads the last.
        foreach (var offset in offsets)
        {
            rig.Host.PointerMove(start + offset);
            rig.Frames(1);
        }
        rig.Host.PointerUp(start + offsets[^1]);
        rig.Frames(2);
        // Read before the wait, then checked against the scene: the game scene must be open
        // afterwards exactly when loading had begun.
        bool loading = GUI_LoadingUI.instance!.isLoad;
        float moved = MathF.Abs(Camera.Main!.Transform.Position.Z - cameraZ);
        rig.Seconds(1.5f);
        Assert.Equal(loading, Scenes.ActiveName == LinePuzzleScenes.Game);
        return (loading, moved);
    }

    /// <summary>
    /// Fifteen steps to (0,-300) give (0,-20), (0,-40) and so on; the start point is not included.
    /// </summary>
    private static Vector2[] Steps(Vector2 to, int count) => Enumerable.Range(1, count).Select(i => to * i / count).ToArray();

    [Fact]
    public void A_drag_on_an_open_icon_only_scrolls_the_map()
    {
        var upAndStay = Press(Steps(new Vector2(0, -300), 15));
        // Ten steps out, nine back and then zero: the finger lifts where it landed, so the
        // distance at release cannot tell this drag from a tap.
        var awayAndBack = Press([.. Steps(new Vector2(0, -300), 10), .. Steps(new Vector2(0, -300), 10).Reverse().Skip(1), Vector2.Zero]);
        Assert.False(upAndStay.Opened, "a drag that stayed on the icon opened its level");
        Assert.False(awayAndBack.Opened, "a drag that left the icon and came back opened its level");
        Assert.True(upAndStay.CameraMoved > 0.5f, $"the map moved {upAndStay.CameraMoved}");
    }

    [Fact]
    public void A_tap_opens_the_level_even_with_a_small_wobble_and_a_locked_icon_opens_nothing()
    {
        Assert.True(Press(Vector2.Zero).Opened);
        // Both offsets are 5 pixels long and must still count as a tap.
        Assert.True(Press(new Vector2(3, 4), new Vector2(5, 0)).Opened);

        using var rig = new GameRig(LinePuzzleScenes.Levels, frame: 1 / 60f);
        rig.Seconds(1f);
        var locked = World.FindComponents<LevelUI_Main>().Single().levelIcons[1];
        Assert.False(locked.gameLevel!.isUnlock);
        rig.Host.Tap(IconPoint(locked));
        rig.Seconds(1.5f);
        Assert.Equal(LinePuzzleScenes.Levels, Scenes.ActiveName);
    }
}
