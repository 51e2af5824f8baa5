using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A solid contact as one side sees it: the other collider, this side's collider, a contact point, the
/// normal pointing from the other collider towards this one, and the other's velocity relative to this one.
/// </summary>
public sealed record Collision2D(Collider2D Other, Collider2D Own, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public SceneObject SceneObject => Other.SceneObject;

    public string Tag => Other.SceneObject.Tag;
}
