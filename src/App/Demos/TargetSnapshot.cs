using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Every so many frames copies the whole of a render target into a texture of its own, read back through the active target.</summary>
internal sealed class TargetSnapshot : Component
{
    public RenderTarget? Target { get; set; }

    public Texture? Copy { get; set; }

    public int EveryFrames { get; set; } = 30;

    protected override void OnFrame()
    {
        if (Clock.FrameCount % EveryFrames != 0 || Target is not { } target || Copy is not { } copy) return;
        var before = RenderTarget.Active;
        RenderTarget.Active = target;
        RenderTarget.ReadPixels(copy, new Rect(0, 0, target.Width, target.Height), 0, 0);
        RenderTarget.Active = before;
        copy.Apply();
    }
}
