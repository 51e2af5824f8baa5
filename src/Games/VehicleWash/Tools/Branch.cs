using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>A branch on the vehicle: once cut it jumps up, drifts sideways and falls off the screen.</summary>
public sealed class Branch : Component
{
    public const float Bottom = -500f;

    public bool bCut;
    public float speedx = 1f;
    public float speedy = 1f;
    public float gravity = -0.2f;

    private RectTransform? Rect => Transform as RectTransform;

    protected override void OnFirstActive()
    {
        speedx = Rng.Range(-2, 2);
        speedy = Rng.Range(3, 4);
    }

    protected override void OnPhysicsStep()
    {
        if (!bCut || Rect is not { } rect) return;
        speedy += gravity;
        rect.AnchoredPosition += new System.Numerics.Vector2(speedx, speedy);
        if (rect.AnchoredPosition.Y < Bottom) World.Destroy(SceneObject);
    }
}
