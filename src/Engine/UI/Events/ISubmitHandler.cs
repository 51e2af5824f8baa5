namespace Playroom.Engine;

/// <summary>The submit input (Enter, Space) was pressed while the element was selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit(EventData data);
}
