using System.Numerics;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Kits.Arcade;

/// <summary>Art-kit pictures standing in a 3D scene as flat quads facing the camera.</summary>
public static class PictureQuad
{
    public const int Pixels = 128;

    /// <summary>A material showing one picture on its own texture (made per scene, released with the game).</summary>
    public static Material Material(string picture)
    {
        var sprite = ArtSprites.Picture(picture, Pixels);
        var (_, _, width, height) = sprite.PixelBlock();
        var texture = new Texture(width, height) { Name = picture };
        texture.SetPixels(sprite.GetPixels());
        texture.Apply();
        return new Material(ShaderCatalog.Unlit, picture) { Color = Color.White, MainTexture = texture };
    }

    public static SceneObject Create(string name, Transform parent, Material material, float size, Vector3 position)
    {
        var quad = Primitives.Create(PrimitiveKind.Quad, name, parent);
        quad.Transform.LocalPosition = position;
        quad.Transform.LocalScale = new Vector3(size, size, 1);
        if (quad.GetComponent<Collider3D>() is { } collider) World.Destroy(collider);
        var renderer = quad.GetComponent<MeshRenderer>()!;
        renderer.SharedMaterial = material;
        // After the solid scenery, so the picture's clear corners show what is behind it.
        renderer.OrderInLayer = 1;
        return quad;
    }
}
