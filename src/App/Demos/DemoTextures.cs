using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Textures the demos paint in code.</summary>
internal static class DemoTextures
{
    /// <summary>A square checker of <paramref name="cells"/> × <paramref name="cells"/> squares, repeating and unfiltered.</summary>
    public static Texture Checker(int size, int cells, Color first, Color second)
    {
        var texture = TexturePatterns.Checker(size, size / Math.Max(1, cells), first.ToColor32(), second.ToColor32());
        texture.Name = "Checker";
        texture.WrapMode = WrapMode.Repeat;
        texture.FilterMode = FilterMode.Point;
        return texture;
    }
}
