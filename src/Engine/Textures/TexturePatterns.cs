namespace Playroom.Engine;

/// <summary>Plain textures painted in code: a solid colour and a checker board.</summary>
public static class TexturePatterns
{
    public static Texture Solid(int width, int height, Color32 colour)
    {
        var texture = new Texture(width, height);
        texture.SetPixels32(Enumerable.Repeat(colour, width * height).ToArray());
        texture.Apply();
        return texture;
    }

    /// <summary>A square board of squares <paramref name="cellSize"/> pixels wide, starting with <paramref name="first"/> at the lower left.</summary>
    public static Texture Checker(int side, int cellSize, Color32 first, Color32 second)
    {
        var texture = new Texture(side, side);
        int cell = Math.Max(1, cellSize);
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
                texture.SetPixel32(x, y, (x / cell + y / cell) % 2 == 0 ? first : second);
        texture.Apply();
        return texture;
    }
}
