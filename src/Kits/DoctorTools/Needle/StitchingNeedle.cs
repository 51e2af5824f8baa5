using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>
/// On the stitching game's needle: recognises a stitch as entering a thread's start point
/// ("Collider11", "Collider21", "Collider31") and then its end point ("Collider12", ...), both while the
/// finger holds the needle: a panel growing in or sliding past the needle sews nothing.
/// </summary>
public abstract class StitchingNeedle : Component, ITriggerReceiver2D
{
    protected StitchingNeedle(ToolKitCopy copy) => Copy = copy;

    public ToolKitCopy Copy { get; }

    public string LastColliderName { get; private set; } = "";

    protected override void OnFirstActive() => LastColliderName = "";

    public void OnTriggerEntered(Collider2D other)
    {
        if (StitchingPanel.NeedleControls is not { HoldingMouseDown: true }) return;
        string name = other.SceneObject.Name;
        if (name is "Collider11" or "Collider21" or "Collider31")
        {
            LastColliderName = name;
            return;
        }
        if (name is not ("Collider12" or "Collider22" or "Collider32") || LastColliderName != name[..^1] + "1") return;
        var thread = other.Transform.Parent?.SceneObject;
        var sewn = KitScene.ChildAt(thread, 1)?.GetComponent<Image>();
        if (sewn is { Enabled: false } && StitchingPanel.NeedleControls is { } panel)
        {
            sewn.Enabled = true;
            panel.ThreadStitched(thread!);
        }
        LastColliderName = "";
    }
}
