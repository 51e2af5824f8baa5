/*
 * Drives local scale through the inherited tween; both ends begin at one, since default zero
 * vectors would shrink the object away.
 */
using System.Numerics;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Scales its object (always its local scale).</summary>
public sealed class Pexo_ScaleTween : Pexo_VectorTween
{
    public Pexo_ScaleTween()
    {
        fromVector = Vector3.One;
        toVector = Vector3.One;
    }

    public override Vector3 value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }
}
