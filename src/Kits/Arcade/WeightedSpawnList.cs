using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>
/// A spawn list expanded by weight: each entry appears its weight times in a row, in order, so a
/// uniform pick over the list honours the weights and an entry of weight 0 never comes up.
/// </summary>
public sealed class WeightedSpawnList
{
    private readonly List<Spawn> slots = new();

    public WeightedSpawnList(IEnumerable<Spawn> entries)
    {
        foreach (var entry in entries)
            for (int i = 0; i < entry.spawnChance; i++) slots.Add(entry);
    }

    public IReadOnlyList<Spawn> Slots => slots;

    /// <summary>A random entry by weight, or null when every weight is 0.</summary>
    public Spawn? Pick() => slots.Count == 0 ? null : slots[Rng.Range(0, slots.Count)];

    /// <summary>Creates a copy of a random entry's object; null when there is nothing to create.</summary>
    public SceneObject? SpawnOne(Transform? parent = null, System.Numerics.Vector3? position = null) =>
        Pick()?.spawnObject is { } template ? World.Copy(template, parent, position) : null;
}
