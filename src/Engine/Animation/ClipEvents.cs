namespace Playroom.Engine;

/// <summary>
/// Fires a clip's events passed between two play times, once each, in play order, also when one step
/// jumps over several (or, for a looping clip, over whole runs). Events go by name to the components of
/// the animated object, as messages do.
/// </summary>
internal static class ClipEvents
{
    private const int MaxRunsPerStep = 64;

    /// <param name="from">Play time before the step.</param>
    /// <param name="to">Play time after the step (smaller when playing backwards).</param>
    /// <param name="includeFrom">True on a state's first step, so an event at the starting time fires too.</param>
    /// <param name="keepGoing">Checked after each event: false stops (the player was disabled by an event).</param>
    public static void Fire(Clip clip, float from, float to, bool includeFrom, SceneObject receiver, Func<bool> keepGoing)
    {
        if (clip.Events.Count == 0 || from == to) return;
        float length = clip.Length;
        bool forward = to > from;
        int firstRun = 0, lastRun = 0;
        if (clip.Looping && length > 0f)
        {
            firstRun = (int)MathF.Floor(MathF.Min(from, to) / length);
            lastRun = Math.Min((int)MathF.Floor(MathF.Max(from, to) / length), firstRun + MaxRunsPerStep);
        }
        for (int step = 0; step <= lastRun - firstRun; step++)
        {
            int run = forward ? firstRun + step : lastRun - step;
            for (int j = 0; j < clip.Events.Count; j++)
            {
                var e = clip.Events[forward ? j : clip.Events.Count - 1 - j];
                float at = e.Time + run * length;
                if (!Passed(at, from, to, forward, includeFrom)) continue;
                Deliver(e, receiver);
                if (!keepGoing()) return;
            }
        }
    }

    private static bool Passed(float at, float from, float to, bool forward, bool includeFrom) => forward
        ? (at > from || (includeFrom && at == from)) && at <= to
        : (at < from || (includeFrom && at == from)) && at >= to;

    private static void Deliver(ClipEvent e, SceneObject receiver)
    {
        if (!receiver.Runtime.Messages.Send(receiver, e.Method, e.Argument, MessageMode.NoReceiverRequired, upwards: false))
            Log.Warning($"Animation event '{e.Method}' on '{receiver.Name}' has no receiver.");
    }
}
