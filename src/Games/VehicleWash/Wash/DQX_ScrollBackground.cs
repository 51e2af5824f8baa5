/*
 * Picks a random look when created, then moves the tiles left by time, not by frame, and sends
 * each one that passes the first tile's starting point back to the right end.
 */
using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.VehicleWash;

/// <summary>The test drive's road scenery: four tiles sliding left and wrapping round, one of three looks per drive.</summary>
public sealed class DQX_ScrollBackground : Component
{
    public readonly List<SceneObject> BG = new();
    public readonly List<Sprite> spritesTestDriveBG = new();
    public SceneObject? Bushes;
    public float speed = 5f;
    public Vector3 leftLimit, offset, move;

    protected override void OnCreated()
    {
        int a = Rng.Range(0, 3);
        Bushes?.SetActive(a == 2);
        if (a < spritesTestDriveBG.Count)
            foreach (var tile in BG)
                if (tile.GetComponent<Image>() is { } image) image.Sprite = spritesTestDriveBG[a];
    }

    protected override void OnFirstActive()
    {
        if (BG.Count < 3) return;
        leftLimit = BG[0].Transform.Position;
        // With tiles at 0, 10, 20 and 30 this is 40: tile 0 slips below 0 and lands just under 40,
        // one spacing behind the last.
        offset = (BG[2].Transform.Position - BG[0].Transform.Position) * 2f;
        move = new Vector3(speed, 0f, 0f);
    }

    protected override void OnFrame()
    {
        foreach (var tile in BG)
        {
            tile.Transform.Position -= move * Clock.Delta;
            if (tile.Transform.Position.X < leftLimit.X) tile.Transform.Position += offset;
        }
    }
}
