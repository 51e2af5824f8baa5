using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>Keeps the two edge grills on the screen's left and right edges whatever its shape.</summary>
public sealed class BacgroundBorder : Component
{
    public Transform? ResetkaL, ResetkaR;

    protected override void OnFirstActive() => Place();

    protected override void OnFrame() => Place();

    private void Place()
    {
        if (Camera.Main is not { } camera) return;
        if (ResetkaL is not null) ResetkaL.Position = camera.ViewportToWorldPoint(new System.Numerics.Vector3(0, 0.5f, 10));
        if (ResetkaR is not null) ResetkaR.Position = camera.ViewportToWorldPoint(new System.Numerics.Vector3(1, 0.5f, 10));
    }
}
