using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A collider's solid in world space for overlap tests: a capsule (a segment with a radius; a sphere has
/// both ends together) or an oriented box.
/// </summary>
internal readonly record struct Volume3D(bool IsBox, Vector3 A, Vector3 B, float Radius, Vector3 Center, Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, Vector3 Half)
{
    public static Volume3D Capsule(Vector3 a, Vector3 b, float radius) => new(false, a, b, radius, (a + b) / 2, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero);

    /// <summary>The box of local centre and size under a world matrix.</summary>
    public static Volume3D Box(Vector3 localCenter, Vector3 localSize, Matrix4x4 world)
    {
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        var half = Vector3.Abs(localSize) / 2 * new Vector3(x.Length(), y.Length(), z.Length());
        return new(true, default, default, 0, Vector3.Transform(localCenter, world), SafeNormalize(x, Vector3.UnitX), SafeNormalize(y, Vector3.UnitY), SafeNormalize(z, Vector3.UnitZ), half);
    }

    private static Vector3 SafeNormalize(Vector3 v, Vector3 fallback) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : fallback;

    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            if (!IsBox) return (Vector3.Min(A, B) - new Vector3(Radius), Vector3.Max(A, B) + new Vector3(Radius));
            var extent = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
            return (Center - extent, Center + extent);
        }
    }

    /// <summary>The nearest point of the box to <paramref name="p"/> (for boxes only).</summary>
    public Vector3 ClosestOnBox(Vector3 p)
    {
        var d = p - Center;
        return Center
            + AxisX * Math.Clamp(Vector3.Dot(d, AxisX), -Half.X, Half.X)
            + AxisY * Math.Clamp(Vector3.Dot(d, AxisY), -Half.Y, Half.Y)
            + AxisZ * Math.Clamp(Vector3.Dot(d, AxisZ), -Half.Z, Half.Z);
    }
}
