using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.RollingCube.Tests;

/// <summary>
/// A few one-unit blocks and the player's cube on their own, with no game around them; blocks are given
/// by their centres, the cube by its centre.
/// </summary>
internal sealed class BlockFixture : IDisposable
{
    public BlockFixture(Vector3[] blocks, Vector3 cubeAt)
    {
        var table = new BuildTable();
        table.Add("Blocks", null, () =>
        {
            var material = new Material(ShaderCatalog.Lit, "Block");
            var holder = new SceneObject("Blocks");
            foreach (var centre in blocks) CubeArt.Block($"Block {centre}", holder.Transform, centre, material);
            var cube = new SceneObject("Player") { Tag = DLV_PlayerController.PlayerTag, Layer = RollingCubeLayers.PassThrough };
            cube.Transform.LocalPosition = cubeAt;
            var trigger = cube.AddComponent<BoxCollider3D>();
            trigger.Size = new Vector3(0.9f);
            trigger.IsTrigger = true;
            cube.AddComponent<DLV_PlayerController>().boxCollider = trigger;
        });
        Host = new HeadlessHost(table).Start("Blocks");
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public DLV_PlayerController Cube => DLV_PlayerController.Instance!;

    /// <summary>The ground row at world height −0.5 under columns from..to.</summary>
    public static Vector3[] Ground(int from = -3, int to = 3) => [.. Enumerable.Range(from, to - from + 1).Select(x => new Vector3(x, -0.5f, 0))];

    /// <summary>Starts a roll and steps frames until it has ended (its last step, then the frame that makes it exact).</summary>
    public int Roll(Vector3 side, float frame = 1 / 60f)
    {
        if (side.X < 0) Cube.DoRotateLeft();
        else Cube.DoRotateRight();
        int frames = 0;
        while (Cube.isRotating && frames < 1000)
        {
            Host.Step(frame);
            frames++;
        }
        return frames;
    }

    public void Dispose() => Host.Dispose();
}
