/*
 * Turns each host message into a line of text: the public methods pass their own name, and the
 * argument if they take one, to Note, which appends to Heard and Threads together, so equal
 * indexes describe the same message.
 */
using Playroom.Engine;

namespace Playroom.Template.Tests.Services;

/// <summary>A scene component that records the host messages it receives, with the thread they arrived on.</summary>
public sealed class HostAnswerRecorder : Component
{
    public List<string> Heard { get; } = new();

    public List<int> Threads { get; } = new();

    public void BannerStatus(string text) => Note($"BannerStatus {text}");

    public void VideoRewardStatus(string text) => Note($"VideoRewardStatus {text}");

    public void InterstitialStatus(string text) => Note($"InterstitialStatus {text}");

    public void SaveImage() => Note("SaveImage");

    public void WaitAndShowFailure() => Note("WaitAndShowFailure");

    public void Quit(string text) => Note($"Quit {text}");

    private void Note(string text)
    {
        Heard.Add(text);
        Threads.Add(Environment.CurrentManagedThreadId);
    }
}
