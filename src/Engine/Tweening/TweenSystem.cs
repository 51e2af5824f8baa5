namespace Playroom.Engine;

/// <summary>Steps every live tween once a frame, in the animation phase, on the game or the unscaled clock.</summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> tweens = new();

    /// <summary>After the state animators, so a tween can override an animated value.</summary>
    public override int Order => 100;

    public int Count => tweens.Count(t => t.IsAlive);

    internal Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    protected internal override void OnAnimate()
    {
        var clock = Runtime.Clock;
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            tween.Step(tween.Unscaled ? clock.UnscaledDelta : clock.Delta);
        }
        tweens.RemoveAll(t => !t.IsAlive);
    }

    /// <summary>The live tweens on a target: a scene object, transform or component means every tween of that object.</summary>
    public IEnumerable<Tween> On(object target)
    {
        var owner = TweenOwner.Of(target);
        return tweens.Where(t => t.IsAlive && !t.TargetGone && (owner is not null ? ReferenceEquals(t.Owner, owner) : ReferenceEquals(t.Target, target))).ToArray();
    }

    public int Kill(object target, bool complete)
    {
        var matching = On(target).ToArray();
        foreach (var tween in matching) tween.Kill(complete);
        return matching.Length;
    }

    public void KillAll(bool complete)
    {
        foreach (var tween in tweens.ToArray()) tween.Kill(complete);
    }
}
