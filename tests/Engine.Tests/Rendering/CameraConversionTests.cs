/*
 * Checks camera conversions between world, screen and viewport points against values worked out by
 * hand. Scenes are built inside RenderScene.Run, which returns a headless host that the test must
 * dispose. Unless a size is given the screen is 1280 by 720. Screen points carry the distance in
 * front of the camera as z, so they can be turned back into world points.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Rendering;

public class CameraConversionTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Hands the host to the caller, who disposes it. The camera is set inside the callback, hence
    /// the nullable local.
    /// </summary>
    private static Camera Orthographic(out HeadlessHost host)
    {
        Camera? camera = null;
        host = RenderScene.Run(() => camera = RenderScene.Camera("Main", position: new Vector3(2, 1, -10)));
        return camera!;
    }

    private static Camera Perspective(out HeadlessHost host)
    {
        Camera? camera = null;
        host = RenderScene.Run(() =>
        {
            camera = RenderScene.Camera("Main", position: new Vector3(1, 2, -8));
            camera.Orthographic = false;
            camera.FieldOfView = 50;
            // Turned about all three axes, so a conversion that mishandles rotation cannot pass.
            camera.Transform.EulerAnglesWorld = new Vector3(10, 20, 5);
        });
        return camera!;
    }

    /// <summary>
    /// The last row lies outside the screen, as conversions do not clamp.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(640, 360, 0.5f)]
    [InlineData(1279, 719, 25)]
    [InlineData(-300, 900, 3)]
    public void ScreenPointsRoundTripThroughWorldForBothProjections(float x, float y, float depth)
    {
        var screen = new Vector3(x, y, depth);
        var world = new Vector3(x / 100, y / 100, depth);
        foreach (bool orthographic in new[] { true, false })
        {
            var camera = orthographic ? Orthographic(out var host) : Perspective(out host);
            using (host)
            {
                // Both directions are tried, each starting from its own point: row two uses screen
                // (640, 360, 0.5) and world (6.4, 3.6, 0.5).
                Near(screen, camera.WorldToScreenPoint(camera.ScreenToWorldPoint(screen)));
                Near(world, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world)));
            }
        }
    }

    [Fact]
    public void OrthographicViewSpansTwiceItsSizeVerticallyAndFollowsTheAspect()
    {
        var camera = Orthographic(out var host);
        using (host)
        {
            // Straight ahead of the camera at (2, 1, -10), so it lands in the centre at distance
            // 10.
            Near(new Vector3(640, 360, 10), camera.WorldToScreenPoint(new Vector3(2, 1, 0)));
            // Size 5 is half the height, and half the width is 5 * 16 / 9, about 8.89, so the top
            // right corner is near (10.89, 6).
            Near(new Vector3(1280, 720, 10), camera.WorldToScreenPoint(new Vector3(2 + 5 * 16f / 9, 6, 0)));
            Near(new Vector3(0.5f, 0.5f, 0), camera.ScreenToViewportPoint(new Vector3(640, 360, 0)));
            var ray = camera.ScreenPointToRay(new Vector2(0, 0));
            Near(Vector3.UnitZ, ray.Direction);
            // The ray from the bottom left pixel starts on the near plane, not at the camera.
            Near(new Vector3(2 - 5 * 16f / 9, -4, -10 + camera.NearClip), ray.Origin);
        }
    }

    [Fact]
    public void PerspectiveEdgesFollowTheFieldOfViewAndRaysPassThroughTheWorldPoint()
    {
        Camera? camera = null;
        using var host = RenderScene.Run(() =>
        {
            camera = RenderScene.Camera("Main", position: Vector3.Zero);
            camera.Orthographic = false;
            camera.FieldOfView = 90;
        }, width: 800, height: 400);

        // At 90 degrees the half height equals the distance, and the 2:1 screen doubles it
        // sideways. At distance 20 the halves are 20 and 40, so (10, 10) lands at 400 + 100 and
        // 200 + 100.
        Near(new Vector3(400, 400, 10), camera!.WorldToScreenPoint(new Vector3(0, 10, 10)));
        Near(new Vector3(800, 200, 10), camera.WorldToScreenPoint(new Vector3(20, 0, 10)));
        Near(new Vector3(500, 300, 20), camera.WorldToScreenPoint(new Vector3(10, 10, 20)));

        var rotated = Perspective(out var other);
        using (other)
        {
            var target = rotated.ScreenToWorldPoint(new Vector3(200, 600, 12));
            var ray = rotated.ScreenPointToRay(new Vector2(200, 600));
            // Walks the measured distance along the ray; it ends at the target only if the ray
            // passes through it.
            var along = ray.GetPoint(Vector3.Distance(ray.Origin, target));
            Near(target, along);
        }
    }

    [Fact]
    public void ViewportRectangleShiftsScreenPointsAndSetsTheAspect()
    {
        Camera? camera = null;
        using var host = RenderScene.Run(() =>
        {
            camera = RenderScene.Camera("Main", position: new Vector3(0, 0, -10));
            camera.Viewport = new Rect(0.5f, 0, 0.5f, 1);
        });

        Assert.Equal(640f / 720f, camera!.Aspect, 4);
        // The right half starts at 640 and is 640 wide, so its centre is 640 + 320 = 960.
        Near(new Vector3(960, 360, 10), camera.WorldToScreenPoint(Vector3.Zero));
        Near(new Vector3(0, 0.5f, 0), camera.ScreenToViewportPoint(new Vector3(640, 360, 0)));
        Near(new Vector3(-5 * 640f / 720f, 0, 0), camera.ViewportToWorldPoint(new Vector3(0, 0.5f, 10)));
    }

    [Fact]
    public void InvalidSettingsAreLoggedAndKeepASafeValue()
    {
        Camera? camera = null;
        using var log = Log.Capture();
        using var host = RenderScene.Run(() => camera = RenderScene.Camera("Main"));

        camera!.OrthographicSize = 0;
        camera.Aspect = float.NaN;
        camera.Viewport = new Rect(-1, 0.5f, 5, 5);

        // A zero size and a NaN aspect are refused, so the size stays 5 and the aspect still
        // follows the viewport, which is cut to the screen: full width, half height, 1280 / 360.
        // Three bad assignments give two log lines.
        Assert.Equal(5, camera.OrthographicSize);
        Assert.Equal(1280f / 360, camera.Aspect, 4);
        Assert.Equal(new Rect(0, 0.5f, 1, 0.5f), camera.Viewport);
        Assert.Equal(2, log.Texts.Count(t => t.StartsWith("Camera Main")));
    }
}
