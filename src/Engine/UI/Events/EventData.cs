namespace Playroom.Engine;

/// <summary>What an interface event carries; a handler may mark it used.</summary>
public class EventData
{
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void Reset() => Used = false;
}
