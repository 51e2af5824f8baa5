namespace Playroom.Engine;

/// <summary>Whether a network is available and of which kind; it does not tell whether a server answers.</summary>
public enum NetworkReachability { NotReachable, Carrier, LocalNetwork }
