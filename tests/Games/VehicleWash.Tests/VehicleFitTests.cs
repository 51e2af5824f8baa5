using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.VehicleWash.Tests;

/// <summary>Each vehicle as it stands in the wash hall: on the platform, its wheels on its own drawn tyres, its filler on its body.</summary>
public class VehicleFitTests
{
    public static TheoryData<int> Grounded => new(Enumerable.Range(1, VehicleTable.Count).Where(n => !VehicleTable.Flies(n)));

    /// <summary>A wash of the vehicle that keeps the fuel pump, when the vehicle has wheels.</summary>
    private static WashRun WashWithFuel(int vehicle)
    {
        for (int seed = 1; ; seed++)
        {
            var run = new WashRun(vehicle: vehicle, seed: seed);
            if (VehicleTable.Wheelless(vehicle) || !ToolCodes.Holds(WashRun.Gameplay.RemovedToolsList, 11) || seed == 40) return run;
            run.Dispose();
        }
    }

    private static Rect OnScreen(string path) => CanvasSpace.ScreenBounds((RectTransform)WashRun.Find(path).Transform);

    /// <summary>The vehicle's picture and where it is on the screen, y up; the drawn vehicles face right (mirrored).</summary>
    private sealed class Picture(VehicleTable.Row row)
    {
        public readonly ArtImage Image = ArtKit.Picture(row.Picture, (int)VehicleTemplate.BodySize);
        public readonly Rect Screen = OnScreen("VehicleHolder/CAR/Body");
        private readonly bool mirrored = row.Picture != WashPictures.Tank;

        public float Scale => Screen.Width / Image.Width;

        public Vector2 ToScreen(float x, float y) =>
            new(Screen.X + (mirrored ? Image.Width - x : x) * Scale, Screen.YMax - y * Scale);

        public Vector2 ToPicture(Vector2 screen) =>
            new(mirrored ? Image.Width - (screen.X - Screen.X) / Scale : (screen.X - Screen.X) / Scale, (Screen.YMax - screen.Y) / Scale);

        public bool DrawnAt(Vector2 screen)
        {
            var p = ToPicture(screen);
            return p.X >= 0 && p.Y >= 0 && p.X < Image.Width && p.Y < Image.Height && Image.PixelAt((int)p.X, (int)p.Y).A > 200;
        }

        /// <summary>The lowest row the picture draws.</summary>
        public int Bottom => Enumerable.Range(0, Image.Height).Last(y => Enumerable.Range(0, Image.Width).Any(x => Image.PixelAt(x, y).A > 128));

        /// <summary>The middles of what the picture draws just above its lowest row: its tyres where they meet the ground.</summary>
        public List<float> GroundContacts()
        {
            var contacts = new List<float>();
            int y = Bottom - 4, start = -1;
            for (int x = 0; x <= Image.Width; x++)
            {
                bool drawn = x < Image.Width && Image.PixelAt(x, y).A > 128;
                if (drawn && start < 0) start = x;
                if (!drawn && start >= 0)
                {
                    contacts.Add((start + x) / 2f);
                    start = -1;
                }
            }
            return contacts;
        }
    }

    [Theory]
    [MemberData(nameof(Grounded))]
    public void Each_vehicle_stands_on_the_platform_on_its_own_tyres_and_the_fuel_pump_fills_it_at_its_filler(int vehicle)
    {
        var row = VehicleTable.Rows[vehicle - 1];
        using var run = WashWithFuel(vehicle);
        run.Seconds(4.5f);
        var picture = new Picture(row);
        float ground = OnScreen("NextLevelPlatform").YMax;
        float drawnBottom = picture.ToScreen(0, picture.Bottom + 1).Y;
        var wheels = Enumerable.Range(1, row.Wheels).Select(k => OnScreen("Wheel" + k)).ToArray();
        // A picture drawn without tyres stands on the wheels put under it.
        float lowest = wheels.Select(w => w.Center.Y - w.Height * 0.46f).Append(drawnBottom).Min();
        Assert.True(Math.Abs(lowest - ground) <= 6f, $"{row.Name} stands {lowest - ground:0} px above the platform");
        Assert.All(wheels, w => Assert.True(drawnBottom < w.Center.Y + w.Height * 0.46f, $"{row.Name} floats above its wheels"));

        var tyres = VehicleFit.Of(vehicle).Tyres;
        Assert.Equal(row.Wheels, tyres.Length);
        var contacts = picture.GroundContacts();
        for (int k = 1; k <= row.Wheels; k++)
        {
            var wheel = wheels[k - 1];
            // The tyre picture is 92 of the wheel's 100 units.
            float bottom = wheel.Center.Y - wheel.Height * 0.46f;
            Assert.True(Math.Abs(bottom - ground) <= 6f, $"{row.Name}'s wheel {k} stands {bottom - ground:0} px above the platform");
            if (!tyres[k - 1].Drawn) continue;
            float x = picture.ToPicture(wheel.Center).X;
            float off = contacts.Min(c => Math.Abs(c - x)) * picture.Scale;
            Assert.True(off <= 8f, $"{row.Name}'s wheel {k} is {off:0} px beside the picture's own tyre");
        }

        if (row.Wheels == 0) return;
        var g = WashRun.Gameplay;
        WashRun.Do(g.Fuel);
        run.Seconds(0.5f);
        var gas = g.GasPump!.SceneObject.GetComponent<GasPump>()!;
        var filler = CanvasSpace.ScreenBounds((RectTransform)gas.FuelTank!).Center;
        Assert.True(picture.DrawnAt(filler), $"{row.Name}'s filler is off its body");
        for (int k = 1; k <= row.Wheels; k++)
            Assert.True(Vector2.Distance(wheels[k - 1].Center, filler) > wheels[k - 1].Height * 0.46f, $"{row.Name}'s filler is on wheel {k}");
        Vector2 Tip() => CanvasSpace.ScreenBounds((RectTransform)gas.NozzleTip!).Center;
        var hand = new ToolDriver(run);
        hand.Grab(g.GasPump);
        // Pulled down as far as it goes beside the vehicle, the nozzle comes no higher than the filler.
        hand.Steer(Tip, () => new Vector2(filler.X + 300f, 0f), 2f);
        Assert.True(Tip().Y <= filler.Y + 2f, $"{row.Name}'s filler is {Tip().Y - filler.Y:0} px below the lowest the nozzle comes");
        hand.Steer(Tip, () => filler, 4f, () => gas.bTanking);
        Assert.True(gas.bTanking, $"the fuel pump does not reach {row.Name}'s filler");
        hand.Release();
    }
}
