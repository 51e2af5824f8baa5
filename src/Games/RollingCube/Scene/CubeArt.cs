using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.RollingCube;

/// <summary>The game's colours and the block every wall, tile and character is made of.</summary>
internal static class CubeArt
{
    public static readonly Color[] SkyColours =
    [
        new(0.62f, 0.82f, 0.98f),
        new(0.78f, 0.72f, 0.96f),
        new(1f, 0.8f, 0.7f),
        new(0.66f, 0.92f, 0.82f),
        new(1f, 0.76f, 0.86f),
        new(1f, 0.92f, 0.66f),
    ];

    public static readonly Color WallTint = ArtPalette.Lighten(ArtPalette.Coral, 0.25f);
    // Deep enough that the cube, which wears the same pattern untinted, stands out from the floor.
    public static readonly Color TileTint = new(0.4f, 0.5f, 0.78f);
    public static readonly Color Gold = new(1f, 0.8f, 0.15f);

    /// <summary>A one-unit lit cube with a collider, at a cell of its parent.</summary>
    public static SceneObject Block(string name, Transform parent, System.Numerics.Vector3 cell, Material material)
    {
        var block = Primitives.Create(PrimitiveKind.Cube, name, parent);
        block.Transform.LocalPosition = cell;
        block.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        block.AddComponent<BoxCollider3D>();
        return block;
    }

    public static Material Lit(string name, Color colour, Color? glow = null)
    {
        var material = new Material(ShaderCatalog.Lit, name) { Color = colour };
        if (glow is { } emission) material.SetColor(ShaderProperties.EmissionColor, emission);
        return material;
    }
}
