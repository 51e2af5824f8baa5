using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// Keeps a unit quad in the scene exactly over an interface rectangle (grown by a margin in screen
/// pixels), as the main camera sees it, so the layout places the canvas and the window may change size.
/// </summary>
public sealed class ScreenAreaFollower : Component
{
    public RectTransform? area;
    public float margin;

    protected override void OnFirstActive() => Follow();

    protected override void OnLateFrame() => Follow();

    public void Follow()
    {
        if (area is null || !area.SceneObject.IsAlive() || Camera.Main is not { } camera) return;
        var bounds = CanvasSpace.ScreenBounds(area);
        float depth = Transform.Position.Z - camera.Transform.Position.Z;
        var min = camera.ScreenToWorldPoint(new Vector3(bounds.X - margin, bounds.Y - margin, depth));
        var max = camera.ScreenToWorldPoint(new Vector3(bounds.XMax + margin, bounds.YMax + margin, depth));
        Transform.Position = new Vector3((min.X + max.X) / 2, (min.Y + max.Y) / 2, Transform.Position.Z);
        Transform.LocalScale = new Vector3(max.X - min.X, max.Y - min.Y, 1);
    }
}
