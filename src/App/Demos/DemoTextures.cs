using Playroom.Engine;

namespace Playroom.App.Demos;

/// <summary>Textures the demos paint in code.</summary>
internal static class DemoTextures
{
    /// <summary>A square checker of <paramref name="cells"/> × <paramref name="cells"/> squares, repeating and unfiltered.</summary>
    public static Texture Checker(int size, int cells, Color first, Color second)
    {
        var texture = new Texture(size, size) { Name = "Checker", WrapMode = WrapMode.Repeat, FilterMode = FilterMode.Point };
        int cell = Math.Max(1, size / cells);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                texture.SetPixel(x, y, ((x / cell) + (y / cell)) % 2 == 0 ? first : second);
        texture.Apply();
        return texture;
    }
}
