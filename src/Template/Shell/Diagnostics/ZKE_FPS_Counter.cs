using Playroom.Engine;

namespace Playroom.Template.Shell.Diagnostics;

/// <summary>The dentist's frame-rate label; an optional second label shows the screen size.</summary>
public sealed class ZKE_FPS_Counter : FrameRateCounter
{
    public Text? screenresolution;

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        if (screenresolution.IsAlive()) screenresolution.Content = ResolutionText(Screen.Width, Screen.Height);
    }

    public static string ResolutionText(int width, int height) => width + "      " + height;
}
