/*
 * Converts degree angles to quaternions and back through System.Numerics, whose yaw, pitch and
 * roll carry y, x and z; Normalize folds each angle read back, so -30 becomes 330.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Euler angles in degrees, applied z first, then x, then y. Angles read back in [0, 360).
/// </summary>
public static class EulerAngles
{
    private const float Deg = 180f / MathF.PI;
    private const float Rad = MathF.PI / 180f;

    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Rad, degrees.X * Rad, degrees.Z * Rad);

    public static Vector3 FromQuaternion(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        float x, y, z;
        // Near x = ±90 the y and z turns share one axis and only their combination can be read, so
        // y takes it all: (90, 50, 20) reads back as (90, 30, 0).
        if (MathF.Abs(sinPitch) >= 0.99999f)
        {
            x = MathF.CopySign(MathF.PI / 2f, sinPitch);
            y = 2f * MathF.Atan2(q.Y, q.W);
            z = 0f;
        }
        else
        {
            x = MathF.Asin(sinPitch);
            y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Normalize(x * Deg), Normalize(y * Deg), Normalize(z * Deg));
    }

    /// <summary>Maps any angle in degrees into [0, 360).</summary>
    public static float Normalize(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0) a += 360f;
        // A tiny negative such as -0.00001 rounds to 360 after the addition, so it snaps to 0.
        if (a >= 360f - 1e-4f) a = 0f;
        return MathF.Abs(a) < 1e-4f ? 0f : a;
    }
}
