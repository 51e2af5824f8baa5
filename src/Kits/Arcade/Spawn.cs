using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>An entry of a controller's spawn list: what to create and how often, by weight.</summary>
public sealed class Spawn
{
    public ObjectTemplate? spawnObject;
    public int spawnChance = 1;
    public int spawnGap;
}
