using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Turns its object steadily about <see cref="dir"/>, <see cref="speed"/> degrees a second of game time.</summary>
public sealed class ObjectRotate : Component
{
    public Vector3 dir = Vector3.UnitY;
    public float speed = 60f;

    protected override void OnFrame() => Transform.Rotate(dir * Clock.Delta * speed);
}
