/*
 * Reads the whole bound target back through Rlgl, copies the wanted rectangle into a managed pixel
 * array and uploads that as a new texture for the caller.
 */
using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>Copies a rectangle of the bound target into an engine texture, bottom row first.</summary>
internal static class ScreenReadBack
{
    public static unsafe Texture Read(Rect area, int targetWidth, int targetHeight)
    {
        int x0 = (int)area.X, y0 = (int)area.Y, w = Math.Max((int)area.Width, 1), h = Math.Max((int)area.Height, 1);
        byte* topDown = Rlgl.ReadScreenPixels(targetWidth, targetHeight);
        var pixels = new Color32[w * h];
        for (int row = 0; row < h; row++)
        {
            // The buffer starts at the top row while area.Y counts from the bottom: with
            // targetHeight 100 and y0 10, row 0 reads buffer row 89.
            int source = (targetHeight - 1 - (y0 + row)) * targetWidth;
            for (int col = 0; col < w; col++)
            {
                byte* p = topDown + (source + x0 + col) * 4;
                pixels[row * w + col] = new Color32(p[0], p[1], p[2], p[3]);
            }
        }
        Raylib.MemFree(topDown);
        var texture = new Texture(w, h) { Name = "Screen read-back" };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
