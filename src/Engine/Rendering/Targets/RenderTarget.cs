namespace Playroom.Engine;

/// <summary>
/// A picture a camera can draw into. Its colour lives in <see cref="Texture"/>, which is readable on
/// every backend; cameras draw into it by setting their target texture to it. Temporary targets are
/// taken with <see cref="GetTemporary"/> and given back with <see cref="ReleaseTemporary"/>.
/// </summary>
public sealed class RenderTarget : EngineObject
{
    private static RenderTarget? active;

    static RenderTarget() => StaticState.Register(() => active = null);

    private RenderTarget(int width, int height, int depthBits, TextureFormat format)
    {
        Width = width;
        Height = height;
        DepthBits = depthBits;
        Format = format;
        Name = $"Render target {width} x {height}";
        Texture = new Texture(width, height) { Name = Name };
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>0, 16 or 24; other values are rounded to the nearest of those.</summary>
    public int DepthBits { get; }

    public TextureFormat Format { get; }

    public Texture Texture { get; }

    /// <summary>The target reads come from; null for none.</summary>
    public static RenderTarget? Active
    {
        get => active.IsAlive() ? active : null;
        set => active = value;
    }

    /// <summary>A cleared target; sides below 1 are logged and made 1.</summary>
    public static RenderTarget GetTemporary(int width, int height, int depthBits = 0, TextureFormat format = TextureFormat.RGBA32)
    {
        if (width < 1 || height < 1 || width > Texture.MaxSide || height > Texture.MaxSide)
        {
            Log.Error($"Render target of {width} x {height} is not possible; using {Math.Clamp(width, 1, Texture.MaxSide)} x {Math.Clamp(height, 1, Texture.MaxSide)}");
            width = Math.Clamp(width, 1, Texture.MaxSide);
            height = Math.Clamp(height, 1, Texture.MaxSide);
        }
        int depth = depthBits <= 8 ? 0 : depthBits <= 20 ? 16 : 24;
        return new RenderTarget(width, height, depth, format);
    }

    /// <summary>
    /// Gives a temporary target back; it is no longer active and it and its texture compare equal to null,
    /// so backends free what they hold for it.
    /// </summary>
    public static void ReleaseTemporary(RenderTarget? target)
    {
        if (!target.IsAlive()) return;
        if (ReferenceEquals(active, target)) active = null;
        target.Texture.MarkDestroyed();
        target.MarkDestroyed();
    }

    /// <summary>
    /// Copies a rectangle of the active target, or of the screen's last frame drawn when no target is
    /// active (from an end-of-frame wait: this frame), into <paramref name="destination"/> at
    /// (destX, destY), clipped to both; call Apply on the destination to upload.
    /// </summary>
    public static void ReadPixels(Texture destination, Rect area, int destX, int destY)
    {
        if (Active is { } target) { Copy(target.Texture, destination, area, destX, destY); return; }
        var screen = ScreenCapture.Read(area);
        if (screen is null) return;
        var origin = new Rect(MathF.Max(0, MathF.Floor(area.X)), MathF.Max(0, MathF.Floor(area.Y)), screen.Width, screen.Height);
        Copy(screen, destination, new Rect(0, 0, screen.Width, screen.Height), destX + (int)(origin.X - MathF.Floor(area.X)), destY + (int)(origin.Y - MathF.Floor(area.Y)));
    }

    private static void Copy(Texture source, Texture destination, Rect area, int destX, int destY)
    {
        int x0 = (int)area.X, y0 = (int)area.Y;
        int w = Math.Min(Math.Min((int)area.Width, source.Width - x0), destination.Width - destX);
        int h = Math.Min(Math.Min((int)area.Height, source.Height - y0), destination.Height - destY);
        if (x0 < 0 || y0 < 0 || destX < 0 || destY < 0 || w <= 0 || h <= 0)
        {
            Log.Error($"Reading {area} of a {source.Width} x {source.Height} picture into {destX}, {destY} of {destination.Width} x {destination.Height}: nothing fits");
            return;
        }
        destination.SetPixels32(destX, destY, w, h, source.GetPixels32(x0, y0, w, h));
    }

    /// <summary>Copies a texture into the target, stretched to fill it.</summary>
    public static void Copy(Texture source, RenderTarget target)
    {
        var pixels = new Color32[target.Width * target.Height];
        for (int y = 0; y < target.Height; y++)
            for (int x = 0; x < target.Width; x++)
                pixels[y * target.Width + x] = source.GetPixel32(x * source.Width / target.Width, y * source.Height / target.Height);
        target.Texture.SetPixels32(pixels);
        target.Texture.Apply();
    }
}
