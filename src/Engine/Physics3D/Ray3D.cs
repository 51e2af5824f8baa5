using System.Numerics;

namespace Playroom.Engine;

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly record struct Ray3D(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
