namespace Playroom.Engine;

/// <summary>
/// One running change of a value over time, stepped by the tween system each frame. Settings are chained
/// (<c>Tweens.Move(t, p, 1f).SetEase(Ease.OutQuad).SetDelay(0.2f).OnComplete(...)</c>) and read when the
/// delay is over; start values are read then too. A tween dies with its target.
/// </summary>
public sealed class Tween
{
    private readonly TweenTrack track;
    private readonly string? scope = GameScope.Current;
    private readonly float durationOrSpeed;
    private float duration;
    private float delayLeft;
    private float runTime;
    private int completedLoops;
    private Ease ease = Ease.Linear;
    private Curve? curve;
    private int loops = 1;
    private LoopType loopType;
    private bool speedBased;
    private Action? onStart;
    private Action<float>? onUpdate;
    private Action? onComplete;

    internal Tween(object? target, TweenTrack track, float durationOrSpeed)
    {
        Target = target;
        Owner = TweenOwner.Of(target);
        this.track = track;
        this.durationOrSpeed = durationOrSpeed;
    }

    /// <summary>What the tween changes (a transform, a component, or the owner given to a float tween).</summary>
    public object? Target { get; }

    /// <summary>The scene object whose tweens this counts among, when the target belongs to one.</summary>
    internal SceneObject? Owner { get; }

    public bool IsAlive { get; private set; } = true;

    public bool HasStarted { get; private set; }

    /// <summary>Runs on the unscaled clock (keeps going at time scale 0).</summary>
    public bool Unscaled { get; private set; }

    /// <summary>Seconds of one run (known once started when speed-based).</summary>
    public float Duration => HasStarted ? duration : speedBased ? 0f : durationOrSpeed;

    public Tween SetDelay(float seconds) { delayLeft = Math.Max(0f, seconds); return this; }

    public Tween SetEase(Ease value) { ease = value; curve = null; return this; }

    /// <summary>Eases by a curve over 0..1 in place of an easing function.</summary>
    public Tween SetCurve(Curve value) { curve = value; return this; }

    /// <summary>Runs <paramref name="count"/> times in all; −1 runs forever.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true) { Unscaled = unscaled; return this; }

    /// <summary>Reads the time given at creation as a speed: units (or degrees) per second.</summary>
    public Tween SetSpeedBased(bool value = true) { speedBased = value; return this; }

    public Tween OnStart(Action callback) { onStart += callback; return this; }

    /// <summary>Called after every step with the eased fraction just written.</summary>
    public Tween OnUpdate(Action<float> callback) { onUpdate += callback; return this; }

    public Tween OnComplete(Action callback) { onComplete += callback; return this; }

    /// <summary>On completion, sends a by-name message (with at most one argument) to an object's components.</summary>
    public Tween OnCompleteMessage(SceneObject receiver, string method, object? argument = null) =>
        OnComplete(() => { if (receiver.IsAlive()) receiver.SendMessage(method, argument); });

    /// <summary>Takes every setting of an options block at once.</summary>
    public Tween With(TweenOptions options)
    {
        SetDelay(options.Delay).SetEase(options.Ease).SetLoops(options.Loops, options.LoopType)
            .SetUnscaled(options.Unscaled).SetSpeedBased(options.SpeedBased);
        if (options.Curve is not null) SetCurve(options.Curve);
        if (options.OnCompleteMethod is { } method && (options.OnCompleteReceiver ?? Owner) is { } receiver)
            OnCompleteMessage(receiver, method, options.OnCompleteArgument);
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive) return;
        if (complete) Complete();
        IsAlive = false;
    }

    /// <summary>Jumps to the end (the end of the current run for an endless tween) and completes.</summary>
    public void Complete()
    {
        if (!IsAlive) return;
        if (!HasStarted) Begin();
        if (loops > 0)
        {
            if (loopType == LoopType.Incremental)
                for (int i = completedLoops; i < loops - 1; i++) track.Advance();
            completedLoops = loops - 1;
        }
        Write(1f);
        Finish();
    }

    internal bool TargetGone => Owner is { IsDestroyed: true } || Target is EngineObject { IsDestroyed: true };

    internal void Step(float delta)
    {
        if (!IsAlive) return;
        if (TargetGone) { IsAlive = false; return; }
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            delta = -delayLeft;
            delayLeft = 0f;
        }
        if (!HasStarted)
        {
            Begin();
            if (!IsAlive) return;
        }
        runTime += delta;
        if (duration <= 0f || runTime >= duration)
        {
            if (FinishRuns()) return;
        }
        Write(runTime / duration);
    }

    private void Begin()
    {
        HasStarted = true;
        track.Capture();
        duration = speedBased ? (durationOrSpeed > 0f ? track.Distance / durationOrSpeed : 0f) : durationOrSpeed;
        Call(onStart);
    }

    // Counts the runs that ended in this step; true when the whole tween is over.
    private bool FinishRuns()
    {
        if (duration <= 0f)
        {
            completedLoops = loops > 0 ? loops - 1 : 0;
            Write(1f);
            Finish();
            return true;
        }
        while (runTime >= duration)
        {
            if (loops > 0 && completedLoops + 1 >= loops)
            {
                Write(1f);
                Finish();
                return true;
            }
            runTime -= duration;
            completedLoops++;
            if (loopType == LoopType.Incremental) track.Advance();
        }
        return false;
    }

    private void Write(float progress)
    {
        bool backwards = loopType == LoopType.Yoyo && completedLoops % 2 == 1;
        float p = backwards ? 1f - progress : progress;
        float eased = curve?.Evaluate(p) ?? Easing.Evaluate(ease, p);
        try { track.Apply(eased); }
        catch (Exception e) { Report(e); IsAlive = false; return; }
        if (onUpdate is not null)
        {
            using var entered = GameScope.Enter(scope);
            try { onUpdate(eased); }
            catch (Exception e) { Report(e); }
        }
    }

    private void Finish()
    {
        if (!IsAlive) return;
        IsAlive = false;
        Call(onComplete);
    }

    private void Call(Action? callback)
    {
        if (callback is null) return;
        using var entered = GameScope.Enter(scope);
        try { callback(); }
        catch (Exception e) { Report(e); }
    }

    private void Report(Exception e) => Log.Error($"{e.GetType().Name} in a tween on '{Owner?.Name ?? Target?.ToString()}': {e.Message}");
}
