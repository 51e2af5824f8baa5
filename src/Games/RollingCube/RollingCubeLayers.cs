using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>
/// The physics layer of things the cube's rays pass through (the cube, coins, the wall resetter), so
/// only blocks stop a roll or fill a place; and the one-unit ray every test of the game casts.
/// </summary>
public static class RollingCubeLayers
{
    public const int PassThrough = 2;

    public const int BlockRays = ~(1 << PassThrough);

    /// <summary>A ray of length 1 from a point; the first block it meets.</summary>
    public static bool UnitRay(Vector3 origin, Vector3 direction, out RaycastHit3D hit) =>
        Physics3D.Raycast(origin, direction, out hit, 1f, BlockRays);
}
