namespace Playroom.Engine;

/// <summary>
/// Every setting of a tween in one block, for code that describes tweens as data:
/// <c>Tweens.Move(hand, point, 1f).With(new TweenOptions { Delay = 3f, Ease = Ease.InOutSine, OnCompleteMethod = "PointerCompleteMoving" })</c>.
/// A completion method goes to <see cref="OnCompleteReceiver"/>, else to the tweened object.
/// </summary>
public sealed record TweenOptions
{
    public float Delay { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;

    public Curve? Curve { get; init; }

    public int Loops { get; init; } = 1;

    public LoopType LoopType { get; init; }

    public bool Unscaled { get; init; }

    public bool SpeedBased { get; init; }

    public string? OnCompleteMethod { get; init; }

    public SceneObject? OnCompleteReceiver { get; init; }

    public object? OnCompleteArgument { get; init; }
}
