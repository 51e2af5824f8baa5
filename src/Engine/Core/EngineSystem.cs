namespace Playroom.Engine;

/// <summary>
/// A service of the engine driven by the frame loop (physics, animation, tweens, rendering, the event
/// system). One instance per runtime, made on first use; override the phases it takes part in.
/// </summary>
public abstract class EngineSystem
{
    protected internal EngineRuntime Runtime { get; internal set; } = null!;

    /// <summary>Lower numbers run first within a phase.</summary>
    public virtual int Order => 0;

    /// <summary>After input was read, before the physics steps.</summary>
    protected internal virtual void OnInput() { }

    /// <summary>Each fixed physics step, after the components' physics calls.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>After frame calls, routines and delayed calls, before late calls.</summary>
    protected internal virtual void OnAfterFrameCalls() { }

    /// <summary>After late calls: animation and tweens.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Layout and other work that must settle before rendering.</summary>
    protected internal virtual void OnBeforeRender() { }

    /// <summary>After rendering and end-of-frame routines.</summary>
    protected internal virtual void OnEndOfFrame() { }
}
