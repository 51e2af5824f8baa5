using Playroom.Engine;

namespace Playroom.Games.ZombieDriving;

/// <summary>Moves its object onto the street's middle line when it starts.</summary>
public sealed class FSDForceToCenter : Component
{
    protected override void OnFirstActive() => Transform.Position = new System.Numerics.Vector3(0, 0, Transform.Position.Z);
}
