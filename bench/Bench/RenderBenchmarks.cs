/*
 * Times the headless renderer on two scenes built in code on top of an empty one. Run fills the
 * first with sprites and text labels, times whole frames, then times reading back the pixels of
 * the last frame stepped. RenderTargetFrame then starts a host of its own and times a frame in
 * which one camera's output becomes a sprite seen by another. Both step ten frames before
 * measuring, which keeps first-frame work out of the results.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Bench;

/// <summary>Cost of building, sorting and rasterising a busy 2D frame through the headless renderer.</summary>
public static class RenderBenchmarks
{
    /// <summary>A world-space label: one text run at its object's screen position.</summary>
    private sealed class Label : Component, IDrawable
    {
        public string Text = "";

        /// <summary>
        /// The rectangle has no size, so the text is placed by its middle-centre anchor on the
        /// projected point rather than laid out inside a box.
        /// </summary>
        public void Draw(DrawContext context)
        {
            var at = context.ToScreen(Transform.Position);
            context.Add(new TextCommand(Text, new Rect(at.X, at.Y, 0, 0)) { Size = 18, Anchor = TextAnchor.MiddleCenter, Outline = Color.White }, SortingLayers.Ui, 0);
        }
    }

    public static void Run()
    {
        var table = new BuildTable();
        table.Add("Bench", null, () => { });
        using var host = new HeadlessHost(table, seed: 1);
        host.Start(0);
        new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        var texture = new Texture(64, 64);
        var sprite = Sprite.Create(texture, pixelsPerUnit: 100)!;
        var random = new Random(1);
        for (int i = 0; i < 2000; i++)
        {
            var renderer = World.Create("sprite" + i).AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            // The upper bound of Next is exclusive, so orders run from -10 to 9. With 2,000
            // sprites over 20 values many share an order, and the sort has ties as well as
            // differences to deal with.
            renderer.OrderInLayer = random.Next(-10, 10);
            // Positions spread over x from -8 to 8 and y from -4.5 to 4.5, a 16:9 area around the
            // camera's axis.
            renderer.Transform.Position = new Vector3(random.NextSingle() * 16 - 8, random.NextSingle() * 9 - 4.5f, 0);
        }
        for (int i = 0; i < 200; i++)
        {
            var label = World.Create("label" + i).AddComponent<Label>();
            label.Text = "Label " + i;
            label.Transform.Position = new Vector3(random.NextSingle() * 16 - 8, random.NextSingle() * 9 - 4.5f, 0);
        }
        host.StepFrames(10);
        Measure.Repeated("frame of 2,000 sprites and 200 labels through the headless list", () => host.Step(), Unit.Milliseconds);
        var renderer0 = host.Renderer!;
        // The setup is empty because no step is taken between samples: the same finished frame is
        // rasterised again for the seven of them.
        Measure.Single("software raster of that frame at 1280 x 720", () => { }, () => renderer0.ReadPixels(), Unit.Milliseconds, samples: 7);
        RenderTargetFrame();
    }

    /// <summary>A camera filming a few sprites into a 256² target every frame, and the target shown on screen.</summary>
    private static void RenderTargetFrame()
    {
        const int filmed = 8;
        var table = new BuildTable();
        table.Add("Bench", null, () => { });
        using var host = new HeadlessHost(table, seed: 1);
        host.Start(0);
        var main = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        main.Transform.Position = new Vector3(0, 0, -10);
        // The two masks are complements: 1 << 8 is 256, which the film camera keeps and the main
        // camera clears. Without this the main camera would also draw the filmed sprites directly,
        // and they would no longer appear just through the target.
        main.CullingMask = ~(1 << filmed);
        var target = RenderTarget.GetTemporary(256, 256);
        var film = new SceneObject("Film") { Layer = filmed }.AddComponent<Camera>();
        film.Transform.Position = new Vector3(0, 0, -10);
        film.CullingMask = 1 << filmed;
        film.TargetTexture = target.Texture;
        var sprite = Sprite.Create(new Texture(64, 64), pixelsPerUnit: 100)!;
        for (int i = 0; i < 20; i++)
        {
            var renderer = new SceneObject("filmed" + i) { Layer = filmed }.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            // Lays out five columns and four rows with integer division: i = 13 is column 3, row
            // 2, at (1, 0).
            renderer.Transform.Position = new Vector3(i % 5 - 2, i / 5 - 2, 0);
        }
        // This sprite is not put on the filmed layer, so the film camera does not draw the target
        // into itself. At 100 pixels per unit the 256-pixel target is 2.56 units wide.
        World.Create("Screen").AddComponent<SpriteRenderer>().Sprite = Sprite.Create(target.Texture, pixelsPerUnit: 100);
        host.StepFrames(10);
        Measure.Repeated("frame with a camera drawing into a 256² target (headless raster)", () => host.Step(), Unit.Milliseconds);
    }
}
