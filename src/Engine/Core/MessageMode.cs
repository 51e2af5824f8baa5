namespace Playroom.Engine;

public enum MessageMode
{
    /// <summary>Nothing happens when no component answers.</summary>
    NoReceiverRequired,

    /// <summary>One log line when no component answers.</summary>
    RequireReceiver,
}
