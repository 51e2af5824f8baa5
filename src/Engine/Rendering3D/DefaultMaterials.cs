namespace Playroom.Engine;

/// <summary>Materials used where a renderer was given none.</summary>
public static class DefaultMaterials
{
    public static readonly Material Lit = new(ShaderCatalog.Lit, "Default-Lit");

    public static readonly Material Unlit = new(ShaderCatalog.Unlit, "Default-Unlit");
}
