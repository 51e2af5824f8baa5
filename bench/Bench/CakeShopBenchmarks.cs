using Playroom.Engine;
using Playroom.Games.CakeShop;

namespace Playroom.Bench;

/// <summary>The cake shop: an order whose every draw finds only locked items, and the cake picture's widening and PNG.</summary>
public static class CakeShopBenchmarks
{
    public static void Run()
    {
        _ = new VSK_MenuItems();
        var day = LevelTable.Row(60);
        // Always the highest number: a locked base, cream, fruit or sticker every time, so each draw loop runs to its end.
        Measure.Single("order of day 60 with every draw locked (7 loops of 100,000)", () => { },
            () => CakeOrders.Create(day, 60, 2, (_, max) => max, VSK_MenuItems.lockedMenuItems), Unit.Milliseconds);

        Texture? grab = null;
        Measure.Single("cake picture: 600 x 450 widened to 1024 x 768", () => grab = new Texture(600, 450, TextureFormat.RGB24),
            () => TextureResize.Bilinear(grab!, CaptureCam.Width, CaptureCam.HeightFor(600, 450)), Unit.Milliseconds);
        var wide = new Texture(CaptureCam.Width, CaptureCam.HeightFor(600, 450), TextureFormat.RGB24);
        Measure.Single("cake picture: PNG of 1024 x 768", () => { }, () => Png.Encode(wide), Unit.Milliseconds);
        WireFrame();
    }

    /// <summary>One headless frame of the wire repair with its eight cables following their ends.</summary>
    private static void WireFrame()
    {
        var table = new BuildTable();
        CakeShopGame.Register(table);
        using var host = new HeadlessHost(table, seed: 7);
        host.Start(table.IndexOf(WireSceneBuilder.Name, CakeShopGame.Id));
        host.StepFor(2f);
        Measure.Repeated("wire repair: one frame with eight cables", () => host.Step(), Unit.Microseconds);
    }
}
