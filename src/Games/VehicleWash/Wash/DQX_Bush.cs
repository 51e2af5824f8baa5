using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>A roadside bush of the test drive, passing at a fixed speed and coming round again.</summary>
public sealed class DQX_Bush : Component
{
    public float speed = 7f;

    protected override void OnFrame()
    {
        var p = Transform.Position;
        p.X -= speed * Clock.Delta;
        if (p.X < -15f) p.X += 36f;
        Transform.Position = p;
    }
}
