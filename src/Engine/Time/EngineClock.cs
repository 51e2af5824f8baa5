/*
 * Adds up real and scaled time per frame and turns scaled time into fixed physics steps.
 * BeginFrame fills the accumulator; TakePhysicsSteps removes whole steps and leaves the remainder
 * for later frames.
 */
namespace Playroom.Engine;

/// <summary>The frame clock of one runtime. Times are kept in double to avoid drift over long runs.</summary>
internal sealed class EngineClock
{
    public const float PhysicsStep = 0.02f;

    public double GameTimeExact;
    public double RealTimeExact;
    public double SceneLoadedAt;
    public double PhysicsTimeExact;
    public double PhysicsAccumulator;
    public float Delta;
    public float UnscaledDelta;
    public long FrameCount;
    public bool InPhysicsStep;
    public float Scale = 1f;
    public int TargetFrameRate = 60;

    public void BeginFrame(float realDelta)
    {
        FrameCount++;
        UnscaledDelta = realDelta;
        Delta = realDelta * Scale;
        RealTimeExact += realDelta;
        GameTimeExact += Delta;
        PhysicsAccumulator += Delta;
    }

    public int TakePhysicsSteps()
    {
        // The 1e-9 stops rounding from losing a step that is just due; 0.05 seconds gives 2 steps
        // and leaves about 0.01.
        int steps = (int)Math.Floor(PhysicsAccumulator / PhysicsStep + 1e-9);
        PhysicsAccumulator -= steps * PhysicsStep;
        if (PhysicsAccumulator < 0) PhysicsAccumulator = 0;
        return steps;
    }
}
