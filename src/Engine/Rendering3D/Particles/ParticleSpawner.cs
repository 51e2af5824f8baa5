/*
 * Turns an emitter shape into a random local start point and a unit direction, which
 * ParticleSystem moves into world space and scales by speed. Circle emits outward in the xy plane,
 * Cone and Box along +z, and other shapes from the origin in all directions.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>Picks a start position and direction for a particle from an emitter shape (object space).</summary>
internal static class ParticleSpawner
{
    public static (Vector3 Position, Vector3 Direction) Pick(EmitterShape shape, float radius, float coneAngle, Vector3 boxSize)
    {
        switch (shape)
        {
            case EmitterShape.Circle:
            {
                var p = Rng.InsideUnitCircle * radius;
                // A zero offset, as with radius 0, would normalise to NaN, so it gets a random
                // direction.
                var dir = p.LengthSquared() > 0 ? Vector2.Normalize(p) : RandomOnCircle();
                return (new Vector3(p, 0), new Vector3(dir, 0));
            }
            case EmitterShape.Cone:
            {
                var disc = Rng.InsideUnitCircle;
                // The clamp stays below 90 degrees, where the tangent blows up; 45 gives spread 1.
                float spread = MathF.Tan(Math.Clamp(coneAngle, 0, 89.9f) * MathF.PI / 180f);
                var dir = Vector3.Normalize(new Vector3(disc * spread, 1));
                // Position reuses the direction's disc point, so particles further out tilt more.
                return (new Vector3(disc * radius, 0), dir);
            }
            case EmitterShape.Box:
                var half = boxSize * 0.5f;
                return (new Vector3(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y), Rng.Range(-half.Z, half.Z)), Vector3.UnitZ);
            default:
                return (Vector3.Zero, RandomOnSphere());
        }
    }

    private static Vector2 RandomOnCircle()
    {
        float angle = Rng.Range(0f, MathF.PI * 2);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private static Vector3 RandomOnSphere()
    {
        float z = Rng.Range(-1f, 1f);
        // Uniform z with this ring radius covers the sphere evenly at unit length: z 0.6 gives
        // 0.8.
        var ring = RandomOnCircle() * MathF.Sqrt(1 - z * z);
        return new Vector3(ring, z);
    }
}
