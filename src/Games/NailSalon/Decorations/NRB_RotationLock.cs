using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NailSalon.Decorations;

/// <summary>Keeps its object upright after every frame's updates, so an icon inside a turning frame does not turn.</summary>
public sealed class NRB_RotationLock : Component
{
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
