namespace Playroom.Engine;

/// <summary>
/// The shaders the backends know and the properties each declares with their starting values. A
/// material of an unknown shader is logged once and drawn as "Lit".
/// </summary>
public static class ShaderCatalog
{
    public const string Lit = "Lit";
    public const string Unlit = "Unlit";
    public const string Sky = "Sky";
    public const string PaintCanvas = "PaintCanvas";
    public const string Particles = "Particles";
    public const string Line = "Line";

    private static readonly Dictionary<string, string[]> properties = new()
    {
        [Lit] = [ShaderProperties.Color, ShaderProperties.MainTexture, ShaderProperties.EmissionColor],
        [Unlit] = [ShaderProperties.Color, ShaderProperties.MainTexture, ShaderProperties.Alpha],
        [Sky] = [ShaderProperties.Tint],
        [PaintCanvas] = [ShaderProperties.Color, ShaderProperties.MainTexture, ShaderProperties.MaskTexture, ShaderProperties.Alpha],
        [Particles] = [ShaderProperties.Color, ShaderProperties.MainTexture, ShaderProperties.Tint],
        [Line] = [ShaderProperties.Color, ShaderProperties.MainTexture, ShaderProperties.Value],
    };

    private static readonly HashSet<string> unknownLogged = new();

    static ShaderCatalog() => StaticState.Register(unknownLogged.Clear);

    public static bool Exists(string shader) => properties.ContainsKey(shader);

    public static IReadOnlyList<string> PropertiesOf(string shader) => properties.TryGetValue(shader, out var list) ? list : [];

    /// <summary>The shader a backend draws for this name: the name itself when known, else "Lit".</summary>
    public static string Resolve(string shader)
    {
        if (properties.ContainsKey(shader)) return shader;
        if (unknownLogged.Add(shader)) Log.Warning($"Unknown shader \"{shader}\"; drawing it as \"{Lit}\"");
        return Lit;
    }
}
