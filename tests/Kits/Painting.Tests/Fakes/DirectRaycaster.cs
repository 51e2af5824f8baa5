using System.Numerics;
using Playroom.Engine;

namespace Playroom.Kits.Painting.Tests.Fakes;

/// <summary>A screen of exactly the canvas's size in pixels lying on the surface: screen pixel = texture pixel.</summary>
internal sealed class DirectRaycaster(SceneObject surface, int width, int height) : IPaintRaycaster
{
    public SceneObject? OtherColliderOver { get; set; }

    public PaintSurfaceHit? Cast(Vector2 screenPoint, int layerMask)
    {
        if (screenPoint.X < 0 || screenPoint.Y < 0 || screenPoint.X > width || screenPoint.Y > height) return null;
        return new PaintSurfaceHit(OtherColliderOver ?? surface, new Vector2(screenPoint.X / width, screenPoint.Y / height));
    }

    public Vector2 WorldToScreen(Vector3 worldPoint) => new(worldPoint.X, worldPoint.Y);
}
