namespace Playroom.Engine;

/// <summary>What a timed routine yields to wait. Yielding null waits one frame.</summary>
public abstract class WaitInstruction
{
}

/// <summary>A wait the routine polls once a frame until it says it is done.</summary>
public interface IRoutineWait
{
    bool KeepWaiting { get; }
}

public static class Wait
{
    /// <summary>Seconds of game time (scaled; stands still at time scale 0).</summary>
    public static WaitInstruction Seconds(float seconds) => new SecondsWait(seconds, real: false);

    /// <summary>Seconds of real time, unaffected by the time scale.</summary>
    public static WaitInstruction RealSeconds(float seconds) => new SecondsWait(seconds, real: true);

    /// <summary>One frame (the same as yielding null).</summary>
    public static WaitInstruction? Frame => null;

    /// <summary>Until the end of the current frame, after rendering.</summary>
    public static WaitInstruction EndOfFrame { get; } = new EndOfFrameWait();

    /// <summary>Until after the next physics step.</summary>
    public static WaitInstruction PhysicsStep { get; } = new PhysicsStepWait();

    public static WaitInstruction Until(Func<bool> condition) => new ConditionWait(condition, resumeWhen: true);

    public static WaitInstruction While(Func<bool> condition) => new ConditionWait(condition, resumeWhen: false);
}

internal sealed class SecondsWait(float seconds, bool real) : WaitInstruction
{
    public float Seconds { get; } = seconds;
    public bool Real { get; } = real;
}

internal sealed class EndOfFrameWait : WaitInstruction;

internal sealed class PhysicsStepWait : WaitInstruction;

internal sealed class ConditionWait(Func<bool> condition, bool resumeWhen) : WaitInstruction
{
    public bool Satisfied => condition() == resumeWhen;
}
