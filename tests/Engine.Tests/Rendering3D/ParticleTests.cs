/*
 * Steps particle systems on a headless host and checks how many particles live, where they are and
 * which state the system is in. Emitter builds a scene with one system, lets the test configure it
 * and returns it with its host, which the test disposes of. Counts follow from rate, time and
 * lifetime, so many tests set a long lifetime to keep deaths out of the sum. Ranges allow for a
 * particle falling just before or after the last step.
 */
using System.Numerics;
using Playroom.Engine.Tests.Rendering;
using Xunit;

namespace Playroom.Engine.Tests.Rendering3D;

public class ParticleTests
{
    /// <summary>
    /// The set-up action runs while the scene is built, before the first frame. That frame has been
    /// stepped when this returns, so a playing system may already hold particles.
    /// </summary>
    private static (HeadlessHost Host, ParticleSystem System) Emitter(Action<ParticleSystem> setUp)
    {
        ParticleSystem? system = null;
        var host = RenderScene.Run(() =>
        {
            RenderScene.Camera("Main");
            system = new SceneObject("Sparks").AddComponent<ParticleSystem>();
            setUp(system);
        });
        return (host, system!);
    }

    [Fact]
    public void EmitAddsExactlyNUpToTheMaximumEvenWhenStopped()
    {
        var (host, system) = Emitter(s => { s.PlayOnEnable = false; s.MaxParticles = 50; });
        using (host)
        {
            Assert.True(system.IsStopped);
            system.Emit(30);
            Assert.Equal(30, system.ParticleCount);
            // Only 20 of these 30 fit under the maximum of 50; the rest are dropped without an
            // error.
            system.Emit(30);
            Assert.Equal(50, system.ParticleCount);
        }
    }

    [Theory]
    [InlineData(10f, 10f, 2f, 20)]
    [InlineData(0f, 0f, 2f, 0)]
    [InlineData(5f, 15f, 3f, 30)]
    public void RateOverTimeEmitsRateTimesSeconds(float min, float max, float seconds, int expected)
    {
        // A lifetime of 100 seconds outlasts the run, so the count equals the number emitted.
        var (host, system) = Emitter(s => { s.RateOverTime = new FloatRange(min, max); s.StartLifetime = 100; });
        using (host)
        {
            // Leaves out what the first frame emitted during set-up.
            int before = system.ParticleCount;
            host.StepFor(seconds);
            // A fixed rate may miss by one particle. A random one is only right on average, as 5
            // to 15 a second over 3 seconds gives about 30, so it gets a wider margin.
            int tolerance = min == max ? 1 : 6;
            Assert.InRange(system.ParticleCount - before, expected - tolerance, expected + tolerance);
        }
    }

    [Fact]
    public void RateOverDistanceFollowsTheEmitter()
    {
        var (host, system) = Emitter(s => { s.RateOverTime = 0; s.RateOverDistance = 4; s.StartLifetime = 100; });
        using (host)
        {
            for (int i = 1; i <= 10; i++)
            {
                // Ten moves of 0.5 cover 5 units, and 4 particles a unit make 20. The time rate is
                // zero, so movement is the sole source; 19 allows for a last fraction not yet
                // reached.
                system.Transform.Position = new Vector3(i * 0.5f, 0, 0);
                host.Step();
            }
            Assert.InRange(system.ParticleCount, 19, 20);
        }
    }

    [Fact]
    public void SimulateRunsFromARestartAndLeavesTheSystemPaused()
    {
        // The multiplier makes the lifetime 1.5 × 2 = 3 seconds, which the later counts depend on.
        var (host, system) = Emitter(s => { s.RateOverTime = 10; s.StartLifetime = 1.5f; s.StartLifetimeMultiplier = 2; });
        using (host)
        {
            host.StepFor(1);
            // Restarts first, so the second already played does not count: 2 seconds at 10 a
            // second give 20.
            system.Simulate(2);
            Assert.True(system.IsPaused);
            Assert.False(system.IsPlaying);
            Assert.InRange(system.ParticleCount, 19, 20);

            // Stepping the host while the system is paused must change nothing.
            host.StepFor(1);
            Assert.InRange(system.ParticleCount, 19, 20);

            // Goes on from 2 to 4 seconds. Forty particles have been emitted by then, but those
            // older than 3 seconds are dead, which leaves about 30.
            system.Simulate(2, restart: false);
            Assert.InRange(system.ParticleCount, 29, 31);
            system.Play();
            Assert.True(system.IsPlaying);
        }
    }

    [Fact]
    public void ParticlesDieAfterTheirLifetimeAndAOneShotSystemStops()
    {
        var (host, system) = Emitter(s => { s.Looping = false; s.Duration = 0.5f; s.RateOverTime = 20; s.StartLifetime = 0.5f; });
        using (host)
        {
            host.StepFor(0.45f);
            Assert.True(system.ParticleCount > 0);
            // Emission ends at 0.5 seconds and the last particle dies about 0.5 later. The total
            // of 1.65 seconds is well past both, so the system is empty and has stopped by itself.
            host.StepFor(1.2f);
            Assert.Equal(0, system.ParticleCount);
            Assert.True(system.IsStopped);
        }
    }

    [Fact]
    public void StopPauseClearAndSwitchingOffAndOnReachChildren()
    {
        ParticleSystem? child = null;
        var (host, system) = Emitter(s =>
        {
            // With long lifetimes on both, a count can fall only through clearing, not through
            // age.
            s.StartLifetime = 100;
            child = new SceneObject("Child", s.Transform).AddComponent<ParticleSystem>();
            child.StartLifetime = 100;
        });
        using (host)
        {
            host.StepFor(1);
            system.Pause();
            Assert.True(child!.IsPaused);
            int held = child.ParticleCount;
            host.StepFor(1);
            Assert.Equal(held, child.ParticleCount);

            // Stops parent and child but keeps their particles; the next call clears the parent
            // alone, so the child's count must hold.
            system.Stop(withChildren: true, clear: false);
            Assert.True(child.IsStopped);
            Assert.Equal(held, child.ParticleCount);
            system.Stop(withChildren: false, clear: true);
            Assert.Equal(0, system.ParticleCount);
            Assert.Equal(held, child.ParticleCount);
            // Without arguments Clear reaches the children too.
            system.Clear();
            Assert.Equal(0, child.ParticleCount);

            // Switching the object off and on restarts parent and child, although both were
            // stopped, and sets the time back to zero.
            system.SceneObject.SetActive(false);
            system.SceneObject.SetActive(true);
            Assert.True(system.IsPlaying);
            Assert.True(child.IsPlaying);
            Assert.Equal(0f, system.Time);
        }
    }

    [Fact]
    public void GravityAndShapesPlaceAndMoveParticles()
    {
        var (host, system) = Emitter(s =>
        {
            s.PlayOnEnable = false;
            s.RateOverTime = 0;
            s.Shape = EmitterShape.Box;
            // Full edge lengths, so positions lie within 1 of the centre in x and y and exactly at
            // 0 in z.
            s.ShapeBoxSize = new Vector3(2, 2, 0);
            s.StartSpeed = 0;
            s.GravityModifier = 1;
            s.StartLifetime = 10;
        });
        using (host)
        {
            system.Emit(100);
            // Checked before a step, while the particles are still where they were born.
            Assert.All(system.Particles, p => Assert.True(MathF.Abs(p.Position.X) <= 1 && MathF.Abs(p.Position.Y) <= 1 && p.Position.Z == 0));
            system.Play();
            host.StepFor(1);
            // Starting at rest, one second of normal gravity gives about -9.8 in y. With a zero
            // rate no younger, slower particles join in.
            Assert.All(system.Particles, p => Assert.InRange(p.Velocity.Y, -9.9f, -9.7f));

            system.Shape = EmitterShape.Circle;
            system.ShapeRadius = 3;
            // Removes the box particles, which have been falling for a second and would fail the
            // radius check.
            system.Clear();
            system.Emit(100);
            Assert.All(system.Particles, p => Assert.True(p.Position.Length() <= 3.001f));
        }
    }
}
