/*
 * Computes the soft round brush pixel by pixel and returns it as a new texture on every call.
 */
using Playroom.Engine;

namespace Playroom.Games.FingerPainting.Scene;

/// <summary>The round brush: a white disc whose alpha falls off softly towards its rim.</summary>
internal static class BrushTexture
{
    public const int Side = 44;

    public static Texture Create()
    {
        var pixels = new Color32[Side * Side];
        float radius = Side / 2f;
        for (int y = 0; y < Side; y++)
        for (int x = 0; x < Side; x++)
        {
            float dx = x + 0.5f - radius, dy = y + 0.5f - radius;
            float edge = 1f - MathF.Sqrt(dx * dx + dy * dy) / radius;
            // Alpha is full until the last quarter of the radius: at 16.5 of 22 pixels edge is
            // 0.25, giving 255. Corners have a negative edge, which the clamp turns into 0.
            byte alpha = (byte)Math.Clamp(edge * 4f * 255f, 0f, 255f);
            pixels[y * Side + x] = new Color32(255, 255, 255, alpha);
        }
        var texture = new Texture(Side, Side, TextureFormat.RGBA32, false) { Name = "SoftBrush" };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
