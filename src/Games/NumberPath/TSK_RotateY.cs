using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>Spins its object about its own y axis, in a random direction when asked.</summary>
public sealed class TSK_RotateY : Component
{
    public float speed = 90f;
    public bool randomDirect;

    private float direction = 1f;

    protected override void OnEnabled()
    {
        if (randomDirect) direction = Rng.Value > 0.5f ? -1f : 1f;
    }

    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, -(Clock.Delta * speed * direction) * MathF.PI / 180f);
}
