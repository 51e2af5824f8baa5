/*
 * Drives the real tyre pump through a running wash to prove that its pictures line up with its
 * docking logic. The pixel reader turns a screen point into an alpha value, and the test uses it
 * on the hose tip, the valves and the tyres before steering the tip onto each valve. The wheels
 * share one run and one pump, so each must be fully inflated before the next grab.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class PumpDockingTests
{
    /// <summary>How opaque an image's own picture is at a screen point (0 where nothing of it is drawn).</summary>
    internal static float DrawnAt(Image image, Vector2 screen)
    {
        var area = CanvasSpace.ScreenBounds(image.RectTransform);
        float u = (screen.X - area.X) / area.Width, v = (screen.Y - area.Y) / area.Height;
        // A point outside the picture, or an image with no sprite, reads as 0, so callers need no
        // bounds check.
        if (u is < 0 or > 1 || v is < 0 or > 1 || image.Sprite is not { } sprite) return 0f;
        var (x, y, width, height) = sprite.PixelBlock();
        // The sprite may be a block inside a larger texture, hence the offset. At u = 1 a 64-wide
        // block would give column 64, so the index is held to 63.
        int px = x + Math.Min(width - 1, (int)(u * width)), py = y + Math.Min(height - 1, (int)(v * height));
        return sprite.Texture.GetPixel(px, py).A * image.Color.A;
    }

    private static Vector2 Middle(Transform t) => CanvasSpace.ScreenBounds((RectTransform)t).Center;

    [Theory]
    [InlineData(1, 60)]
    [InlineData(9, 60)]
    [InlineData(9, 30)]
    public void The_drawn_end_of_the_hose_brought_onto_a_drawn_valve_docks_the_pump(int vehicle, int fps)
    {
        // A wash that offers the tyre pump (the others show no valves).
        using var run = new WashRun(vehicle: vehicle, fps: fps, seed: 6);
        run.Seconds(4.5f);
        var g = WashRun.Gameplay;
        // Fails early if this vehicle lacks tool 10, before the pump is used below.
        Assert.False(ToolCodes.Holds(g.RemovedToolsList, 10));
        WashRun.Do(g.InflateTyres);
        run.Seconds(0.5f);
        var pump = g.TirePump!.SceneObject.GetComponent<TirePump>()!;
        var picture = g.TirePump.SceneObject.GetComponent<Image>()!;
        Assert.True(DrawnAt(picture, Middle(pump.PumpTip!)) > 0.5f, "the pump's tip is on its drawn hose");

        for (int k = 1; k <= MoveVehicle.wheelsCount; k++)
        {
            var valve = WashRun.Find("Wheel" + k + "/Valwe").GetComponent<Image>()!;
            var wheel = WashRun.Find("Wheel" + k + "/AnimationHolder/Mask/Wheel").GetComponent<Image>()!;
            Assert.True(DrawnAt(valve, Middle(valve.Transform)) > 0.5f, $"wheel {k} shows a valve");
            Assert.True(DrawnAt(wheel, Middle(valve.Transform)) > 0.5f, $"wheel {k}'s valve sits on the tyre");

            var hand = new ToolDriver(run);
            hand.Grab(g.TirePump);
            // Grabbing also flicks the finger, so the pump may already have left dragging for
            // pumping.
            Assert.True(pump.bDrag || pump.bPumping, "the pump is taken by a press on the middle of its picture");
            // Steering stops as soon as pumping begins; 3 s is only the upper limit.
            hand.Steer(() => Middle(pump.PumpTip!), valve.Transform, 3f, () => pump.bPumping);
            Assert.True(pump.bPumping, $"the hose docks on wheel {k}");
            hand.Release();
            run.Seconds(0.28f);
            Assert.True(Vector2.Distance(Middle(pump.PumpTip!), Middle(valve.Transform)) < 4f, "the hose end glides onto the valve");
            run.Seconds(8.5f);
            Assert.Equal(TirePump.FullStrokes, pump.WheelInflated[k - 1]);
        }
    }
}
