/*
 * Checks that Clock.Delta, read inside physics steps, adds up to the game time that passed at
 * slow, normal and fast clock scales. A small component sums the deltas and counts the steps.
 */
using Xunit;

namespace Playroom.Engine.Tests.Core;

public class PhysicsClockTests
{
    private sealed class StepTimer : Component
    {
        public float Summed;
        public int Steps;

        protected internal override void OnPhysicsStep()
        {
            Summed += Clock.Delta;
            Steps++;
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void DeltaInsidePhysicsStepsAddsUpToTheGameTimeThatPassed(float scale)
    {
        using var fx = new CoreFixture();
        var timer = World.Create("timer").AddComponent<StepTimer>();
        Clock.Scale = scale;
        float start = Clock.Time;
        // Fifty frames of 0.02 make one real second, so a scale of 3 gives about 3 game seconds.
        fx.Host.StepFrames(50, 0.02f);
        float gameSeconds = Clock.Time - start;
        Assert.Equal(gameSeconds, timer.Summed, 2);
        Assert.Equal(gameSeconds / Clock.PhysicsStep, timer.Steps, 0);
    }
}
