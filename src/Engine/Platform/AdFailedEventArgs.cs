/*
 * Carries the network's failure text to FailedToLoad handlers; Advertisement.ReportFailed turns a
 * null message into empty text first.
 */
namespace Playroom.Engine;

public sealed class AdFailedEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}
