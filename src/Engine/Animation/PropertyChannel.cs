using System.Numerics;

namespace Playroom.Engine;

/// <summary>Reads and writes up to four numbers of one property; angles blend the short way round.</summary>
internal sealed record PropertyChannel(Func<Vector4> Get, Action<Vector4> Set, bool Angles = false)
{
    public Vector4 Blend(Vector4 from, Vector4 to, float weight) => Angles
        ? new Vector4(Maths.LerpAngle(from.X, to.X, weight), Maths.LerpAngle(from.Y, to.Y, weight), Maths.LerpAngle(from.Z, to.Z, weight), 0f)
        : Vector4.Lerp(from, to, weight);
}
