using Playroom.Engine;

namespace Playroom.Kits.DoctorTools;

/// <summary>A throat target: its inner collider is on only while the movable dark overlay touches it.</summary>
public abstract class ThroatObject : Component, ITriggerReceiver2D
{
    public const string Overlay = "BlacknessHolder";

    public void OnTriggerEntered(Collider2D other) => SwitchInner(other, true);

    public void OnTriggerExited(Collider2D other) => SwitchInner(other, false);

    private void SwitchInner(Collider2D other, bool on)
    {
        if (other.SceneObject.Name != Overlay || Transform.ChildCount == 0) return;
        if (Transform.GetChild(0).SceneObject.GetComponent<BoxCollider2D>() is { } inner) inner.Enabled = on;
        else Log.Warning($"{GetType().Name} on {SceneObject.Name}: its first child has no box collider");
    }
}
