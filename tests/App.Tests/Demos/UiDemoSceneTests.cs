/*
 * Works the UI demo's controls with simulated taps and drags on a 1280 × 720 headless screen.
 * Targets are found by scene path and turned into screen points, and results are read from the
 * labels, the dial's fill and the list's scroll position.
 */
using System.Numerics;
using Playroom.App.Demos;
using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests.Demos;

public sealed class UiDemoSceneTests : IDisposable
{
    private readonly HeadlessHost host = DemoHost.Start(UiDemoScene.Name, UiDemoScene.Build);

    public void Dispose() => host.Dispose();

    private static Vector2 ScreenOf(string path) =>
        CanvasSpace.LocalToScreen(World.Find(path)!.Transform, Vector2.Zero);

    [Fact]
    public void The_button_counts_its_taps_and_the_slider_turns_the_dial()
    {
        var button = ScreenOf("Canvas/CountButton");
        host.Tap(button);
        // This tap lands 500 pixels off the button and must not count, hence two clicks from three
        // taps.
        host.Tap(button + new Vector2(0, 500));
        host.Tap(button);
        Assert.Equal("Clicks: 2", World.Find("Canvas/CountLabel")!.GetComponent<Text>()!.Content);

        var dial = World.Find("Canvas/Dial")!.GetComponent<Image>()!;
        Assert.Equal(0.65f, dial.FillAmount, 3);
        // The result fits a 300-pixel track centred on that point: 0.5 - 75 / 300 = 0.25.
        host.Tap(ScreenOf("Canvas/Slider") + new Vector2(-75, 0));
        Assert.Equal(0.25f, dial.FillAmount, 2);
        Assert.Equal("25%", World.Find("Canvas/Dial/DialValue")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_list_holds_thirty_items_and_scrolls_under_a_drag()
    {
        var list = World.Find("Canvas/ScrollList")!.GetComponent<ScrollRect>()!;
        Assert.Equal(30, list.Content!.ChildCount);
        Assert.Equal(1f, list.VerticalNormalizedPosition, 3);

        var from = ScreenOf("Canvas/ScrollList");
        host.PointerDown(from);
        // A step after each pointer change gives the press and the move separate frames, so they
        // are seen as a drag.
        host.Step();
        host.PointerMove(from + new Vector2(0, 150));
        host.Step();
        host.PointerUp(from + new Vector2(0, 150));
        host.StepFor(1f);

        // The position starts at 1, the top of the list, and must fall by at least 0.1.
        Assert.InRange(list.VerticalNormalizedPosition, 0f, 0.9f);
    }
}
