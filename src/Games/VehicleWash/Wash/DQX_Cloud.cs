using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>A cloud of the test drive, drifting at its own speed and coming round again.</summary>
public sealed class DQX_Cloud : Component
{
    public float speed;

    protected override void OnCreated() => speed = Rng.Range(0, 10) / 10f + 1f;

    protected override void OnFrame()
    {
        var p = Transform.Position;
        p.X -= speed * Clock.Delta;
        if (p.X < -13f) p.X += 36f;
        Transform.Position = p;
    }
}
