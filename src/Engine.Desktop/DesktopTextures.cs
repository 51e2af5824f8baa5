using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// GPU copies of engine textures: uploaded on first use, uploaded again when a texture's version
/// changes, freed once the texture is destroyed or no longer used by anything. A camera target's own
/// render texture is used while it holds the newest picture.
/// </summary>
internal sealed class DesktopTextures : IDisposable
{
    private readonly ResourceCopies<Texture, (Texture2D Gpu, int Version)> uploaded = new(copy => Raylib.UnloadTexture(copy.Gpu));
    private readonly DesktopTargets targets;

    public DesktopTextures(DesktopTargets targets) => this.targets = targets;

    public GpuTexture Get(Texture texture) => targets.Current(texture) ?? new GpuTexture(Uploaded(texture).Id, false);

    private Texture2D Uploaded(Texture texture)
    {
        if (uploaded.TryGet(texture, out var entry))
        {
            if (entry.Version == texture.Version) return entry.Gpu;
            if (entry.Gpu.Width == texture.Width && entry.Gpu.Height == texture.Height)
            {
                Update(entry.Gpu, texture);
                uploaded.Set(texture, (entry.Gpu, texture.Version));
                return entry.Gpu;
            }
            Raylib.UnloadTexture(entry.Gpu);
        }
        var gpu = Upload(texture);
        uploaded.Set(texture, (gpu, texture.Version));
        return gpu;
    }

    /// <summary>Frees the copies of textures destroyed or collected since the last call.</summary>
    public void FreeDestroyed() => uploaded.FreeGone();

    private static unsafe Texture2D Upload(Texture texture)
    {
        var rows = TopDown(texture);
        Texture2D gpu;
        fixed (byte* data = rows)
        {
            var image = new Raylib_cs.Image { Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.FilterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, texture.WrapMode == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }

    private static unsafe void Update(Texture2D gpu, Texture texture)
    {
        var rows = TopDown(texture);
        fixed (byte* data = rows) Raylib.UpdateTexture(gpu, data);
    }

    /// <summary>The pixels with the top row first, as raylib stores images.</summary>
    private static byte[] TopDown(Texture texture)
    {
        var pixels = texture.Pixels;
        int stride = texture.Width * 4;
        var rows = new byte[pixels.Length];
        for (int y = 0; y < texture.Height; y++)
            pixels.Slice(y * stride, stride).CopyTo(rows.AsSpan((texture.Height - 1 - y) * stride, stride));
        return rows;
    }

    public void Dispose() => uploaded.FreeAll();
}
