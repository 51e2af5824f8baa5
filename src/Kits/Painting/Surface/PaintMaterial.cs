using Playroom.Engine;

namespace Playroom.Kits.Painting;

/// <summary>
/// The material that shows the canvas: a name and the texture properties its shader declares.
/// The renderer reads the textures from here (or from the renderer's material this one shows through);
/// the painting engine only sets them.
/// </summary>
public sealed class PaintMaterial
{
    public const string MainTexture = "_MainTex";
    public const string MaskTexture = "_MaskTex";

    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private readonly Material? shown;

    public PaintMaterial(string name, params string[] properties)
    {
        Name = name;
        foreach (var property in properties) textures[property] = null;
    }

    /// <summary>Shows through a renderer's material: its canvas textures are declared here, and every texture set here is set there too.</summary>
    public PaintMaterial(Material shown) : this(shown.Name, [.. new[] { MainTexture, MaskTexture }.Where(shown.HasProperty)])
    {
        this.shown = shown;
        foreach (var property in textures.Keys.ToArray()) textures[property] = shown.GetTexture(property);
    }

    public string Name { get; }

    public bool HasProperty(string property) => textures.ContainsKey(property);

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    /// <summary>Sets a declared property; an undeclared one is logged and left alone.</summary>
    public void SetTexture(string property, Texture? texture)
    {
        if (!textures.ContainsKey(property))
        {
            Log.Warning($"Material \"{Name}\" has no texture property \"{property}\"");
            return;
        }
        textures[property] = texture;
        shown?.SetTexture(property, texture);
    }
}
