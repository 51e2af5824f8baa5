using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Turns a sprite drawn facing left so that it faces the way its object moves across the screen.</summary>
internal sealed class FaceTravelDirection : Component
{
    private float lastX;

    protected override void OnFirstActive() => lastX = Transform.Position.X;

    protected override void OnFrame()
    {
        float x = Transform.Position.X;
        if (x != lastX && GetComponent<SpriteRenderer>() is { } sprite) sprite.FlipX = x > lastX;
        lastX = x;
    }
}
