using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>Creates one of its items, chosen at random, as its child when it starts.</summary>
public sealed class KLBItemSpawner : Component
{
    public List<ObjectTemplate> itemsToSpawn = new();

    protected override void OnFirstActive()
    {
        if (itemsToSpawn.Count == 0) return;
        World.Copy(itemsToSpawn[Rng.Range(0, itemsToSpawn.Count)], Transform, Transform.Position, System.Numerics.Quaternion.Identity);
    }
}
