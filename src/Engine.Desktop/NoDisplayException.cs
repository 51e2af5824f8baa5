namespace Playroom.Engine.Desktop;

/// <summary>The window could not open: there is no usable display.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
