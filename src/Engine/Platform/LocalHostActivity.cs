namespace Playroom.Engine;

/// <summary>
/// The host stand-in wherever no platform host runs (the desktop program and headless runs): each call
/// does what <see cref="LocalHostMethods"/> holds for its method, and a method nobody registered fails
/// as a missing host method.
/// </summary>
public sealed class LocalHostActivity(HostInbox inbox) : IHostActivity
{
    /// <summary>Where registered methods send their answers.</summary>
    public HostInbox Inbox { get; } = inbox;

    /// <summary>Whether the storage-permission request is granted.</summary>
    public bool StoragePermissionGranted { get; set; } = true;

    public void Call(string method, params HostArgument[] args)
    {
        if (method is null || !LocalHostMethods.TryGet(method, out var run)) throw new HostCallException($"The host has no method \"{method}\".");
        run(this, args ?? []);
    }
}
