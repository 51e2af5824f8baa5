using Playroom.Engine;

namespace Playroom.Kits.DoctorTools.Demo;

/// <summary>On the stitching panel's backdrop: a finger going down or up there holds or lets go of the needle.</summary>
public sealed class StitchingPanelPointer : Component, IPointerPressHandler, IPointerReleaseHandler
{
    public StitchingPanel? Panel { get; set; }

    public void OnPointerPress(PointerEventData data) => Panel?.MouseDown();

    public void OnPointerRelease(PointerEventData data) => Panel?.MouseUp();
}
