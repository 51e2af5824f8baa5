using Playroom.Engine;

namespace Playroom.Kits.DoctorTools.Demo;

/// <summary>
/// Sits on the stitching panel before its game: each time the panel is shown, the needle's start is
/// the world point of a marker on the panel, wherever the window has put the canvas.
/// </summary>
public sealed class DemoNeedleStart : Component
{
    public StitchingPanel? Panel { get; set; }

    public SceneObject? Marker { get; set; }

    protected override void OnEnabled()
    {
        if (Panel is not null && Marker.IsAlive()) Panel.NeedleStartPosition = KitScene.SettledPosition(Marker!);
    }
}
