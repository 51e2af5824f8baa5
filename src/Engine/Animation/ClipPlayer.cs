namespace Playroom.Engine;

/// <summary>
/// Plays clips by name on its object, one at a time, without a state graph. A clip that is not looping
/// stops at its end (or at its start when playing backwards), keeps that pose, and rewinds its time so the
/// next Play runs it again.
/// </summary>
public sealed class ClipPlayer : Component, IFramePlayer
{
    private readonly List<ClipState> states = new();
    private ClipBindings? bindings;

    /// <summary>Name of the clip <see cref="Play()"/> plays; the first clip added unless set.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Plays the default clip each time the component is enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public bool UseUnscaledTime { get; set; }

    public IReadOnlyList<ClipState> States => states;

    /// <summary>The state of the clip of that name, or null.</summary>
    public ClipState? this[string name] => states.Find(s => s.Name == name);

    /// <summary>True while any clip plays.</summary>
    public bool IsPlaying => states.Any(s => s.IsPlaying);

    private ClipBindings Bindings => bindings ??= new ClipBindings(Transform);

    protected internal override void OnEnabled()
    {
        SceneObject.Runtime.System<AnimationSystem>().Register(this);
        if (PlayOnEnable && DefaultClip is not null) Play();
    }

    protected internal override void OnDisabled() => SceneObject.Runtime.System<AnimationSystem>().Unregister(this);

    protected internal override void OnCopied(ObjectCopyMap map)
    {
        bindings = null;
        var copies = states.Select(s => new ClipState(s.Name, s.Clip) { Speed = s.Speed, Time = s.Time }).ToList();
        states.Clear();
        states.AddRange(copies);
    }

    /// <summary>Adds a clip (under its own name unless given one); a clip of the same name is replaced.</summary>
    public ClipState AddClip(Clip clip, string? name = null)
    {
        name ??= clip.Name;
        states.RemoveAll(s => s.Name == name);
        var state = new ClipState(name, clip);
        states.Add(state);
        DefaultClip ??= name;
        return state;
    }

    public bool IsPlayingClip(string name) => this[name]?.IsPlaying ?? false;

    /// <summary>Seconds of the named clip, or 0 when there is none.</summary>
    public float Length(string name) => this[name]?.Length ?? 0f;

    /// <summary>Plays the default clip.</summary>
    public bool Play() => DefaultClip is { } name && Play(name);

    /// <summary>Plays a clip from its state's time at its state's speed, stopping the others. An unknown name logs one line.</summary>
    public bool Play(string name)
    {
        var state = this[name];
        if (state is null)
        {
            Log.Warning($"ClipPlayer on '{Name}': no clip '{name}'.");
            return false;
        }
        foreach (var other in states) other.IsPlaying = false;
        state.IsPlaying = true;
        state.FirstStep = true;
        if (IsActiveAndEnabled) Bindings.Sample(state.Clip, state.Time, 1f);
        return true;
    }

    /// <summary>Plays a clip at a speed from a time; speed −1 with time = length plays it backwards from its end.</summary>
    public bool Play(string name, float speed, float time)
    {
        if (this[name] is { } state)
        {
            state.Speed = speed;
            state.Time = time;
        }
        return Play(name);
    }

    public void Stop()
    {
        foreach (var state in states) state.IsPlaying = false;
    }

    /// <summary>Writes the pose of every playing clip at its state's time now, whatever the time scale.</summary>
    public void Sample()
    {
        foreach (var state in states)
            if (state.IsPlaying) Bindings.Sample(state.Clip, state.Time, 1f);
    }

    /// <summary>Writes the pose of one clip at its state's time, playing or not.</summary>
    public void Sample(string name)
    {
        if (this[name] is { } state) Bindings.Sample(state.Clip, state.Time, 1f);
    }

    void IFramePlayer.AdvanceFrame(float scaledDelta, float unscaledDelta)
    {
        float delta = UseUnscaledTime ? unscaledDelta : scaledDelta;
        foreach (var state in states.ToArray())
        {
            if (!state.IsPlaying || !IsActiveAndEnabled) continue;
            Advance(state, delta * state.Speed);
        }
    }

    private void Advance(ClipState state, float delta)
    {
        if (delta == 0f) { Bindings.Sample(state.Clip, state.Time, 1f); return; }
        float from = state.Time;
        float to = from + delta;
        var clip = state.Clip;
        bool ended = !clip.Looping && (delta > 0f ? to >= clip.Length : to <= 0f);
        if (ended) to = delta > 0f ? clip.Length : 0f;
        state.Time = to;
        Bindings.Sample(clip, to, 1f);
        if (ended)
        {
            state.IsPlaying = false;
            state.Time = delta > 0f ? 0f : clip.Length;
        }
        bool first = state.FirstStep;
        state.FirstStep = false;
        ClipEvents.Fire(clip, from, to, first, SceneObject, () => IsActiveAndEnabled);
    }
}
