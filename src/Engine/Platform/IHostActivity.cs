namespace Playroom.Engine;

/// <summary>
/// The host application the engine runs in, called by method name. Nothing is returned: answers come
/// later as method-name messages to named scene objects (see <see cref="HostInbox"/>).
/// </summary>
public interface IHostActivity
{
    /// <summary>Calls a host method; throws <see cref="HostCallException"/> when it cannot be reached.</summary>
    void Call(string method, params HostArgument[] args);
}
