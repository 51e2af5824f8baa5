using Playroom.Engine;
using Playroom.Kits.DoctorTools;

namespace Playroom.Games.SeaPrincess;

/// <summary>The plaster left on a hurt: shown while the taping tool has finished that hurt, so it stays where it was pressed on.</summary>
public sealed class StuckPlaster : Component
{
    public TapingItem? tool;
    public SceneObject? picture;

    protected override void OnFrame()
    {
        if (tool is null || !picture.IsAlive()) return;
        bool done = tool.ItemsDone.Count > 0 && tool.ItemsDone.All(d => d);
        if (picture!.ActiveSelf != done) picture.SetActive(done);
    }
}
