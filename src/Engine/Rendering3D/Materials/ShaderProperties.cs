/*
 * Keys that sort a Material's properties: its constructor files texture names and the Alpha and
 * Value names separately, and treats the rest as colours.
 */
namespace Playroom.Engine;

/// <summary>Property names the built-in shaders read.</summary>
public static class ShaderProperties
{
    public const string Color = "_Color";
    public const string EmissionColor = "_EmissionColor";
    public const string Tint = "_Tint";
    public const string MainTexture = "_MainTex";
    public const string MaskTexture = "_MaskTex";
    public const string Alpha = "_Alpha";
    public const string Value = "_Value";
}
