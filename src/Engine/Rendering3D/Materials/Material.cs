using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A shader name and a bag of named colours, floats and textures (each texture with an offset and a
/// scale). Properties the shader declares exist from the start (colours white, floats 1, no texture);
/// setting any other name adds it. Reading a missing property logs once and gives the neutral value.
/// Renderers share a material until one asks for its own instance.
/// </summary>
public sealed class Material : EngineObject
{
    private readonly Dictionary<string, Color> colors = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, TextureSlot> textures = new();
    private readonly HashSet<string> missingLogged = new();

    public Material(string shaderName, string name = "Material")
    {
        ShaderName = shaderName;
        Name = name;
        foreach (var property in ShaderCatalog.PropertiesOf(shaderName))
        {
            if (property is ShaderProperties.MainTexture or ShaderProperties.MaskTexture) textures[property] = new TextureSlot();
            else if (property is ShaderProperties.Alpha or ShaderProperties.Value) floats[property] = 1f;
            else colors[property] = property == ShaderProperties.EmissionColor ? Color.Black : Color.White;
        }
    }

    /// <summary>A copy with the same shader and property values, named "<source> (Instance)".</summary>
    public Material(Material source) : this(source.ShaderName, source.Name + " (Instance)")
    {
        foreach (var (key, value) in source.colors) colors[key] = value;
        foreach (var (key, value) in source.floats) floats[key] = value;
        foreach (var (key, value) in source.textures) textures[key] = value with { };
        RenderQueue = source.RenderQueue;
    }

    public string ShaderName { get; set; }

    /// <summary>Rises with every change, for backends that cache.</summary>
    public int Version { get; private set; }

    /// <summary>Draw order among transparent materials; larger draws later.</summary>
    public int RenderQueue { get; set; }

    public Color Color
    {
        get => GetColor(ShaderProperties.Color);
        set => SetColor(ShaderProperties.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperties.MainTexture);
        set => SetTexture(ShaderProperties.MainTexture, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(ShaderProperties.MainTexture);
        set => SetTextureOffset(ShaderProperties.MainTexture, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(ShaderProperties.MainTexture);
        set => SetTextureScale(ShaderProperties.MainTexture, value);
    }

    public bool HasProperty(string name) => colors.ContainsKey(name) || floats.ContainsKey(name) || textures.ContainsKey(name);

    public Color GetColor(string name) => colors.TryGetValue(name, out var c) ? c : Missing(name, Color.White);

    public void SetColor(string name, Color value) { colors[name] = value; Version++; }

    public float GetFloat(string name) => floats.TryGetValue(name, out var f) ? f : Missing(name, 0f);

    public void SetFloat(string name, float value) { floats[name] = value; Version++; }

    public Texture? GetTexture(string name) => textures.TryGetValue(name, out var slot) ? slot.Texture : Missing<Texture?>(name, null);

    public void SetTexture(string name, Texture? texture) => Slot(name).Texture = texture;

    public Vector2 GetTextureOffset(string name) => textures.TryGetValue(name, out var slot) ? slot.Offset : Missing(name, Vector2.Zero);

    public void SetTextureOffset(string name, Vector2 offset) => Slot(name).Offset = offset;

    public Vector2 GetTextureScale(string name) => textures.TryGetValue(name, out var slot) ? slot.Scale : Missing(name, Vector2.One);

    public void SetTextureScale(string name, Vector2 scale) => Slot(name).Scale = scale;

    private TextureSlot Slot(string name)
    {
        Version++;
        if (!textures.TryGetValue(name, out var slot)) textures[name] = slot = new TextureSlot();
        return slot;
    }

    private T Missing<T>(string name, T neutral)
    {
        if (missingLogged.Add(name)) Log.Warning($"Material \"{Name}\" ({ShaderName}) has no property \"{name}\"");
        return neutral;
    }

    private sealed record TextureSlot
    {
        public Texture? Texture { get; set; }
        public Vector2 Offset { get; set; }
        public Vector2 Scale { get; set; } = Vector2.One;
    }
}
