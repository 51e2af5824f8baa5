namespace Playroom.Engine;

/// <summary>The finger or button that went down on this element came up, wherever it is now.</summary>
public interface IPointerReleaseHandler
{
    void OnPointerRelease(PointerEventData data);
}
