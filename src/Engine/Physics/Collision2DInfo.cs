using System.Numerics;

namespace Playroom.Engine;

/// <summary>A solid contact between colliders a and b: a point, the normal from a to b, and b's velocity relative to a.</summary>
internal readonly record struct Collision2DInfo(Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public Collision2DInfo Flipped() => new(Point, -Normal, -RelativeVelocity);
}
