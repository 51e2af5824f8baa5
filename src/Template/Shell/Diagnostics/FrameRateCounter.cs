using System.Globalization;
using Playroom.Engine;

namespace Playroom.Template.Shell.Diagnostics;

/// <summary>
/// A frame-rate label: every window of <see cref="updateInterval"/> seconds of game time it shows the
/// average rate of the window's frames ("{0:F2} FPS"), red below 15, yellow below 25, else green.
/// Frames without game time (time scale 0) are left out, so a pause neither advances the window nor
/// spoils the next figure.
/// </summary>
public abstract class FrameRateCounter : Component
{
    public const float RedBelow = 15f;
    public const float YellowBelow = 25f;

    public float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;

    protected Text? FPS_Text { get; private set; }

    protected override void OnFirstActive()
    {
        timeleft = updateInterval;
        FPS_Text = GetComponent<Text>();
    }

    protected override void OnFrame()
    {
        float delta = Clock.Delta;
        if (delta <= 0f) return;
        timeleft -= delta;
        accum += Clock.Scale / delta;
        frames++;
        if (timeleft > 0f) return;
        Show(accum / frames);
        timeleft = updateInterval;
        accum = 0f;
        frames = 0;
    }

    private void Show(float fps)
    {
        if (FPS_Text is null) return;
        FPS_Text.Content = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", fps);
        FPS_Text.Color = ColorFor(fps);
    }

    /// <summary>The label colour for an average rate.</summary>
    public static Color ColorFor(float fps) => fps < RedBelow ? Color.Red : fps < YellowBelow ? Color.Yellow : Color.Green;
}
