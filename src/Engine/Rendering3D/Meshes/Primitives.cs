namespace Playroom.Engine;

/// <summary>Makes scene objects that show a primitive mesh with a lit white material.</summary>
public static class Primitives
{
    public static SceneObject Create(PrimitiveKind kind, string? name = null, Transform? parent = null)
    {
        var obj = new SceneObject(name ?? kind.ToString(), parent);
        obj.AddComponent<MeshHolder>().Mesh = PrimitiveMeshes.Create(kind);
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(ShaderCatalog.Lit, kind.ToString());
        return obj;
    }
}
