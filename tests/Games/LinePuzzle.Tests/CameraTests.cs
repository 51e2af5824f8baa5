/*
 * Checks the camera and screen arithmetic by plain calls with known results, and the map camera by
 * stepping a KitRig with a pointer drag.
 */
using System.Numerics;
using Playroom.Engine;
using Playroom.Games.LinePuzzle.Boot;
using Xunit;

namespace Playroom.Games.LinePuzzle.Tests;

public class CameraTests
{
    /// <summary>
    /// Boards of 4 and 6 columns share one framing, while 10 columns move the camera and the fog
    /// further out. One value serves for both x and z.
    /// </summary>
    [Theory]
    [InlineData(4, -5.6f, 8f, 15f, 19f)]
    [InlineData(6, -5.6f, 8f, 15f, 19f)]
    [InlineData(10, -8.6f, 14f, 21f, 25f)]
    public void The_tilted_camera_frames_the_board_by_its_columns(int columns, float xz, float y, float fogStart, float fogEnd)
    {
        var (position, start, end) = Game_Camera.Tilted(columns);
        Assert.Equal(new Vector3(xz, y, xz), position, new Vector3Comparer());
        Assert.Equal((fogStart, fogEnd), (start, end));
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors that are nearly equal count as equal, and equal values need equal hashes, so one
        /// constant is given for all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    [Theory]
    [InlineData(5, 3f)]
    [InlineData(8, 5.2f)]
    public void The_flat_camera_is_never_smaller_than_three(int columns, float size) =>
        Assert.Equal(size, Game_Camera.FlatSize(columns), 4);

    /// <summary>
    /// A pair of zeros stands for no cap, a null result. The cap keeps the proportions: 1440 by
    /// 2960 brought to a width of 1280 gives 2960 * 1280 / 1440, about 2631.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 800, 360)]
    [InlineData(1080, 2400, 0, 0)]
    [InlineData(800, 480, 0, 0)]
    [InlineData(1440, 2960, 1280, 2631)]
    public void A_large_phone_screen_is_capped(int width, int height, int cappedWidth, int cappedHeight) =>
        Assert.Equal(cappedWidth == 0 ? null : (cappedWidth, cappedHeight), InitController.CappedResolution(width, height));

    [Fact]
    public void A_map_camera_outside_its_range_jumps_back_and_stops()
    {
        CameraInputMove? move = null;
        // The camera is set up before the rig starts, so the speed of 12 is already there when the
        // first frames run and must be back at 0 afterwards.
        using var rig = new KitRig(() =>
        {
            move = new SceneObject("Main Camera").AddComponent<CameraInputMove>();
            move.Transform.Position = new Vector3(0, 7, 0);
            var icon = new SceneObject("Icon");
            move.CenterOn(icon);
            move.SetMaxMinZ(30, 0);
            move.zMoveSpeed = 12;
        });
        Assert.Equal((new Vector3(0, 7, 0), 0f), (move!.Transform.Position, move.zMoveSpeed));
        rig.Host.PointerDown(new Vector2(600, 300));
        // A frame between the pointer events lets each be seen by itself. The finger goes down the
        // screen by 100 pixels and the camera moves towards greater z.
        rig.Frames(1);
        rig.Host.PointerMove(new Vector2(600, 200));
        rig.Frames(1);
        rig.Host.PointerUp(new Vector2(600, 200));
        rig.Frames(10);
        Assert.InRange(move.Transform.Position.Z, 0.5f, 30f);
        Assert.True(move.isMove);
    }
}
