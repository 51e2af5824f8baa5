namespace Playroom.Engine;

/// <summary>A host call that could not be made: no host, no such method, or arguments it cannot take.</summary>
public sealed class HostCallException(string message) : Exception(message);
