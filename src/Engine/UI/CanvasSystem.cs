namespace Playroom.Engine;

/// <summary>
/// Keeps the enabled canvases; before each frame is drawn it sizes the root canvases to the screen and
/// settles their layouts, and it runs the elements' colour cross-fades.
/// </summary>
public sealed class CanvasSystem : EngineSystem
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Graphic> fading = new();
    private long settledFrame = -1;

    /// <summary>Enabled canvases in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void Fading(Graphic graphic)
    {
        if (!fading.Contains(graphic)) fading.Add(graphic);
    }

    /// <summary>Settles unless that was already done this frame (hit tests before the first draw need it).</summary>
    internal void SettleOncePerFrame()
    {
        if (settledFrame != Clock.FrameCount) Settle();
    }

    /// <summary>Places every root canvas and settles its layout now (also done before each frame is drawn).</summary>
    public void Settle()
    {
        settledFrame = Clock.FrameCount;
        foreach (var canvas in canvases.ToArray())
        {
            if (!canvas.IsRootCanvas || !canvas.IsActiveAndEnabled) continue;
            using var scope = GameScope.Enter(canvas.Game);
            canvas.PlaceRoot();
            LayoutSettler.Settle(canvas.Transform);
        }
    }

    protected internal override void OnAnimate()
    {
        float game = Clock.Delta, real = Clock.UnscaledDelta;
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            var graphic = fading[i];
            if (graphic.IsDestroyed) { fading.RemoveAt(i); continue; }
            graphic.StepFade(game, real);
            if (!graphic.IsFading) fading.RemoveAt(i);
        }
    }

    protected internal override void OnBeforeRender() => Settle();
}
