namespace Playroom.Launcher;

/// <summary>Whether the device reports any network (it says nothing about reaching a server).</summary>
public interface IConnectionCheck
{
    bool IsReachable { get; }
}
