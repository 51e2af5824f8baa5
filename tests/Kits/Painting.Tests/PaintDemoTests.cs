using System.Numerics;
using Playroom.Engine;
using Xunit;
using static Playroom.Kits.Painting.Tests.PixelArt;

namespace Playroom.Kits.Painting.Tests;

public class PaintDemoTests
{
    [Fact]
    public void Demo_paints_with_the_pointer_fills_and_undoes_by_keys()
    {
        var table = new BuildTable();
        table.Add(PaintDemoScene.Name, null, PaintDemoScene.Build);
        using var host = new HeadlessHost(table);
        Screen.Width = 1000;
        Screen.Height = 1000;
        host.Start(PaintDemoScene.Name);
        host.Step();
        var engine = World.Find("Canvas")!.GetComponent<NRB_Tintora>()!;
        host.PressKey(Key.Digit4);
        // Screen (500, 100) is canvas pixel (256, 28) of the 900-pixel square starting at (50, 50).
        host.Tap(new Vector2(500, 100));
        Assert.Equal(new Color32(255, 0, 0, 255), At(engine, 256, 28));
        host.PressKey(Key.F);
        host.Tap(new Vector2(900, 900));
        Assert.Equal(new Color32(0, 0, 255, 255), At(engine, 480, 480));
        host.PressKey(Key.Z);
        Assert.Equal(new Color32(255, 255, 255, 255), At(engine, 480, 480));
        Assert.Equal(new Color32(255, 0, 0, 255), At(engine, 256, 28));
    }
}
