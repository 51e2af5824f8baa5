/*
 * Checks how a screen point becomes a texture coordinate on a canvas that lies on a UI board. The
 * constructor builds the scene in a headless host, and each test then casts points through a
 * ScreenRectPaintRaycaster or projects the quad through the camera. Casts depend on the host's
 * pointer state as well as on the point, so presses are sent and stepped before the cast they
 * should affect.
 */
using System.Numerics;
using Playroom.Engine;
using Xunit;

namespace Playroom.Kits.Painting.Tests;

/// <summary>
/// A 400 × 200 board in the middle of a 1280 × 720 window (screen 440–840 across, 260–460 up) with a
/// picture inside it and a 100 × 100 palette button over its right end (screen 740–840, 310–410).
/// </summary>
public sealed class ScreenRectPaintingTests : IDisposable
{
    private readonly HeadlessHost host;
    private RectTransform board = null!;
    private SceneObject canvas = null!;

    public ScreenRectPaintingTests()
    {
        var table = new BuildTable();
        table.Add("Board", null, () =>
        {
            new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) }.AddComponent<Camera>();
            var ui = UiFactory.Canvas("Interface").Transform;
            board = UiFactory.Rect("Board", ui, new Vector2(400, 200));
            UiFactory.Image("Picture", board, new Vector2(400, 200), Color.White);
            UiFactory.Button("Palette", ui, "", new Vector2(100, 100), Color.White, new Vector2(150, 0));
            canvas = PaintCanvasQuad.Create("Canvas", board, new Material(ShaderCatalog.PaintCanvas, "Canvas"), z: 0);
        });
        // The build callback that assigns board and canvas belongs to the table handed over here,
        // so both fields are usable only after Start. The window size is set before that, since
        // the expected coordinates rest on 1280 × 720.
        host = new HeadlessHost(table);
        Screen.Width = 1280;
        Screen.Height = 720;
        host.Start("Board");
        host.StepFrames(2);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Gives a new raycaster on each access, so nothing the raycaster itself holds carries over
    /// from one cast to the next.
    /// </summary>
    private ScreenRectPaintRaycaster Raycaster => new(board, canvas);

    /// <summary>
    /// Expected values are the offset from the board's lower left corner over its size: (700, 440)
    /// gives 260 / 400 = 0.65 and 180 / 200 = 0.9. The corner (440, 460) still counts as a hit,
    /// while one pixel beyond an edge, or a point over the palette, gives null.
    /// </summary>
    public static TheoryData<Vector2, Vector2?> Points => new()
    {
        { new Vector2(640, 360), new Vector2(0.5f, 0.5f) },
        { new Vector2(480, 280), new Vector2(0.1f, 0.1f) },
        { new Vector2(440, 460), new Vector2(0f, 1f) },
        { new Vector2(700, 440), new Vector2(0.65f, 0.9f) },
        { new Vector2(439, 360), null },
        { new Vector2(640, 461), null },
        { new Vector2(790, 360), null },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void A_screen_point_on_the_board_maps_to_its_place_and_other_elements_keep_theirs(Vector2 screen, Vector2? expected)
    {
        var hit = Raycaster.Cast(screen, ~0);
        Assert.Equal(expected.HasValue, hit.HasValue);
        if (hit is not { } h) return;
        Assert.Same(canvas, h.Collider);
        Assert.True(Vector2.Distance(expected!.Value, h.TextureCoordinate) < 1e-3f, $"{h.TextureCoordinate}");
    }

    [Fact]
    public void The_layer_mask_and_a_press_that_began_on_a_button_are_honoured()
    {
        // The mask has all bits set but the canvas layer's, so a point that would otherwise hit
        // must miss.
        Assert.Null(Raycaster.Cast(new Vector2(640, 360), ~(1 << canvas.Layer)));

        host.PointerDown(new Vector2(790, 360));
        host.Step();
        host.PointerMove(new Vector2(640, 360));
        host.Step();
        // The pointer is over the free board by now, yet the press began on the palette and keeps
        // the canvas blocked until it is released.
        Assert.Null(Raycaster.Cast(new Vector2(640, 360), ~0));
        host.PointerUp(new Vector2(640, 360));
        host.Step();

        host.PointerDown(new Vector2(600, 360));
        host.Step();
        host.PointerMove(new Vector2(640, 360));
        host.Step();
        Assert.NotNull(Raycaster.Cast(new Vector2(640, 360), ~0));
    }

    [Fact]
    public void The_canvas_quad_covers_the_board_as_the_camera_sees_it()
    {
        var camera = Camera.Main!;
        var centre = camera.WorldToScreenPoint(canvas.Transform.Position);
        // The quad is one unit wide in local space, so (0.5, 0.5) is its upper right corner and
        // must meet the board's at (840, 460).
        var corner = camera.WorldToScreenPoint(canvas.Transform.TransformPoint(new Vector3(0.5f, 0.5f, 0)));
        Assert.Equal(640, centre.X, 1);
        Assert.Equal(360, centre.Y, 1);
        Assert.Equal(840, corner.X, 1);
        Assert.Equal(460, corner.Y, 1);
    }
}
