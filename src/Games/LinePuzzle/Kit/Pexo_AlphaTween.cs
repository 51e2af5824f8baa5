using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>Fades the alpha of what its object draws; with a random start its first run waits up to one run.</summary>
public sealed class Pexo_AlphaTween : Pexo_TweenBase
{
    private readonly TweenColorTargets targets = new();

    public float fromAlpha;
    public float toAlpha = 1f;
    public bool isStartRandomValue;

    public override void Play()
    {
        base.Play();
        targets.Find(SceneObject);
        if (isStartRandomValue) playTimeNote = Clock.Time + Rng.Range(0f, animationTime);
    }

    protected override void Apply(float v) => targets.SetAlpha(Lerp(fromAlpha, toAlpha, v));
}
