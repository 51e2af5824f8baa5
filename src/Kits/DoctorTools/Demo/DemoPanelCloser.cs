using Playroom.Engine;

namespace Playroom.Kits.DoctorTools.Demo;

/// <summary>The stitching panel's close button: closes the panel and lets the frozen tools move again.</summary>
public sealed class DemoPanelCloser : Component
{
    public SceneObject? Panel { get; set; }

    public HoldItemOverItem? Needle { get; set; }

    public void Close()
    {
        KitScene.Show(Panel, false);
        Needle?.EnableMovementForAllItems();
    }
}
