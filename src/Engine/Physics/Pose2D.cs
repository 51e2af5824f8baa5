using System.Numerics;

namespace Playroom.Engine;

/// <summary>Reads and writes an object's place in the 2D plane: world x, y and the turn about z (radians).</summary>
internal static class Pose2D
{
    public static Vector2 Position(Transform t)
    {
        var p = t.Position;
        return new Vector2(p.X, p.Y);
    }

    public static float Angle(Transform t)
    {
        var q = t.Rotation;
        return 2f * MathF.Atan2(q.Z, q.W);
    }

    public static void Write(Transform t, Vector2 position, float angle)
    {
        t.Position = new Vector3(position, t.Position.Z);
        t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    /// <summary>The unscaled frame (turn, then move) a physics body sees.</summary>
    public static Matrix4x4 Frame(Vector2 position, float angle) =>
        Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateTranslation(position.X, position.Y, 0);
}
