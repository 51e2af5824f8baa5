/*
 * Records the pointer events that reach an object, so tests can compare their order as plain text;
 * each callback passes its event word to Note, which adds the component's name.
 */
namespace Playroom.Engine.Tests.UI;

/// <summary>A component that writes every pointer event it receives, as "name.event", into a shared list.</summary>
public sealed class EventJournal : Component, IPointerEnterHandler, IPointerExitHandler, IPointerPressHandler, IPointerReleaseHandler,
    IPointerClickHandler, IDragStartHandler, IDragHandler, IDragEndHandler, IDropHandler
{
    /// <summary>
    /// Can be replaced, so that several journals may write into one list and keep the order across
    /// objects.
    /// </summary>
    public List<string> Entries { get; set; } = new();

    private void Note(string what) => Entries.Add($"{Name}.{what}");

    public void OnPointerEnter(PointerEventData data) => Note("enter");
    public void OnPointerExit(PointerEventData data) => Note("exit");
    public void OnPointerPress(PointerEventData data) => Note("press");
    /// <summary>
    /// Release and drag end mark a cancelled touch, as in "A.release cancelled".
    /// </summary>
    public void OnPointerRelease(PointerEventData data) => Note(data.Cancelled ? "release cancelled" : "release");
    public void OnPointerClick(PointerEventData data) => Note("click");
    public void OnDragStart(PointerEventData data) => Note("dragstart");
    public void OnDrag(PointerEventData data) => Note("drag");
    public void OnDragEnd(PointerEventData data) => Note(data.Cancelled ? "dragend cancelled" : "dragend");
    public void OnDrop(PointerEventData data) => Note("drop");
}
