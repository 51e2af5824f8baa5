namespace Playroom.Engine;

/// <summary>A constant, or a range between two constants picked from at random each time.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public bool IsConstant => Min == Max;

    /// <summary>The middle of the range.</summary>
    public float Mean => (Min + Max) * 0.5f;

    public float Sample() => IsConstant ? Min : Rng.Range(Min, Max);
}
