using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.ZombieDriving;

/// <summary>Throws its bits up and about with a random spin when it starts.</summary>
public sealed class FSDGibExplode : Component
{
    public List<Body3D> gibs = new();
    public float explodePower = 100f;

    protected override void OnFirstActive()
    {
        float p = explodePower;
        foreach (var gib in gibs)
        {
            gib.AddForce(new Vector3(Rng.Range(-p, p), Rng.Range(2 * p, 3 * p), Rng.Range(-p, p)));
            gib.AddTorque(new Vector3(Rng.Range(-p, p), Rng.Range(-p, p), Rng.Range(-p, p)));
        }
    }
}
