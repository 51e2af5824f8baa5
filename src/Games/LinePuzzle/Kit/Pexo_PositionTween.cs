/*
 * Supplies the position that the inherited tween drives: Play puts the object at fromVector, and
 * each frame then writes a point on the way to toVector.
 */
using System.Numerics;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Moves its object, in its parent's space or the world's.</summary>
public sealed class Pexo_PositionTween : Pexo_VectorTween
{
    public override Vector3 value
    {
        get => isLocal ? Transform.LocalPosition : Transform.Position;
        set
        {
            if (isLocal) Transform.LocalPosition = value;
            else Transform.Position = value;
        }
    }

    public void SetStartToCurrentValue() => fromVector = value;

    public void SetEndToCurrentValue() => toVector = value;

    /// <summary>
    /// Moves the object at once, but a running tween overwrites it next frame.
    /// </summary>
    public void SetCurrentValueToStart() => value = fromVector;

    public void SetCurrentValueToEnd() => value = toVector;
}
