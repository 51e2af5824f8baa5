using System.Numerics;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>A tween between two vectors of its object's transform; the target is put at the start when it plays.</summary>
public abstract class Pexo_VectorTween : Pexo_TweenBase
{
    public Vector3 fromVector;
    public Vector3 toVector;

    /// <summary>The transform's current vector (position, angles or scale).</summary>
    public abstract Vector3 value { get; set; }

    public override void Play()
    {
        base.Play();
        value = fromVector;
    }

    protected override void Apply(float v) => value = fromVector + (toVector - fromVector) * v;
}
