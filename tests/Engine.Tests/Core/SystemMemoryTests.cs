using Xunit;

namespace Playroom.Engine.Tests.Core;

/// <summary>
/// When memory is to go back (a game was left), the renderer is asked once, after the next frame was drawn,
/// to let go of what that frame did not use; the frames before and after do not ask it again.
/// </summary>
public class SystemMemoryTests
{
    private sealed class ReleasingRenderer : IRenderBackend, IReleasesUnused
    {
        private readonly HeadlessRenderer inner = new();

        public List<string> Calls { get; } = new();

        public ITextMeasurer TextMeasurer => inner.TextMeasurer;

        public void Render(DrawList frame)
        {
            Calls.Add("draw");
            inner.Render(frame);
        }

        public void ReleaseUnused() => Calls.Add("release");
    }

    [Fact]
    public void The_renderer_lets_go_of_what_the_frame_drawn_after_the_request_did_not_use_once()
    {
        using var engine = new EngineTestHost();
        var renderer = new ReleasingRenderer();
        engine.Host.Runtime.Renderer = renderer;
        var picture = new SceneObject("picture").AddComponent<Rendering.OverlayCommands>();
        picture.Commands.Add(new QuadCommand(new Rect(0, 0, 100, 100)) { Color = Color.Red });
        engine.StepFrames(2);
        renderer.Calls.Clear();

        SystemMemory.ReturnFreed();
        picture.Commands[0] = new QuadCommand(new Rect(0, 0, 200, 100)) { Color = Color.Red };
        engine.StepFrames(3);

        Assert.Equal(["draw", "release"], renderer.Calls);
    }
}
