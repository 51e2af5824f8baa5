/*
 * Renders a frame's draw commands into a byte buffer on the CPU, which camera targets fall back on
 * when the renderer cannot draw into a texture or throws while doing so. Commands run in list
 * order, since each blends over what the earlier ones left. Quads and triangles share one path:
 * bounds are cut by screen, clip and mask, turned into a pixel span, then each pixel centre is
 * tested, sampled, tinted and blended. The buffer keeps its size for life, so reusing a picture
 * requires a frame with the same dimensions.
 */
using System.Numerics;

namespace Playroom.Engine;

/// <summary>
/// A CPU picture of a frame: clears and quads (nearest texture sampling, tint, mask, clip, alpha
/// blending). Text and lines are not rasterised. RGBA8, bottom row first.
/// </summary>
public sealed class SoftwareRaster
{
    /// <summary>
    /// Four bytes per pixel, row by row from the bottom, so pixel (x, y) starts at (y * Width + x)
    /// * 4.
    /// </summary>
    private readonly byte[] rgba;

    public SoftwareRaster(int width, int height)
    {
        // A side below 1 becomes 1, so the buffer holds at least one pixel.
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        rgba = new byte[Width * Height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public static SoftwareRaster Draw(DrawList frame)
    {
        var raster = new SoftwareRaster(frame.ScreenWidth, frame.ScreenHeight);
        raster.DrawCommands(frame);
        return raster;
    }

    /// <summary>Clears this picture and draws the frame into it again (a frame of the same size), so a picture made every frame is kept.</summary>
    internal void Redraw(DrawList frame)
    {
        // Without this, translucent commands would blend over the previous frame's pixels. The
        // frame's size is not compared with the picture's; the caller checks that.
        Array.Clear(rgba);
        DrawCommands(frame);
    }

    /// <summary>Copies the whole picture into a texture of the same size.</summary>
    internal bool CopyTo(Texture texture) => texture.SetRgba(rgba);

    private void DrawCommands(DrawList frame)
    {
        foreach (var command in frame.Commands)
        {
            switch (command)
            {
                // A clear overwrites colour and alpha instead of blending, so a transparent clear
                // colour really empties its viewport.
                case ClearCommand clear: Fill(clear.Viewport, clear.Color); break;
                case QuadCommand quad: DrawQuad(quad); break;
                case TriangleCommand triangles: DrawTriangles(triangles); break;
            }
        }
    }

    /// <summary>The pixel in column x and row y (row 0 at the bottom); outside the picture, clear.</summary>
    public Color32 GetPixel32(int x, int y)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return default;
        int i = (y * Width + x) * 4;
        return new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    /// <summary>A texture of a whole-pixel rectangle of the picture.</summary>
    public Texture ToTexture(Rect area)
    {
        // Casting drops fractions and each side is at least 1, so a width of 0.4 still gives one
        // column. Parts outside the picture come out clear through GetPixel32.
        int x0 = (int)area.X, y0 = (int)area.Y, w = Math.Max((int)area.Width, 1), h = Math.Max((int)area.Height, 1);
        var pixels = new Color32[w * h];
        for (int row = 0; row < h; row++)
            for (int col = 0; col < w; col++)
                pixels[row * w + col] = GetPixel32(x0 + col, y0 + row);
        var texture = new Texture(w, h) { Name = "Screen read-back" };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }

    private void Fill(Rect area, Color color)
    {
        var c = color.ToColor32();
        var (x0, y0, x1, y1) = PixelSpan(area);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                Store((y * Width + x) * 4, c);
    }

    private void DrawQuad(QuadCommand quad)
    {
        var area = quad.Bounds.Intersect(new Rect(0, 0, Width, Height));
        if (quad.Clip is { } clip) area = area.Intersect(clip);
        // The mask's area also acts as a clip: nothing is drawn beyond it.
        if (quad.Mask is { } mask) area = area.Intersect(mask.Area);
        var texture = quad.Texture;
        // A destroyed texture skips the quad, while a null one draws it in its plain colour.
        if (texture is not null && texture.IsDestroyed) return;
        var (x0, y0, x1, y1) = PixelSpan(area);
        var uv = quad.Uv;
        Vector2 uvBL = uv.Min, uvTL = new(uv.X, uv.YMax), uvTR = uv.Max, uvBR = new(uv.XMax, uv.Y);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // The quad is two triangles split from bottom left to top right. The second is
                // tried only when the first misses, so a pixel on the diagonal is blended once.
                if (!Interpolate(p, quad.BottomLeft, quad.TopLeft, quad.TopRight, uvBL, uvTL, uvTR, out var at)
                    && !Interpolate(p, quad.BottomLeft, quad.TopRight, quad.BottomRight, uvBL, uvTR, uvBR, out at))
                    continue;
                var color = quad.Color;
                if (texture is not null) color *= Nearest(texture, at);
                if (quad.Mask is { } m) color = color.WithAlpha(color.A * MaskAlpha(m, p));
                Blend((y * Width + x) * 4, color);
            }
    }

    private void DrawTriangles(TriangleCommand mesh)
    {
        var texture = mesh.Texture;
        if (texture is not null && texture.IsDestroyed) return;
        var v = mesh.Vertices;
        // Leftover indices that do not complete a triangle are ignored: 7 indices draw two
        // triangles.
        for (int t = 0; t + 2 < mesh.Indices.Count; t += 3)
        {
            TriangleVertex a = v[mesh.Indices[t]], b = v[mesh.Indices[t + 1]], c = v[mesh.Indices[t + 2]];
            var bounds = Rect.FromMinMax(Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)), Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position)));
            var area = bounds.Intersect(new Rect(0, 0, Width, Height));
            if (mesh.Clip is { } clip) area = area.Intersect(clip);
            if (mesh.Mask is { } mask) area = area.Intersect(mask.Area);
            var (x0, y0, x1, y1) = PixelSpan(area);
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    if (!Interpolate(p, a.Position, b.Position, c.Position, a.Uv, b.Uv, c.Uv, out var at)) continue;
                    var color = mesh.Color;
                    if (texture is not null) color *= Nearest(texture, at);
                    if (mesh.Mask is { } m) color = color.WithAlpha(color.A * MaskAlpha(m, p));
                    Blend((y * Width + x) * 4, color);
                }
        }
    }

    /// <summary>Texture coordinates of p inside triangle abc, whichever way it winds.</summary>
    private static bool Interpolate(Vector2 p, Vector2 a, Vector2 b, Vector2 c, Vector2 ta, Vector2 tb, Vector2 tc, out Vector2 uv)
    {
        uv = default;
        // Twice the signed area. The weights below are divided by it, so the sign cancels for
        // either winding. With a (0,0), b (4,0), c (0,4) and p (1,1), the area is 16 and the
        // weights are 0.5, 0.25 and 0.25.
        float area = Cross(b - a, c - a);
        // A triangle collapsed to a line or point is rejected before the division.
        if (MathF.Abs(area) < 1e-9f) return false;
        float wa = Cross(b - p, c - p) / area, wb = Cross(c - p, a - p) / area, wc = 1 - wa - wb;
        // The slight tolerance keeps pixel centres on an edge from being lost to rounding.
        const float edge = -1e-5f;
        if (wa < edge || wb < edge || wc < edge) return false;
        uv = ta * wa + tb * wb + tc * wc;
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Color Nearest(Texture texture, Vector2 uv)
    {
        // Clamping makes coordinates outside 0..1 repeat the edge texel instead of wrapping: 1.0
        // on a texture 4 wide gives column 3.
        int x = Math.Clamp((int)MathF.Floor(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)MathF.Floor(uv.Y * texture.Height), 0, texture.Height - 1);
        int i = (y * texture.Width + x) * 4;
        var pixels = texture.Pixels;
        return new Color32(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    private static float MaskAlpha(QuadMask mask, Vector2 p)
    {
        // A destroyed mask has no pixels left: the picture is drawn unshaped, as the window draws it.
        if (mask.Texture.IsDestroyed) return 1f;
        // Position within the mask's area as 0..1, then mapped into the mask's own texture
        // rectangle. Callers have already cut their pixels to that area.
        var local = (p - mask.Area.Min) / mask.Area.Size;
        return Nearest(mask.Texture, mask.Uv.Min + local * mask.Uv.Size).A;
    }

    /// <summary>Pixels whose centres lie inside the rectangle, clamped to the picture.</summary>
    private (int X0, int Y0, int X1, int Y1) PixelSpan(Rect area)
    {
        if (area.IsEmpty) return (0, 0, 0, 0);
        // Pixel i has its centre at i + 0.5, so an edge at 2.5 gives 2 and one at 2.6 gives 3. The
        // same rounding serves as the exclusive upper end, so rectangles that share an edge never
        // cover the same pixel.
        static int First(float edge) => (int)MathF.Ceiling(edge - 0.5f);
        return (Math.Max(First(area.X), 0), Math.Max(First(area.Y), 0), Math.Min(First(area.XMax), Width), Math.Min(First(area.YMax), Height));
    }

    private void Blend(int i, Color src)
    {
        float a = Math.Clamp(src.A, 0f, 1f);
        if (a <= 0) return;
        var dst = new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]).ToColor();
        // The source's alpha weights both colours, and coverage adds up: 0.5 over an opaque pixel
        // gives 0.5 + 1 * 0.5 = 1, so it stays opaque.
        var mixed = new Color(src.R * a + dst.R * (1 - a), src.G * a + dst.G * (1 - a), src.B * a + dst.B * (1 - a), a + dst.A * (1 - a));
        Store(i, mixed.ToColor32());
    }

    private void Store(int i, Color32 c)
    {
        rgba[i] = c.R;
        rgba[i + 1] = c.G;
        rgba[i + 2] = c.B;
        rgba[i + 3] = c.A;
    }
}
