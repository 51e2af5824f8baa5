using System.Numerics;

namespace Playroom.Games.RollingCube;

/// <summary>One chosen roll: the edge it turns about, the turning axis (along z) and the angle in degrees.</summary>
public readonly record struct RollPlan(Vector3 Pivot, Vector3 Axis, float Angle)
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>
    /// The roll of a cube at <paramref name="centre"/> toward <paramref name="side"/> (±x) by six cases: stand
    /// up against a taller column, climb onto a block, roll along a floor, roll over its edge, roll along the
    /// ground, or drop straight down. <paramref name="blockAlong"/> gives the centre of the block a unit ray
    /// from a point along a direction meets, or null.
    /// </summary>
    public static RollPlan Choose(Vector3 centre, Vector3 side, Func<Vector3, Vector3, Vector3?> blockAlong)
    {
        var axis = side.X < 0 ? Vector3.UnitZ : -Vector3.UnitZ;
        if (blockAlong(centre, side) is { } beside)
            return new RollPlan(centre + 0.5f * side + 0.5f * Up, axis, blockAlong(beside, Up) is null ? 180 : 90);
        var bottomEdge = centre + 0.5f * side - 0.5f * Up;
        if (blockAlong(centre, -Up) is { } below)
            return new RollPlan(bottomEdge, axis, blockAlong(below, side) is null ? 180 : 90);
        if (MathF.Round(centre.Y, MidpointRounding.ToEven) <= 0) return new RollPlan(bottomEdge, axis, 90);
        return new RollPlan(centre - 0.5f * side - 0.5f * Up, axis, 90);
    }
}
