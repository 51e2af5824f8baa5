/*
 * TimerGo sets the length and starts a routine that drains the bar and reports the loss when time
 * is up. StopTimer ends it early, with runing telling whether there is anything to stop.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>The countdown of a level, 20, 40 or 80 s of game time by board size, shown as a draining bar.</summary>
public sealed class TSK_bar : Component
{
    public Image? image;
    public float duration;
    public Routine? timeRun;
    public bool runing;

    public static float DurationFor(int map) => map switch { 4 => 20f, 6 => 40f, _ => 80f };

    public void TimerGo(int map)
    {
        duration = DurationFor(map);
        // Ends an earlier countdown, so two never drain the bar together.
        StopTimer();
        timeRun = StartRoutine(StartTimer());
    }

    public IEnumerator StartTimer()
    {
        runing = true;
        float t = 0;
        while (true)
        {
            if (t >= duration)
            {
                // Cleared before the loss is reported, so a StopTimer call from there does
                // nothing.
                runing = false;
                TSK_MainCanvas.Main?.Lost();
                yield break;
            }
            t += Clock.Delta;
            // After 5 of 20 s the bar is at 1 - 5 / 20 = 0.75.
            if (image is not null) image.FillAmount = 1 - t / duration;
            yield return null;
        }
    }

    public void StopTimer()
    {
        if (!runing) return;
        StopRoutine(timeRun);
        runing = false;
    }

    public void Reset() { }
}
