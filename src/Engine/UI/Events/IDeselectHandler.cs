namespace Playroom.Engine;

/// <summary>The element stopped being the selected object.</summary>
public interface IDeselectHandler
{
    void OnDeselect(EventData data);
}
