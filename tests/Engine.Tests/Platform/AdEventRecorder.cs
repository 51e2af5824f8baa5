/*
 * Gives tests an ordered text trace of an ad's events that one assertion can compare whole. Watch
 * attaches handlers that all pass through Note, and returns the recorder so that creating and
 * subscribing can be chained.
 */
namespace Playroom.Engine.Tests.Platform;

/// <summary>Subscribes to every event of an ad and records each as text, with the thread and game scope it ran on.</summary>
public sealed class AdEventRecorder
{
    /// <summary>
    /// Taken at construction, so the recorder has to be created on the main thread.
    /// </summary>
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public List<string> Events { get; } = new();

    public bool AllOnMainThread { get; private set; } = true;

    public HashSet<string?> Scopes { get; } = new();

    public AdEventRecorder Watch(Advertisement ad)
    {
        ad.Loaded += (_, _) => Note("loaded");
        ad.FailedToLoad += (_, e) => Note($"failed: {e.Message}");
        ad.Opening += (_, _) => Note("opening");
        ad.Closed += (_, _) => Note("closed");
        ad.LeftApplication += (_, _) => Note("left application");
        if (ad is RewardedVideo video)
        {
            video.Started += (_, _) => Note("started");
            video.Rewarded += (_, e) => Note($"rewarded {e.Amount} {e.Type}");
        }
        return this;
    }

    private void Note(string text)
    {
        Events.Add(text);
        Scopes.Add(GameScope.Current);
        // Never set back to true: one stray event is enough.
        if (Environment.CurrentManagedThreadId != mainThread) AllOnMainThread = false;
    }
}
