namespace Playroom.Engine;

/// <summary>The element became the event system's selected object.</summary>
public interface ISelectHandler
{
    void OnSelect(EventData data);
}
