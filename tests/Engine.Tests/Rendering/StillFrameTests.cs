/*
 * Counts how many frames reach the renderer while a scene stands still or changes. Still builds
 * the scene, swaps in a CountingRenderer and lets it settle; the tests then make a change and ask
 * DrawnOver how many of the next frames were handed on. CountingRenderer passes what it gets to a
 * real headless renderer, so the last picture can be inspected too. Meshes and textures a camera
 * draws into are the cases that must be drawn without a pause.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Rendering;

/// <summary>
/// A frame that draws exactly the picture on the screen is not handed to the renderer again (the window
/// keeps its picture); any change a child could see is.
/// </summary>
public class StillFrameTests
{
    /// <summary>Counts the frames handed to it and keeps them as the headless renderer does.</summary>
    private sealed class CountingRenderer : IRenderBackend
    {
        private readonly HeadlessRenderer inner = new();

        public int Frames { get; private set; }

        public DrawList LastFrame => inner.LastFrame;

        public ITextMeasurer TextMeasurer => inner.TextMeasurer;

        public void Render(DrawList frame)
        {
            // Counts calls to Render, not steps of the host; the difference between the two is
            // what these tests measure.
            Frames++;
            inner.Render(frame);
        }
    }

    /// <summary>A still scene: a camera, a sprite over a texture, a label on the screen and one in the banner space.</summary>
    private sealed class Still : IDisposable
    {
        public Still()
        {
            Host = RenderScene.Run(() =>
            {
                // The build action runs inside Run, so the properties it fills are set before the
                // constructor goes on.
                RenderScene.Camera("Main");
                Picture = RenderScene.Solid(2, 2, new Color32(200, 40, 40));
                Sprite = RenderScene.Sprite("sprite", Color.White, texture: Picture);
                Label = new SceneObject("label").AddComponent<OverlayCommands>();
                Label.Commands.Add(new TextCommand("Hello", new Rect(10, 10, 200, 40)));
                Banner = new SceneObject("banner").AddComponent<OverlayCommands>();
                Banner.InBannerSpace = true;
                Banner.Commands.Add(new QuadCommand(new Rect(0, -50, 1280, 50)) { Color = Color.Blue });
            });
            // Run has already drawn one frame with the host's own renderer. The new renderer has
            // no picture yet, so it must be given one even though the scene has not changed.
            Host.Runtime.Renderer = Renderer;
            // Of these three steps only one should reach the counter, which leaves Frames at 1 and
            // the scene settled for the tests.
            Host.StepFrames(3);
        }

        public HeadlessHost Host { get; }
        /// <summary>
        /// Property initialisers run before the constructor body, so this object exists when the
        /// constructor hands it to the host.
        /// </summary>
        public CountingRenderer Renderer { get; } = new();
        public Texture Picture { get; private set; } = null!;
        public SpriteRenderer Sprite { get; private set; } = null!;
        public OverlayCommands Label { get; private set; } = null!;
        public OverlayCommands Banner { get; private set; } = null!;

        /// <summary>Frames handed to the renderer over the next <paramref name="frames"/> frames.</summary>
        public int DrawnOver(int frames)
        {
            // Taking the difference keeps the frame drawn while settling out of the result.
            int before = Renderer.Frames;
            Host.StepFrames(frames);
            return Renderer.Frames - before;
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void ASettledStillSceneSendsNothingToTheRendererAndKeepsItsPicture()
    {
        using var still = new Still();

        Assert.Equal(1, still.Renderer.Frames);
        Assert.Equal(0, still.DrawnOver(30));
        var shown = still.Renderer.LastFrame;
        // The camera's clear comes first, then the sprite's quad, then the label. The banner's
        // quad is not among them, as it goes to the separate BannerSpace list.
        Assert.Equal(["Clear", "Quad", "Text"], shown.Commands.Select(c => c.GetType().Name.Replace("Command", "")));
        Assert.Single(shown.BannerSpace!.Commands);
    }

    /// <summary>
    /// Changes to try, by the name shown when one fails. An entry must alter the scene once and
    /// then leave it alone, because the test expects one drawn frame followed by ten skipped ones.
    /// The last two entries change nothing in the scene but still need a fresh frame.
    /// </summary>
    private static readonly Dictionary<string, Action<Still>> ChangeMakers = new()
    {
        { "a sprite moves by a pixel", s => s.Sprite.Transform.Position += new Vector3(1, 0, 0) },
        { "a sprite's tint changes", s => s.Sprite.Color = Color.Green },
        { "a sprite is hidden", s => s.Sprite.Enabled = false },
        { "a texture's pixels change in place", s => { s.Picture.SetPixel32(0, 0, new Color32(0, 0, 0)); s.Picture.Apply(); } },
        { "a label's text changes", s => s.Label.Commands[0] = new TextCommand("Hello!", new Rect(10, 10, 200, 40)) },
        { "the banner space changes", s => s.Banner.Commands[0] = new QuadCommand(new Rect(0, -50, 1280, 50)) { Color = Color.Red } },
        { "the screen is read", _ => ScreenCapture.RequestReadBack(_ => { }) },
        { "the host lost its picture", s => s.Host.Runtime.RedrawNext() },
    };

    public static TheoryData<string> Changes => new(ChangeMakers.Keys);

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachChangeIsDrawnOnceThenTheSceneIsStillAgain(string change)
    {
        using var still = new Still();

        ChangeMakers[change](still);

        // Checked with a message so that a failure names the change; the second check catches a
        // change that keeps the scene redrawing.
        Assert.True(still.DrawnOver(1) == 1, $"{change}: the next frame was not drawn");
        Assert.Equal(0, still.DrawnOver(10));
    }

    [Fact]
    public void AChangingSceneIsDrawnEveryFrame()
    {
        using var still = new Still();
        var turning = still.Sprite.SceneObject.AddComponent<Turning>();

        Assert.Equal(20, still.DrawnOver(20));
        turning.Enabled = false;
        // Uses up the step after the switch-off without checking it, so the count below starts
        // from a settled scene.
        still.DrawnOver(1);
        Assert.Equal(0, still.DrawnOver(10));
    }

    [Fact]
    public void AFrameWithA3DMeshIsDrawnEveryFrame()
    {
        using var still = new Still();
        // The cube does not move, yet ten steps must give ten drawn frames: a mesh in the frame
        // turns the skipping off.
        Primitives.Create(PrimitiveKind.Cube).Transform.Position = new Vector3(0, 0, 5);

        Assert.Equal(10, still.DrawnOver(10));
    }

    [Fact]
    public void ATextureACameraDrawsIntoIsShownAnewEveryFrame()
    {
        using var still = new Still();
        var target = RenderTarget.GetTemporary(16, 16);
        var camera = RenderScene.Camera("Into texture", main: false, position: new Vector3(100, 0, -10));
        // Half the view height, so 16 units cover the 16 texture rows and the camera sees x from
        // 92 to 108. The moving sprite goes from 101 to 105 and stays in view.
        camera.OrthographicSize = 8;
        camera.TargetTexture = target.Texture;
        var seen = RenderScene.Sprite("seen", Color.Red).Transform;
        seen.Position = new Vector3(100, 0, 0);
        // This sprite stays where it is and keeps the same texture object; only the pixels drawn
        // into that texture differ.
        RenderScene.Sprite("shows the texture", Color.White, texture: target.Texture).Transform.Position = new Vector3(-200, 0, 0);

        for (int frame = 0; frame < 5; frame++)
        {
            seen.Position += new Vector3(1, 0, 0);
            Assert.Equal(1, still.DrawnOver(1));
        }
    }

    private sealed class Turning : Component
    {
        /// <summary>
        /// Turns by 0.01 radians a frame, enough to make each frame differ from the one before.
        /// </summary>
        protected internal override void OnFrame() => Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.01f);
    }
}
