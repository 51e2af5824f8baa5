using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>A ring of wall segments: a random few are hidden and the ring is rolled by a random whole-degree angle.</summary>
public sealed class KLBSection : Component
{
    public List<Transform> walls = new();
    public int hiddenWalls = 7;
    public Vector2 randomRotation = new(0, 360);

    protected override void OnFirstActive()
    {
        hiddenWalls = Math.Min(hiddenWalls, walls.Count);
        for (int i = 0; i < walls.Count; i++)
        {
            int j = Rng.Range(i, walls.Count);
            (walls[i], walls[j]) = (walls[j], walls[i]);
        }
        for (int i = 0; i < hiddenWalls; i++) walls[i].SceneObject.SetActive(false);
        float roll = MathF.Round(Rng.Range(randomRotation.X, randomRotation.Y));
        Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0, 0, roll));
    }
}
