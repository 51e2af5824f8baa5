using System.Collections;

namespace Playroom.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the lifecycle methods below; a component
/// overrides only those it needs.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;
    private SceneObject? sceneObject;

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => sceneObject?.Name ?? GetType().Name;
        set { if (sceneObject is not null) sceneObject.Name = value; }
    }

    public string Tag => SceneObject.Tag;

    /// <summary>The mini-game this component belongs to (its object's game).</summary>
    public string? Game => sceneObject?.Game;

    internal bool IsCreated { get; set; }
    internal bool EnableCalled { get; set; }
    internal bool FirstActiveDone { get; set; }
    internal bool FirstActiveQueued { get; set; }
    internal long Sequence { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (sceneObject is not null && !IsDestroyed) sceneObject.Runtime.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>True when the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && sceneObject is not null && !IsDestroyed && sceneObject.ActiveInHierarchy;

    internal void Attach(SceneObject owner)
    {
        if (sceneObject is not null) throw new InvalidOperationException("Component is already attached.");
        sceneObject = owner;
    }

    // Lifecycle calls, made by the engine.

    /// <summary>Once, when the component first exists on an active object.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Each time the component becomes enabled on an active object.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Each time the component stops being enabled and active.</summary>
    protected internal virtual void OnDisabled() { }

    /// <summary>Once, before the first frame call, after every created call of the same load.</summary>
    protected internal virtual void OnFirstActive() { }

    /// <summary>Every frame while enabled.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame after all frame calls.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Every fixed physics step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>When the component or its object is destroyed (only if it was created).</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>After a scene load, with the new scene's build index.</summary>
    protected internal virtual void OnLevelLoaded(int buildIndex) { }

    /// <summary>Called on a fresh copy after all fields were copied and references remapped.</summary>
    protected internal virtual void OnCopied(ObjectCopyMap map) { }

    // Timed routines.

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine? StartRoutine(IEnumerator routine) => SceneObject.Runtime.Routines.Start(this, routine, null);

    /// <summary>Starts the public routine method of that name (with at most one argument).</summary>
    public Routine? StartRoutine(string method, object? argument = null) =>
        SceneObject.Runtime.Routines.StartByName(this, method, argument is null ? MessageArgument.None : MessageArgument.Of(argument));

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component started from the method of that name.</summary>
    public void StopRoutine(string method) => SceneObject.Runtime.Routines.StopByName(this, method);

    public void StopAllRoutines() => SceneObject.Runtime.Routines.StopAll(this);

    // Delayed calls by method name, in game time.

    public void CallLater(string method, float delaySeconds) =>
        SceneObject.Runtime.DelayedCalls.Add(this, method, delaySeconds, period: -1);

    public void CallRepeating(string method, float firstDelay, float period) =>
        SceneObject.Runtime.DelayedCalls.Add(this, method, firstDelay, period);

    public void CancelCall(string method) => SceneObject.Runtime.DelayedCalls.Cancel(this, method);

    public void CancelAllCalls() => SceneObject.Runtime.DelayedCalls.Cancel(this, null);

    public bool IsCallPending(string method) => SceneObject.Runtime.DelayedCalls.IsPending(this, method);

    public bool IsAnyCallPending() => SceneObject.Runtime.DelayedCalls.IsPending(this, null);

    // Convenience forwarding to the object.

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T GetOrAddComponent<T>() where T : Component, new() => SceneObject.GetOrAddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    public bool SendMessage(string method, MessageMode mode = MessageMode.NoReceiverRequired) => SceneObject.SendMessage(method, mode);

    public bool SendMessage(string method, object? argument, MessageMode mode = MessageMode.NoReceiverRequired) => SceneObject.SendMessage(method, argument, mode);

    internal void DetachForDestroy() => sceneObject?.RemoveComponent(this);

    /// <summary>The object a copy will be attached to once its fields are remapped.</summary>
    internal SceneObject? PendingOwner { get; set; }

    /// <summary>A field-for-field copy with no owner and a fresh lifecycle.</summary>
    internal Component CloneDetached()
    {
        var copy = (Component)MemberwiseClone();
        copy.sceneObject = null;
        copy.IsCreated = false;
        copy.EnableCalled = false;
        copy.FirstActiveDone = false;
        copy.FirstActiveQueued = false;
        copy.OnCloned();
        return copy;
    }

    /// <summary>On a fresh field-for-field copy, before it is attached: drop state that must not be shared with the source.</summary>
    private protected virtual void OnCloned() { }
}
