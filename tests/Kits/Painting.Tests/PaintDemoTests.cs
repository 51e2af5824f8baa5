/*
 * Drives the paint demo from pointer presses to picture pixels, so that buttons, hit testing,
 * stroke drawing and undo are checked together. xUnit creates the class anew for each test, and
 * with it a fresh DemoRun, so no stroke, colour or tool carries over. Helpers turn picture pixels
 * and button names into screen points, the host steps frames, and the tests then read the engine's
 * pixel buffer. Tools and colours are chosen by tapping their buttons before the canvas is
 * touched.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;
using static Playroom.Kits.Painting.Tests.PixelArt;

namespace Playroom.Kits.Painting.Tests;

/// <summary>
/// The demo scene at 1280 × 720: the 512-pixel picture fills the 580-pixel square in the middle of the
/// window (screen 350–930 across, 70–650 up), hit through the quad's mesh collider.
/// </summary>
public sealed class PaintDemoTests : IDisposable
{
    private static readonly Color32 White = new(255, 255, 255, 255);
    /// <summary>
    /// Has to stay above the engine field: initialisers run in textual order, and DemoRun.Engine
    /// finds the canvas only once the run has started the scene.
    /// </summary>
    private readonly DemoRun run = new();
    private readonly HeadlessHost host;
    private readonly Tintora engine = DemoRun.Engine;

    public PaintDemoTests() => host = run.Host;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// One picture pixel is 580 / 512, about 1.13, screen pixels. Picture point (256, 256) becomes
    /// (640, 360), the middle of the window.
    /// </summary>
    private static Vector2 OnCanvas(float x, float y) => new(350 + x * 580f / 512, 70 + y * 580f / 512);

    private static Color32 Colour(int paletteIndex) => PaintDemoScene.Palette[paletteIndex].ToColor32();

    /// <summary>
    /// Aims at the middle of the element's screen bounds, so the tests do not depend on the layout.
    /// The name must exist in the running scene.
    /// </summary>
    private void TapButton(string name) => host.Tap(CanvasSpace.ScreenBounds((RectTransform)World.Find(name)!.Transform).Center);

    /// <summary>Presses at the first point, moves through the others one frame each, and releases at the last.</summary>
    private void Drag(params Vector2[] points)
    {
        foreach (var point in points)
        {
            // PointerDown is repeated for the later points too; with no release between them, they
            // continue the same press.
            host.PointerDown(point);
            host.Step();
        }
        host.PointerUp(points[^1]);
        host.Step();
    }

    private void DragAcrossRow300() => Drag(OnCanvas(100, 300), OnCanvas(200, 300), OnCanvas(300, 300), OnCanvas(400, 300));

    [Fact]
    public void Dragging_over_the_canvas_paints_a_joined_stroke_under_the_pointer_and_nothing_beside_it()
    {
        DragAcrossRow300();

        // The pointer stopped only at 100, 200, 300 and 400. Pixels 150, 250 and 350 lie midway,
        // so colour there shows that the gaps between frames are filled in.
        foreach (int x in new[] { 100, 150, 250, 350, 400 }) Assert.Equal(Colour(0), At(engine, x, 300));
        Assert.Equal(White, At(engine, 250, 330));
        Assert.Equal(White, At(engine, 450, 300));
        Assert.Same(engine.tex, World.Find("Canvas")!.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTexture);
    }

    [Fact]
    public void Undo_and_redo_buttons_take_the_stroke_back_and_bring_it_again()
    {
        DragAcrossRow300();

        TapButton("Undo");
        Assert.Equal(White, At(engine, 250, 300));
        TapButton("Redo");
        Assert.Equal(Colour(0), At(engine, 250, 300));
        TapButton("NewPage");
        Assert.Equal(White, At(engine, 250, 300));
        // The stroke passed over x = 171 on its way from 100 to 200. Opaque black here shows that
        // a new page still has the drawing's line.
        Assert.Equal(new Color32(0, 0, 0, 255), At(engine, 171, 300));
    }

    [Fact]
    public void A_press_on_a_button_paints_nothing_even_when_the_finger_slides_onto_the_canvas()
    {
        var button = CanvasSpace.ScreenBounds((RectTransform)World.Find("Colour4")!.Transform).Center;
        // The copy is needed: the engine's own array compared with itself would be equal whatever
        // was painted.
        var before = (byte[])engine.pixels.Clone();

        Drag(button, OnCanvas(450, 300), OnCanvas(300, 300));
        Assert.Equal(before, engine.pixels);

        TapButton("Colour4");
        Assert.Equal(before, engine.pixels);
        DragAcrossRow300();
        Assert.Equal(Colour(4), At(engine, 250, 300));
    }

    [Fact]
    public void An_interface_element_lying_over_the_canvas_keeps_the_pointer_from_painting_there()
    {
        UiFactory.Image("Sticker", World.Find("Interface")!.Transform, new Vector2(100), Color.White);

        // The sticker lies over the middle of the window, where this tap lands. The second tap,
        // near (463, 410) on the screen, is clear of it and paints.
        host.Tap(OnCanvas(256, 256));
        Assert.Equal(White, At(engine, 256, 256));
        host.Tap(OnCanvas(100, 300));
        Assert.Equal(Colour(0), At(engine, 100, 300));
    }

    [Fact]
    public void The_fill_button_fills_the_tapped_region_up_to_the_lines_in_the_chosen_colour()
    {
        TapButton("Colour3");
        TapButton("Fill");
        host.Tap(OnCanvas(100, 300));

        // Both coloured points lie far from the tap but in the same region. The white ones are cut
        // off by lines, such as the one crossing row 300 at x = 171.
        Assert.Equal(Colour(3), At(engine, 10, 500));
        Assert.Equal(Colour(3), At(engine, 160, 180));
        Assert.Equal(White, At(engine, 250, 300));
        Assert.Equal(White, At(engine, 100, 100));
    }

    [Fact]
    public void With_the_lock_on_a_stroke_stays_in_the_region_it_started_in_and_sizes_change_the_brush()
    {
        TapButton("Size2");
        TapButton("Lock");
        DragAcrossRow300();

        Assert.Equal(Colour(0), At(engine, 100, 300));
        // This pixel is 25 above the stroke's middle, inside the reach of brush size 28. The
        // stroke runs on to x = 400, yet x = 250 stays white because it lies beyond the line at
        // 171.
        Assert.Equal(Colour(0), At(engine, 100, 300 + 25));
        Assert.Equal(White, At(engine, 250, 300));
        Assert.Equal(28, engine.brushSize);
    }
}
