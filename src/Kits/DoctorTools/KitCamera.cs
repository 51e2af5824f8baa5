namespace Playroom.Kits.DoctorTools;

/// <summary>
/// The camera a kit scene films with: orthographic, framing 720 screen pixels as a 60° lens would at
/// the drag depth of 100 (so one world unit is about 6 pixels). Being orthographic, the home depth a
/// tool glides back to does not change where it is drawn or hit.
/// </summary>
public static class KitCamera
{
    public static readonly float OrthographicSize = ItemDragScript.DragDepth * MathF.Tan(MathF.PI / 6);
}
