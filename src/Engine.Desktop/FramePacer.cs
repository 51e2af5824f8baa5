using System.Diagnostics;

namespace Playroom.Engine.Desktop;

/// <summary>
/// Holds the window's loop to the wanted frame rate by sleeping to each frame's deadline, also on frames
/// that show nothing new (raylib's own wait only comes with a presented frame), and measures the time
/// each frame stands for.
/// </summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart = -1, deadline;

    /// <summary>Seconds since the pacer was made.</summary>
    public double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Starts a frame; returns the seconds since the last one began (a 60th of a second for the first).</summary>
    public float BeginFrame()
    {
        double now = clock.Elapsed.TotalSeconds;
        double since = frameStart < 0 ? 1.0 / 60 : now - frameStart;
        if (frameStart < 0) deadline = now;
        frameStart = now;
        return (float)since;
    }

    /// <summary>Sleeps until the next frame is due at <paramref name="framesPerSecond"/> (none when 0 or less: uncapped).</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        double now = clock.Elapsed.TotalSeconds;
        if (framesPerSecond <= 0) { deadline = now; return; }
        double period = 1.0 / framesPerSecond;
        deadline += period;
        // A frame that ran long does not make the following ones hurry to catch up.
        if (deadline < now - period) deadline = now;
        else if (deadline > now) Thread.Sleep(TimeSpan.FromSeconds(deadline - now));
    }
}
