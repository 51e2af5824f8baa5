using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

/// <summary>The test drive as it shows: the vehicle on the road, the scenery sliding by without seams.</summary>
public class TestDrivePictureTests
{
    private static Rect OnScreen(string path) => CanvasSpace.ScreenBounds((RectTransform)WashRun.Find(path).Transform);

    /// <summary>A wash hall whose vehicle has gone out onto the test drive, the cover open again.</summary>
    private static WashRun Drive(int vehicle)
    {
        var run = new WashRun(vehicle: vehicle);
        run.Seconds(4.5f);
        MoveVehicle.bTestDrive = true;
        run.Seconds(7f);
        Assert.True(WashRun.Vehicle.bSpeedUpTime, "the drive has begun");
        return run;
    }

    [Theory]
    [InlineData(3)]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(12)]
    public void The_vehicle_drives_on_the_road(int vehicle)
    {
        using var run = Drive(vehicle);
        var road = OnScreen("Road");
        var wheels = Enumerable.Range(1, 3).Select(k => World.Find("Wheel" + k)).OfType<SceneObject>()
            .Select(w => CanvasSpace.ScreenBounds((RectTransform)w.Transform)).Select(w => w.Center.Y - w.Height * 0.46f);
        var body = OnScreen("VehicleHolder/CAR/Body");
        // Wheels, or the bottom of a picture drawn without them (the tank's tracks stand on the picture's ground row).
        float ground = wheels.Append(body.YMax - VehicleFit.Ground / VehicleTemplate.BodySize * body.Height).Min();
        Assert.True(ground < road.YMax - 12f && ground > road.Y + 30f, $"the vehicle runs at {ground:0}, the road spans {road.Y:0} to {road.YMax:0}");
    }

    [Fact]
    public void The_scenery_tiles_are_opaque_to_the_texels_a_filter_reads_beside_their_edges()
    {
        using var run = Drive(1);
        var tiles = Enumerable.Range(0, 4).Select(i => WashRun.Find("TestDriveBG/BG" + i).GetComponent<Image>()!).ToArray();
        Assert.All(tiles, tile =>
        {
            var sprite = tile.Sprite!;
            var (x, y, width, height) = sprite.PixelBlock();
            // A texel beside the picture inside its texture is what a smooth filter blends into the tile's edge.
            foreach (int column in new[] { x - 1, x + width })
                if (column >= 0 && column < sprite.Texture.Width)
                    Assert.True(sprite.Texture.GetPixel(column, y + height / 2).A > 250, $"{tile.SceneObject.Name} is blended with a clear texel at its edge");
        });
    }

    [Fact]
    public void The_scenery_slides_by_without_a_seam()
    {
        using var run = Drive(1);
        // Only the scenery: the vehicle, the pedal and the meter are put out of the way.
        foreach (var name in new[] { "VehicleHolder", "btnGasPedal", "SpeedMeter" }) World.Find(name)?.SetActive(false);
        var road = OnScreen("Road");
        // A row of grass just above the road and a row of road just below its edge (clear of the trees).
        int[] rows = [(int)road.YMax + 12, (int)road.YMax - 10];
        for (float t = 0; t < 4f; t += 0.1f)
        {
            run.Seconds(0.1f);
            var screen = run.Host.Renderer!.ReadPixels();
            foreach (int y in rows)
                for (int x = 1; x < screen.Width; x++)
                {
                    Color32 a = screen.GetPixel32(x - 1, y), b = screen.GetPixel32(x, y);
                    int step = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                    Assert.True(step <= 6, $"at {t:0.0} s a seam shows at x {x}, row {y}: {a} beside {b}");
                }
        }
    }
}
