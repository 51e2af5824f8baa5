namespace Playroom.Engine;

/// <summary>A come-back notification waiting to be shown: its id, text, delay and when it falls due.</summary>
public sealed record ScheduledNotification(int Id, string Text, long DelaySeconds, DateTime DueUtc);
