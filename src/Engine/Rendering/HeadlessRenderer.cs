namespace Playroom.Engine;

/// <summary>
/// The backend for tests and headless runs: keeps the last frame's sorted draw list and, when pixels
/// are asked for (a read-back or <see cref="ReadPixels"/>), rasterises its quads on the CPU.
/// </summary>
public sealed class HeadlessRenderer : IRenderBackend, IScreenReader
{
    public ITextMeasurer TextMeasurer { get; } = FixedAdvanceTextMeasurer.Shared;

    /// <summary>The last frame drawn; an empty list before the first frame.</summary>
    public DrawList LastFrame { get; private set; } = new(Screen.Width, Screen.Height);

    public IEnumerable<QuadCommand> Quads => LastFrame.OfKind<QuadCommand>();

    public IEnumerable<TextCommand> Texts => LastFrame.OfKind<TextCommand>();

    public void Render(DrawList frame)
    {
        LastFrame = frame;
        if (frame.ReadBacks.Count == 0) return;
        var picture = SoftwareRaster.Draw(frame.ForScreenReads());
        foreach (var request in frame.ReadBacks) request.Result = picture.ToTexture(request.Area);
    }

    /// <summary>The last frame as screen reads see it, without what they leave out.</summary>
    public Texture ReadScreen(Rect area) => SoftwareRaster.Draw(LastFrame.ForScreenReads()).ToTexture(area);

    /// <summary>The last frame rasterised as the screen shows it: RGBA8, bottom row first.</summary>
    public SoftwareRaster ReadPixels() => SoftwareRaster.Draw(LastFrame);
}
