using Playroom.Engine;

namespace Playroom.Games.BlockStacking;

/// <summary>Turns its object to a random whole-degree yaw when it starts.</summary>
public sealed class MRVRandomizeTransform : Component
{
    protected override void OnFirstActive() => Transform.Rotation = EulerAngles.ToQuaternion(new System.Numerics.Vector3(0, Rng.Range(0, 360), 0));
}
