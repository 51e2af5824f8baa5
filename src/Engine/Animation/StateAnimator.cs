namespace Playroom.Engine;

/// <summary>
/// Plays a <see cref="StateGraph"/> on its object: parameters drive transitions between states, each
/// state samples its clip every frame. Disabling holds the pose; enabling starts the default states
/// again (parameters, and so pending triggers, are kept). Speed 0 freezes the pose, which is still
/// written every frame, so a state put at a normalised time shows that time.
/// </summary>
public sealed class StateAnimator : Component, IFramePlayer, IAnimationTriggerTarget
{
    private StateGraph? graph;
    private LayerRunner[] layers = Array.Empty<LayerRunner>();
    private ParameterValues? parameters;
    private ClipBindings? bindings;

    public StateGraph? Graph
    {
        get => graph;
        set
        {
            graph = value;
            layers = value is null ? Array.Empty<LayerRunner>() : value.Layers.Select((l, i) => new LayerRunner(this, l, i)).ToArray();
            Parameters.Reset(value);
            if (IsActiveAndEnabled) StartDefaults();
        }
    }

    /// <summary>Multiplies the play speed of every state; 0 freezes.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, unaffected by the time scale (pop-ups opened while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    public int LayerCount => layers.Length;

    private ParameterValues Parameters => parameters ??= new ParameterValues(Name);

    private ClipBindings Bindings => bindings ??= new ClipBindings(Transform);

    protected internal override void OnEnabled()
    {
        SceneObject.Runtime.System<AnimationSystem>().Register(this);
        StartDefaults();
    }

    protected internal override void OnDisabled() => SceneObject.Runtime.System<AnimationSystem>().Unregister(this);

    // A copy plays the same graph on its own objects, from fresh parameters.
    protected internal override void OnCopied(ObjectCopyMap map)
    {
        parameters = null;
        bindings = null;
        Graph = graph;
    }

    // Parameters.

    public void SetTrigger(string name) => Parameters.Set(name, ParameterKind.Trigger, 1f);

    public void ResetTrigger(string name) => Parameters.Set(name, ParameterKind.Trigger, 0f);

    public void SetBool(string name, bool value) => Parameters.Set(name, ParameterKind.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Parameters.Get(name, ParameterKind.Bool) != 0f;

    public void SetInt(string name, int value) => Parameters.Set(name, ParameterKind.Int, value);

    public int GetInt(string name) => (int)Parameters.Get(name, ParameterKind.Int);

    public void SetFloat(string name, float value) => Parameters.Set(name, ParameterKind.Float, value);

    public float GetFloat(string name) => Parameters.Get(name, ParameterKind.Float);

    public bool HasParameter(string name) => Parameters.Has(name);

    // Playing states.

    /// <summary>Jumps to a state at once, without a transition, at a normalised time; layer −1 finds the state on any layer.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0f)
    {
        if (Resolve(state, layer, out var runner, out var target)) Jump(runner, target, normalizedTime, 0f);
    }

    /// <summary>Fades from the current state to another over <paramref name="seconds"/>.</summary>
    public void CrossFade(string state, float seconds, int layer = -1, float normalizedTime = 0f)
    {
        if (Resolve(state, layer, out var runner, out var target)) Jump(runner, target, normalizedTime, seconds);
    }

    /// <summary>Puts every animated property back to its pose from before animation, the parameters to their defaults and the layers to their default states.</summary>
    public void Rebind()
    {
        Bindings.RestoreDefaults();
        Parameters.Reset(graph);
        if (IsActiveAndEnabled) StartDefaults();
    }

    /// <summary>Advances by <paramref name="seconds"/> of animator time (before <see cref="Speed"/>) and writes the pose.</summary>
    public void Advance(float seconds)
    {
        float step = seconds * Speed;
        foreach (var layer in layers) layer.Advance(step);
        SamplePose();
        bool changed = false;
        foreach (var layer in layers)
        {
            if (!IsActiveAndEnabled) return;
            changed |= layer.FinishStep(Parameters);
        }
        if (changed && IsActiveAndEnabled) SamplePose();
    }

    void IFramePlayer.AdvanceFrame(float scaledDelta, float unscaledDelta) => Advance(UseUnscaledTime ? unscaledDelta : scaledDelta);

    // Queries.

    public StateInfo CurrentState(int layer = 0) => Layer(layer)?.Current?.Info(Speed) ?? StateInfo.None;

    public string? CurrentClipName(int layer = 0) => Layer(layer)?.Current?.State.Clip?.Name;

    public bool IsInTransition(int layer = 0) => Layer(layer)?.InTransition ?? false;

    public bool HasState(string state, int layer = 0) => Layer(layer)?.Layer.Find(state) is not null;

    private LayerRunner? Layer(int layer) => layer >= 0 && layer < layers.Length ? layers[layer] : null;

    private void StartDefaults()
    {
        foreach (var layer in layers) layer.EnterDefault();
        SamplePose();
    }

    private void Jump(LayerRunner runner, GraphState target, float normalizedTime, float fadeSeconds)
    {
        runner.Enter(target, normalizedTime, fadeSeconds);
        if (IsActiveAndEnabled) SamplePose();
    }

    private void SamplePose()
    {
        foreach (var layer in layers) layer.Sample(Bindings);
    }

    private bool Resolve(string state, int layer, out LayerRunner runner, out GraphState target)
    {
        foreach (var candidate in layers)
        {
            if (layer >= 0 && candidate != Layer(layer)) continue;
            if (candidate.Layer.Find(state) is { } found)
            {
                runner = candidate;
                target = found;
                return true;
            }
        }
        Log.Warning($"StateAnimator on '{Name}': no state '{state}'{(layer >= 0 ? $" on layer {layer}" : "")}.");
        runner = null!;
        target = null!;
        return false;
    }
}
