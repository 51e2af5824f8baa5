using Playroom.Engine;

namespace Playroom.Games.LinePuzzle.Kit;

/// <summary>
/// A tween that runs a curve from 0 to 1 over <see cref="animationTime"/> seconds and applies it every frame.
/// <see cref="lgnoreTimeScale"/> set runs it on the game clock (the pause holds it), cleared on real time.
/// One run (<see cref="PlayType.Deful"/>, <see cref="PlayType.One"/>) ends idle and raises
/// <see cref="onFinish"/>; <see cref="PlayType.Loop"/> starts again, <see cref="PlayType.PingPong"/> turns.
/// </summary>
public abstract class Pexo_TweenBase : Component
{
    public enum PlayType
    {
        Deful = 0,
        One = 1,
        Loop = 2,
        PingPong = 3,
    }

    public PlayType playType = PlayType.Deful;
    public Curve curve = Curve.Default;
    public float animationTime = 1f;
    public bool enablePlay;
    public bool awakePlay = true;
    public bool isLocal = true;
    public bool lgnoreTimeScale = true;
    public EngineEvent onFinish = new();
    public bool isPlaying;
    public float playTimeNote;
    public bool isPing = true;

    /// <summary>The clock the tween runs on.</summary>
    protected float Now => lgnoreTimeScale ? Clock.Time : Clock.RealTime;

    protected override void OnCreated()
    {
        if (awakePlay) Play();
    }

    protected override void OnEnabled()
    {
        if (enablePlay) Play();
    }

    protected override void OnFrame()
    {
        if (isPlaying) Apply(currentCurveValue);
    }

    /// <summary>Writes the value <paramref name="v"/> of the curve to the target.</summary>
    protected abstract void Apply(float v);

    public virtual void Play()
    {
        isPlaying = true;
        NoteTime();
        Enabled = true;
    }

    /// <summary>Ends the run: idle after one run, otherwise the next run starts now.</summary>
    public virtual void StopPlay()
    {
        switch (playType)
        {
            case PlayType.Loop:
                NoteTime();
                break;
            case PlayType.PingPong:
                NoteTime();
                isPing = !isPing;
                break;
            default:
                isPlaying = false;
                onFinish.Invoke();
                Enabled = false;
                break;
        }
    }

    /// <summary>The curve at the run's progress (0 when idle); a run that has reached its end stops here.</summary>
    public float currentCurveValue
    {
        get
        {
            if (!isPlaying) return 0f;
            float t = animationTime > 0f ? (Now - playTimeNote) / animationTime : 1f;
            if (!isPing) t = 1f - t;
            if (isPing ? t >= 1f : t <= 0f) StopPlay();
            return curve.Evaluate(Math.Clamp(t, 0f, 1f));
        }
    }

    public void AddOnFinished(Action call) => onFinish.AddListener(call);

    public void ClearOnFinished() => onFinish.RemoveAllListeners();

    public void NoteTime() => playTimeNote = Now;

    protected static float Lerp(float from, float to, float v) => from + (to - from) * v;
}
