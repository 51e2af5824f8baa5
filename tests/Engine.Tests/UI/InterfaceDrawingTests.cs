/*
 * Checks what the interface renderer draws: the place, colour, order, clipping and masking of
 * images, and in places whether touches agree with the picture. A scene is built in a callback and
 * run for the host, after which a test reads the recorded quads, the rendered pixels or the
 * raycast hits. Default scenes are 1280 by 720 with scale 1, so the screen centre is at 640, 360
 * and a centred 100 by 100 image starts at 590, 310. The Colours helper turns the quads into names
 * in drawing order.
 */
using System.Numerics;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.UI;

public class InterfaceDrawingTests
{
    [Fact]
    public void An_image_draws_over_its_screen_rectangle_scaled_by_the_canvas_and_faded_by_its_groups()
    {
        using var host = UiScene.Run(canvas =>
        {
            canvas.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
            UiFactory.Image("Box", canvas.Transform, new Vector2(100, 50), new Color(1, 0, 0, 0.8f), position: new Vector2(100, 0));
        }, 2560, 1440);

        var quad = Assert.Single(host.Renderer().Quads);
        // At 2560 by 1440 the canvas scale is 2. The offset of 100 puts the centre at 1280 + 200,
        // and half of the doubled width takes the left edge back to 1380. Alpha is 0.8 * 0.5 =
        // 0.4.
        Assert.Equal(new Rect(1280 + 100, 720 - 50, 200, 100), quad.Bounds);
        Assert.Equal(0.4f, quad.Color.A, 4);
    }

    [Fact]
    public void An_elements_material_colour_multiplies_its_colour_and_a_material_without_one_leaves_it()
    {
        using var host = UiScene.Run(canvas =>
        {
            var grey = new Material(ShaderCatalog.Unlit) { Color = new Color(0.5f, 0.5f, 0.5f, 0.8f) };
            UiFactory.Image("Grey", canvas.Transform, new Vector2(10, 10), new Color(1, 0.5f, 0, 1)).Material = grey;
            UiFactory.Image("Sky", canvas.Transform, new Vector2(10, 10), Color.Red).Material = new Material(ShaderCatalog.Sky);
            UiFactory.Image("Plain", canvas.Transform, new Vector2(10, 10), Color.Blue);
        });
        // Grey multiplies channel by channel: (1, 0.5, 0, 1) times (0.5, 0.5, 0.5, 0.8). The sky
        // material has no colour to apply, so red is unchanged.
        Assert.Equal([new Color(0.5f, 0.25f, 0, 0.8f), Color.Red, Color.Blue], host.Renderer().Quads.Select(q => q.Color));
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_and_a_nested_canvas_with_override_sorting_leaves_its_parent()
    {
        using var host = UiScene.Run(canvas =>
        {
            var front = UiFactory.Canvas("Front", sortingOrder: 3);
            UiFactory.Image("FrontBox", front.Transform, new Vector2(10, 10), Color.Red);
            var nested = UiFactory.Image("Popup", canvas.Transform, new Vector2(10, 10), Color.Green);
            // Without override sorting, the nested canvas keeps its place among its siblings, so
            // the popup is drawn before Back.
            nested.SceneObject.AddComponent<Canvas>();
            UiFactory.Image("Back", canvas.Transform, new Vector2(10, 10), Color.Blue);
        });
        var popupCanvas = World.Find("Canvas/Popup")!.GetComponent<Canvas>()!;
        Assert.Equal(["Green", "Blue", "Red"], Colours(host));

        popupCanvas.OverrideSorting = true;
        // Order 5 now counts against the other root canvases, which takes the popup past Front
        // with its 3.
        popupCanvas.SortingOrder = 5;
        host.Step();

        Assert.Equal(["Blue", "Red", "Green"], Colours(host));
    }

    [Fact]
    public void A_camera_space_canvas_sorts_among_sprites_by_its_sorting_layer()
    {
        using var host = RenderScene.Run(() =>
        {
            var camera = RenderScene.Camera("Main");
            RenderScene.Sprite("Burst", Color.Red, SortingLayers.Ui);
            RenderScene.Sprite("Ground", Color.Green);
            var canvas = UiFactory.Canvas();
            canvas.RenderMode = CanvasRenderMode.ScreenCamera;
            canvas.WorldCamera = camera;
            canvas.PlaneDistance = 5;
            // In the default layer with order 1, the canvas is drawn after the Ground sprite but
            // before Burst, whose layer is later.
            canvas.SortingLayerName = SortingLayers.Default;
            canvas.SortingOrder = 1;
            UiFactory.Image("Panel", canvas.Transform, new Vector2(100, 100), Color.Blue);
        });

        Assert.Equal(["Green", "Blue", "Red"], Colours(host));
        var panel = host.Renderer().Quads.Single(q => q.Color == Color.Blue);
        // Positions pass through the camera's projection, so they are rounded before comparing
        // whole pixels.
        Assert.Equal(new Rect(590, 310, 100, 100), Rounded(panel.Bounds));
        var hit = Assert.Single(EventSystem.RaycastAll(new Vector2(600, 320)));
        Assert.Equal("Panel", hit.Object!.Name);
        var corner = Camera.Main!.WorldToScreenPoint(hit.Object.GetComponent<Image>()!.RectTransform.GetWorldCorners()[0]);
        Assert.Equal(new Vector2(590, 310), new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y)));
        // The z of 5 is the canvas's plane distance; with it the pixel leads back to the panel's
        // world corner.
        var back = Camera.Main.ScreenToWorldPoint(new Vector3(590, 310, 5));
        Assert.True(Vector3.Distance(back, hit.Object.GetComponent<Image>()!.RectTransform.GetWorldCorners()[0]) < 1e-3f);
    }

    /// <summary>
    /// Radial360 with origin 0 starts at the bottom and turns clockwise: a quarter fills the lower
    /// left, three quarters leave just the lower right empty. Vertical with origin 1 fills from the
    /// top.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.5f, 1, 0, 1, 0)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0, 0, 1, 1)]
    [InlineData(FillMethod.Radial360, 0, 0.25f, 1, 0, 0, 0)]
    [InlineData(FillMethod.Radial360, 0, 0.75f, 1, 0, 1, 1)]
    [InlineData(FillMethod.Radial90, 0, 0.25f, 0, 0, 1, 0)]
    public void Filled_images_show_only_their_filled_part(FillMethod method, int origin, float amount, int lowerLeft, int lowerRight, int upperLeft, int upperRight)
    {
        using var host = UiScene.Run(canvas =>
        {
            var image = UiFactory.Image("Dial", canvas.Transform, new Vector2(100, 100), Color.Red);
            image.Type = ImageType.Filled;
            image.FillMethod = method;
            image.FillOrigin = origin;
            image.FillAmount = amount;
        });
        var pixels = host.Renderer().ReadPixels();
        int Painted(int dx, int dy) => pixels.GetPixel32(640 + dx, 360 + dy).R > 128 ? 1 : 0;

        // The probes are off-centre for Radial90, which turns from the left edge around the lower
        // left corner. A quarter of 90 degrees is 22.5: the upper left probe is 20 across and 90
        // up, about 12.5 degrees, and is filled; the lower left one is 20 across and 40 up, about
        // 26.6, and is not.
        Assert.Equal([lowerLeft, lowerRight, upperLeft, upperRight], [Painted(-30, -10), Painted(30, -10), Painted(-30, 40), Painted(30, 40)]);
    }

    [Fact]
    public void Fill_amount_is_clamped_and_a_bad_value_shows_nothing()
    {
        using var host = UiScene.Run(_ => { });
        var image = new SceneObject("Image", null, new RectTransform()).AddComponent<Image>();

        image.FillAmount = 1.5f;
        Assert.Equal(1f, image.FillAmount);
        // Comparisons with NaN are false, so an ordinary clamp would let it through; the expected
        // 0 needs a case of its own.
        image.FillAmount = float.NaN;
        Assert.Equal(0f, image.FillAmount);
    }

    [Fact]
    public void A_mask_clips_its_children_for_drawing_and_for_touches()
    {
        int clicks = 0;
        using var host = UiScene.Run(canvas =>
        {
            var window = UiFactory.Image("Window", canvas.Transform, new Vector2(100, 100), Color.White);
            window.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
            var wide = UiFactory.Button("Wide", window.Transform, "", new Vector2(300, 50), Color.Red);
            wide.OnClick.AddListener(() => clicks++);
        });

        // The green channel tells the red button from white quads.
        var quad = host.Renderer().Quads.Single(q => q.Color.G == 0);
        Assert.Equal(new Rect(590, 310, 100, 100), quad.Clip);
        // The button reaches 150 pixels from the centre but the window just 50, so 80 is on the
        // button and outside the mask; 20 is inside both.
        Assert.Equal(0, host.Renderer().ReadPixels().GetPixel32(640 + 80, 360).R);
        host.Tap(UiScene.Centre + new Vector2(80, 0));
        Assert.Equal(0, clicks);
        host.Tap(UiScene.Centre + new Vector2(20, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_shaped_mask_passes_its_sprite_alpha_to_what_it_clips_and_misses_touches_on_clear_pixels()
    {
        var shape = RenderScene.Solid(2, 1, new Color32(255, 255, 255));
        // The left pixel is opaque and the right one clear. Stretched over 100 units, they meet at
        // x 640, so 620 tests the opaque half and 660 the clear one.
        shape.SetPixel32(1, 0, new Color32(0, 0, 0, 0));
        shape.Apply();
        using var host = UiScene.Run(canvas =>
        {
            var nail = UiFactory.Image("Nail", canvas.Transform, new Vector2(100, 100), Color.White, Sprite.Create(shape));
            nail.SceneObject.AddComponent<Mask>().ShowMaskGraphic = false;
            UiFactory.Image("Polish", nail.Transform, new Vector2(100, 100), Color.Red);
        });

        // There is one quad because the mask's own graphic is hidden; it still lends its texture
        // to the child.
        var polish = Assert.Single(host.Renderer().Quads);
        Assert.Same(shape, polish.Mask!.Texture);
        var pixels = host.Renderer().ReadPixels();
        Assert.Equal(255, pixels.GetPixel32(620, 360).R);
        Assert.Equal(0, pixels.GetPixel32(660, 360).R);
        Assert.Equal(["Polish", "Nail"], EventSystem.RaycastAll(new Vector2(620, 360)).Select(h => h.Object!.Name));
        Assert.Empty(EventSystem.RaycastAll(new Vector2(660, 360)));
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle_and_native_size_follows_its_pixels()
    {
        var wide = Sprite.Create(RenderScene.Solid(40, 20, new Color32(255, 255, 255)), pixelsPerUnit: 50)!;
        Image image = null!;
        RawImage raw = null!;
        using var host = UiScene.Run(canvas =>
        {
            image = UiFactory.Image("Wide", canvas.Transform, new Vector2(100, 100), Color.Red, wide);
            image.PreserveAspect = true;
            raw = UiFactory.Rect("Raw", canvas.Transform, new Vector2(10, 10), new Vector2(300, 0)).SceneObject.AddComponent<RawImage>();
            raw.Texture = wide.Texture;
            raw.UvRect = new Rect(0.5f, 0, 0.5f, 1);
        });

        var quads = host.Renderer().Quads.ToList();
        // The sprite is twice as wide as high, so it fills the width of 100, gets a height of 50
        // and is centred: 360 - 25 = 335.
        Assert.Equal(new Rect(590, 335, 100, 50), quads[0].Bounds);
        Assert.Equal((wide.Texture, new Rect(0.5f, 0, 0.5f, 1)), (quads[1].Texture, quads[1].Uv));

        image.SetNativeSize();
        // At 50 pixels per unit, the 40 by 20 sprite becomes 80 by 40, so its density counts and
        // not just its pixel count.
        Assert.Equal(new Vector2(80, 40), image.RectTransform.Rect.Size);
    }

    private static Rect Rounded(Rect r) => new(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), MathF.Round(r.Height));

    /// <summary>
    /// Matches colours exactly and drops the rest, so tinted or faded quads do not appear in the
    /// list.
    /// </summary>
    private static List<string> Colours(HeadlessHost host) => host.Renderer().Quads.Select(q =>
        q.Color == Color.Red ? "Red" : q.Color == Color.Green ? "Green" : q.Color == Color.Blue ? "Blue" : "Other").Where(c => c != "Other").ToList();
}
