using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.NumberPath;

/// <summary>A square of side 0.33 showing one ninth of its texture: part 1 to 9, from the lower-left.</summary>
public sealed class TSK_CreaterMesh : Component
{
    public const float Side = 0.33f;

    public int part = 1;

    protected override void OnCreated()
    {
        const float half = Side / 2;
        var (ox, oy) = Offset(part);
        var mesh = new Mesh("Ninth")
        {
            Vertices = [new(-half, -half, 0), new(-half, half, 0), new(half, half, 0), new(half, -half, 0)],
            Uv = [new(ox, oy), new(ox, oy + Side), new(ox + Side, oy + Side), new(ox + Side, oy)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        (GetComponent<MeshHolder>() ?? SceneObject.AddComponent<MeshHolder>()).Mesh = mesh;
    }

    /// <summary>The texture corner of a part; any other part shows the last ninth.</summary>
    public static (float X, float Y) Offset(int part) => part is >= 1 and <= 9
        ? ((part - 1) % 3 * 0.33f, (part - 1) / 3 * 0.33f)
        : (0.66f, 0.66f);
}
