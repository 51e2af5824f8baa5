/*
 * Build fills the view with a fixed load of moving sprites and outlined labels, and two small
 * components do the rest. Turner changes the sprites' rotation in every frame, so the picture is
 * never static, and FrameRateMeter on the camera times windows of frames and logs the average.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>
/// "RenderBench": 2,000 turning sprites and 200 labels with no frame cap; it logs the frames per second
/// every 300 frames, to measure drawing in the real window.
/// </summary>
public static class RenderBenchScene
{
    public const string Name = "RenderBench";

    public static void Build()
    {
        Clock.TargetFrameRate = 0;
        var camera = World.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().OrthographicSize = 3.6f;
        camera.AddComponent<FrameRateMeter>();
        var pictures = new[] { "pet.dog", "pet.cat", "food.cupcake", "vehicle.car", "weather.sun" };
        // A fixed seed repeats the same positions and speeds, so runs can be compared.
        var random = new Random(1);
        for (int i = 0; i < 2000; i++)
        {
            var obj = World.Create("sprite" + i);
            // Spreads x over -6.4 to 6.4 and y over -3.6 to 3.6, matching the camera's half height
            // of 3.6 at 16:9.
            obj.Transform.Position = new Vector3(random.NextSingle() * 12.8f - 6.4f, random.NextSingle() * 7.2f - 3.6f, 0);
            obj.AddComponent<SpriteRenderer>().Sprite = ArtSprites.Picture(pictures[i % pictures.Length], 48);
            obj.AddComponent<Turner>().DegreesPerSecond = random.NextSingle() * 180f - 90f;
        }
        for (int i = 0; i < 200; i++)
        {
            var obj = World.Create("label" + i);
            obj.Transform.Position = new Vector3(random.NextSingle() * 12.8f - 6.4f, random.NextSingle() * 7.2f - 3.6f, 0);
            var label = obj.AddComponent<WorldLabel>();
            label.Text = "Label " + i;
            label.Size = 18;
            label.Outline = Color.White;
            label.OrderInLayer = 100;
        }
    }

    private sealed class Turner : Component
    {
        public float DegreesPerSecond;
        /// <summary>
        /// Scaled by the frame's duration, so the turning speed does not depend on the frame rate
        /// being measured.
        /// </summary>
        protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, DegreesPerSecond * Clock.Delta));
    }

    private sealed class FrameRateMeter : Component
    {
        private const int Window = 300;
        private int frames;
        private float started;

        protected override void OnFrame()
        {
            // The first frame just starts the clock, so the report comes on frame 301, after 300
            // full intervals: 5 seconds gives 60.0.
            if (frames++ == 0) started = Clock.RealTime;
            if (frames <= Window) return;
            Log.Info($"RenderBench: {Window / (Clock.RealTime - started):0.0} frames per second");
            frames = 0;
        }
    }
}
