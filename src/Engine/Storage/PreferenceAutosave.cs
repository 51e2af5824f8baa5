namespace Playroom.Engine;

/// <summary>
/// Keeps the application's preference file up to date during play, so progress outlives a crash, a
/// power cut or a killed process: changes are written on a worker thread soon after they are made, at
/// most once a second of real time, and at once when a scene changes, the application pauses or the
/// window loses focus. A game's own save still writes at once.
/// </summary>
internal sealed class PreferenceAutosave
{
    public const double IntervalSeconds = 1.0;

    private double lastWrite = double.NegativeInfinity;

    /// <summary>Called after every frame with the runtime's real time.</summary>
    public void AfterFrame(double realTime)
    {
        if (realTime - lastWrite >= IntervalSeconds) Write(realTime);
    }

    /// <summary>Writes now (still off the frame): a scene change, a pause or a focus loss.</summary>
    public void Write(double realTime)
    {
        if (Preferences.SaveInBackground()) lastWrite = realTime;
    }
}
