using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// Emits, moves and draws particles in world space. Playing advances by the game frame time; a
/// system that does not loop stops emitting after <see cref="Duration"/> and stops playing once its
/// last particle dies. Switching the object off clears it; switching it on again restarts it when
/// <see cref="PlayOnEnable"/> is set. The "with children" calls reach systems on descendants too.
/// </summary>
public sealed class ParticleSystem : Renderer3D
{
    private const float SimulationStep = 1f / 30f;
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly List<Particle> particles = new();
    private readonly Mesh billboards = new("Particles");
    private float emitDebt;
    private Vector3 lastEmitterPosition;
    private bool playing;
    private bool paused;

    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    public int MaxParticles { get; set; } = 1000;

    public FloatRange StartLifetime { get; set; } = 5f;

    /// <summary>Scales every start lifetime.</summary>
    public float StartLifetimeMultiplier { get; set; } = 1f;

    public FloatRange StartSpeed { get; set; } = 5f;

    public FloatRange StartSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the world's gravity (9.81 down) acting on the particles.</summary>
    public float GravityModifier { get; set; }

    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles per second while playing.</summary>
    public FloatRange RateOverTime { get; set; } = 10f;

    /// <summary>Particles per world unit the emitter moves while playing.</summary>
    public float RateOverDistance { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    public float ShapeRadius { get; set; } = 1f;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;

    public Vector3 ShapeBoxSize { get; set; } = Vector3.One;

    /// <summary>Seconds since the system (re)started playing.</summary>
    public float Time { get; private set; }

    public int ParticleCount => particles.Count;

    public IReadOnlyList<Particle> Particles => particles;

    public bool IsPlaying => playing && !paused;

    public bool IsPaused => paused;

    public bool IsStopped => !playing && !paused;

    public override Bounds Bounds =>
        particles.Count == 0 ? new Bounds(Transform.Position, default) : Bounds.Around(particles.Select(p => p.Position).ToArray());

    /// <summary>Starts (from time 0 when stopped) or resumes a paused system.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, s =>
    {
        if (!s.playing)
        {
            s.Time = 0;
            s.emitDebt = 0;
            s.lastEmitterPosition = s.Transform.Position;
        }
        s.playing = true;
        s.paused = false;
    });

    public void Resume(bool withChildren = true) => Play(withChildren);

    public void Pause(bool withChildren = true) => ForEach(withChildren, s => s.paused = true);

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false) => ForEach(withChildren, s =>
    {
        s.playing = false;
        s.paused = false;
        if (clear) s.particles.Clear();
    });

    public void Clear(bool withChildren = true) => ForEach(withChildren, s => s.particles.Clear());

    /// <summary>Emits particles now, whether playing or not, up to <see cref="MaxParticles"/>.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MaxParticles; i++) particles.Add(NewParticle());
    }

    /// <summary>
    /// Runs the system for <paramref name="seconds"/> at once, from a fresh start when
    /// <paramref name="restart"/>, and leaves it paused there.
    /// </summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = true) => ForEach(withChildren, s =>
    {
        if (restart)
        {
            s.particles.Clear();
            s.playing = false;
        }
        if (!s.playing) s.Play(withChildren: false);
        int steps = (int)MathF.Ceiling(Math.Max(0, seconds) / SimulationStep - 1e-3f);
        for (int i = 0; i < steps; i++) s.Advance(seconds / steps);
        s.playing = true;
        s.paused = true;
    });

    protected internal override void OnEnabled()
    {
        if (!PlayOnEnable) return;
        particles.Clear();
        playing = false;
        Play(withChildren: false);
    }

    protected internal override void OnDisabled() => Stop(withChildren: false, clear: true);

    protected internal override void OnFrame()
    {
        if (paused) return;
        if (playing || particles.Count > 0) Advance(Playroom.Engine.Clock.Delta);
    }

    protected override void DrawGeometry(DrawContext context, CameraView3D view)
    {
        ParticleBillboards.Build(billboards, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles), view);
        AddMesh(context, view, billboards, Matrix4x4.Identity, transient: true, DefaultMaterials.Unlit);
    }

    private void Advance(float dt)
    {
        if (dt <= 0) return;
        Age(dt);
        if (!playing) return;
        Time += dt;
        bool emitting = Looping || Time <= Duration;
        if (EmissionEnabled && emitting)
        {
            var here = Transform.Position;
            emitDebt += RateOverTime.Sample() * dt + RateOverDistance * Vector3.Distance(here, lastEmitterPosition);
            lastEmitterPosition = here;
            int due = (int)emitDebt;
            emitDebt -= due;
            Emit(due);
        }
        if (!emitting && particles.Count == 0) playing = false;
    }

    private void Age(float dt)
    {
        var pull = Gravity * GravityModifier * dt;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { particles.RemoveAt(i); continue; }
            p.Velocity += pull;
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }
    }

    private Particle NewParticle()
    {
        var (local, direction) = ParticleSpawner.Pick(Shape, ShapeRadius, ShapeAngle, ShapeBoxSize);
        return new Particle
        {
            Position = Transform.TransformPoint(local),
            Velocity = Transform.TransformDirection(direction) * StartSpeed.Sample(),
            Color = StartColor,
            Size = StartSize.Sample(),
            Lifetime = Math.Max(0, StartLifetime.Sample() * StartLifetimeMultiplier),
        };
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren) { action(this); return; }
        foreach (var system in SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true)) action(system);
    }
}
