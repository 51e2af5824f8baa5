namespace Playroom.Engine;

/// <summary>Time as the running frame sees it.</summary>
public static class Clock
{
    private static EngineClock C => EngineRuntime.Require().Clock;

    /// <summary>
    /// Scaled seconds of this frame; inside physics calls the step length, since the time scale already
    /// sets how many steps run.
    /// </summary>
    public static float Delta => C.InPhysicsStep ? EngineClock.PhysicsStep : C.Delta;

    /// <summary>Seconds of this frame, unaffected by the time scale.</summary>
    public static float UnscaledDelta => C.UnscaledDelta;

    /// <summary>Game clock: scaled seconds since start.</summary>
    public static float Time => (float)C.GameTimeExact;

    /// <summary>Real seconds since start.</summary>
    public static float RealTime => (float)C.RealTimeExact;

    public static float SinceSceneLoad => (float)(C.GameTimeExact - C.SceneLoadedAt);

    public static float PhysicsStep => EngineClock.PhysicsStep;

    public static float PhysicsTime => (float)C.PhysicsTimeExact;

    public static long FrameCount => C.FrameCount;

    /// <summary>Global time scale; survives scene loads.</summary>
    public static float Scale
    {
        get => C.Scale;
        set => C.Scale = Math.Max(0f, value);
    }

    public static int TargetFrameRate
    {
        get => C.TargetFrameRate;
        set => C.TargetFrameRate = value;
    }
}
