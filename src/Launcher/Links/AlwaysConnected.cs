namespace Playroom.Launcher;

/// <summary>The desktop default: a network is always reported.</summary>
public sealed class AlwaysConnected : IConnectionCheck
{
    public bool IsReachable => true;
}
