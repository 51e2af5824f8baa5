using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A mesh placed in the world by <see cref="World"/> (row vectors), drawn with depth test through
/// the pass's camera. The mesh's vertex colours, when it has them, multiply the material colour.
/// </summary>
public sealed class MeshCommand : DrawCommand
{
    public MeshCommand(Mesh mesh, Matrix4x4 world, Material material, CameraView3D view)
    {
        Mesh = mesh;
        World = world;
        Material = material;
        View = view;
    }

    public Mesh Mesh { get; }

    public Matrix4x4 World { get; }

    public Material Material { get; }

    public CameraView3D View { get; }

    /// <summary>The scene's lights and fog when the command was made.</summary>
    public LightingState Lighting { get; init; } = SceneLighting.Snapshot();

    /// <summary>Mesh, particle and line geometry that is rebuilt every frame; backends need not keep it.</summary>
    public bool Transient { get; init; }
}
