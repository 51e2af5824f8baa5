using Raylib_cs;

namespace Playroom.Engine.Desktop;

/// <summary>
/// One raylib render texture per engine texture that cameras draw into, sized to it. After a draw the
/// GPU picture stands for the texture until its pixels change; they are copied back only when read. A
/// render texture is freed once its texture is destroyed or no longer used by anything.
/// </summary>
internal sealed class DesktopTargets : IDisposable
{
    private readonly ResourceCopies<Texture, (RenderTexture2D Gpu, int Version)> drawn = new(copy => Raylib.UnloadRenderTexture(copy.Gpu));

    /// <summary>The render texture for <paramref name="target"/>, made or remade at its size.</summary>
    public RenderTexture2D For(Texture target)
    {
        if (drawn.TryGet(target, out var entry))
        {
            if (entry.Gpu.Texture.Width == target.Width && entry.Gpu.Texture.Height == target.Height) return entry.Gpu;
            Raylib.UnloadRenderTexture(entry.Gpu);
        }
        var gpu = Raylib.LoadRenderTexture(target.Width, target.Height);
        Raylib.SetTextureFilter(gpu.Texture, target.FilterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu.Texture, target.WrapMode == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        drawn.Set(target, (gpu, -1));
        return gpu;
    }

    /// <summary>Records that the render texture now holds the target's picture.</summary>
    public void Drawn(Texture target)
    {
        target.DrawnElsewhere(() => ReadBack(target));
        if (drawn.TryGet(target, out var entry)) drawn.Set(target, (entry.Gpu, target.Version));
    }

    /// <summary>The GPU picture of a target drawn since its pixels last changed; null for any other texture.</summary>
    public GpuTexture? Current(Texture texture) =>
        drawn.TryGet(texture, out var entry) && entry.Version == texture.Version ? new GpuTexture(entry.Gpu.Texture.Id, true) : null;

    /// <summary>Frees the render textures of textures destroyed or collected since the last call.</summary>
    public void FreeDestroyed() => drawn.FreeGone();

    /// <summary>Copies the GPU picture into the texture's pixels; GL rows already run from the bottom.</summary>
    private unsafe void ReadBack(Texture target)
    {
        if (!drawn.TryGet(target, out var entry)) return;
        var gpu = entry.Gpu.Texture;
        byte* rows = (byte*)Rlgl.ReadTexturePixels(gpu.Id, gpu.Width, gpu.Height, PixelFormat.UncompressedR8G8B8A8);
        if (rows is null)
        {
            Log.Error($"Texture \"{target.Name}\": its drawn picture could not be read back; pixels left as they were");
            return;
        }
        var pixels = new ReadOnlySpan<byte>(rows, gpu.Width * gpu.Height * 4).ToArray();
        Raylib.MemFree(rows);
        target.ReplacePixels(gpu.Width, gpu.Height, pixels);
    }

    /// <summary>Frees the render textures; a read after this keeps the pixels last copied back.</summary>
    public void Dispose() => drawn.FreeAll();
}
