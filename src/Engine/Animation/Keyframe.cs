namespace Playroom.Engine;

/// <summary>One key of a curve: a value at a time, with the slopes arriving at and leaving it.
/// An infinite slope holds the value until the next key (a step).</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
