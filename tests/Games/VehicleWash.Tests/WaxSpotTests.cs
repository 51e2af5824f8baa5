/*
 * Opens a wash for every row of the vehicle table and checks its five wax spots against the drawn
 * body: each must lie on opaque picture and more than 25 screen units from the other four. Spots
 * off the body are gathered over all vehicles and reported together at the end, while two spots
 * too close together fail at once.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

public class WaxSpotTests
{
    /// <summary>How opaque the vehicle's picture is at a screen point, minding that most pictures are drawn mirrored.</summary>
    private static float BodyAt(Image body, Vector2 screen)
    {
        if (body.RectTransform.LocalScale.X >= 0) return PumpDockingTests.DrawnAt(body, screen);
        var area = CanvasSpace.ScreenBounds(body.RectTransform);
        // Reflects the point about the middle of the picture's bounds, so the unmirrored lookup
        // reads the right pixel: with edges at 100 and 300, x = 120 becomes 280.
        return PumpDockingTests.DrawnAt(body, new Vector2(area.X + area.XMax - screen.X, screen.Y));
    }

    [Fact]
    public void Every_wax_spot_of_every_vehicle_lies_on_the_drawn_body()
    {
        var astray = new List<string>();
        for (int vehicle = 1; vehicle <= VehicleTable.Rows.Count; vehicle++)
        {
            using var run = new WashRun(vehicle: vehicle);
            run.Seconds(4.5f);
            var body = WashRun.Find("CAR/Body").GetComponent<Image>()!;
            var middles = new List<Vector2>();
            for (int k = 1; k <= 5; k++)
            {
                var spot = CanvasSpace.ScreenBounds((RectTransform)WashRun.Find(CleaningCloth.WaxPath + "Wax" + k).Transform);
                middles.Add(spot.Center);
                // The middle and a small ring round it.
                var ring = Enumerable.Range(0, 8).Select(i => spot.Center + 6f * new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f)));
                if (ring.Prepend(spot.Center).Any(p => BodyAt(body, p) < 0.5f)) astray.Add($"vehicle {vehicle} ({VehicleTable.Rows[vehicle - 1].Name}) Wax{k} at {spot.Center}");
            }
            for (int a = 0; a < 5; a++)
                for (int b = a + 1; b < 5; b++)
                    Assert.True(Vector2.Distance(middles[a], middles[b]) > 25f, $"vehicle {vehicle}: Wax{a + 1} and Wax{b + 1} lie on each other");
        }
        Assert.True(astray.Count == 0, string.Join("\n", astray));
    }
}
