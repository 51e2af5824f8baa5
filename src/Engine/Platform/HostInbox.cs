namespace Playroom.Engine;

/// <summary>
/// Messages from the host, callable from any thread. Only the routes of <see cref="HostMessageRoutes"/>
/// are taken; others are dropped with a log line. Taken messages are delivered on the main thread in the
/// next frame, as a method-name message (with the text as its one argument, when there is one).
/// </summary>
public sealed class HostInbox
{
    private readonly MainThreadQueue queue;

    internal HostInbox(MainThreadQueue queue) => this.queue = queue;

    public void Send(string objectName, string method, string? text = null)
    {
        if (!HostMessageRoutes.IsAllowed(objectName ?? "", method ?? ""))
        {
            Log.Warning($"Dropped host message {method} to \"{objectName}\": not a message the application takes");
            return;
        }
        queue.Post(() => Deliver(objectName!, method!, text));
    }

    private static void Deliver(string objectName, string method, string? text)
    {
        var target = World.Find(objectName);
        if (target is null)
        {
            Log.Warning($"Host message {method} found no object \"{objectName}\"");
            return;
        }
        if (text is null) target.SendMessage(method);
        else target.SendMessage(method, text);
    }
}
