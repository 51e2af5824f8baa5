using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.PetDoctor.Skin;

/// <summary>
/// On the stitching panel's backdrop: a finger going down or up there holds or lets go of the needle,
/// and each time the panel opens the needle starts at its marker.
/// </summary>
public sealed class NeedlePanel : Component, IPointerPressHandler, IPointerReleaseHandler
{
    public StitchingPanel? Panel { get; set; }

    public SceneObject? StartMarker { get; set; }

    protected override void OnEnabled()
    {
        if (Panel is null || !StartMarker.IsAlive()) return;
        EngineRuntime.Current?.FindSystem<CanvasSystem>()?.Settle();
        Panel.NeedleStartPosition = StartMarker!.Transform.Position;
    }

    public void OnPointerPress(PointerEventData data) => Panel?.MouseDown();

    public void OnPointerRelease(PointerEventData data) => Panel?.MouseUp();
}
