using System.Runtime.InteropServices;

namespace Playroom.Engine;

/// <summary>
/// A picture made or loaded at run time. Pixels are held as RGBA8 with row 0 at the bottom
/// (texture coordinate v = 0); the pixel in column x and row y is element y × Width + x.
/// Render backends watch <see cref="Version"/> and upload again when it changes.
/// </summary>
public sealed class Texture : EngineObject
{
    public const int MaxSide = 16384;

    private static Texture? black;

    private byte[] rgba;
    private readonly HashSet<string> refusalsLogged = new();
    private FilterMode filterMode = FilterMode.Bilinear;
    private WrapMode wrapMode = WrapMode.Repeat;
    private Action? fetchDrawnPixels;

    public Texture(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = false)
    {
        (Width, Height) = CheckedSize(width, height);
        Format = CheckedFormat(format);
        HasMipChain = mipChain;
        rgba = BlankPixels(Width, Height, Format);
        ResourceCensus.Track(this);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFormat Format { get; private set; }

    /// <summary>Whether the renderer keeps a chain of smaller copies for drawing at a distance.</summary>
    public bool HasMipChain { get; private set; }

    /// <summary>False once <see cref="Apply"/> was asked to drop the readable copy; reads and writes are then refused.</summary>
    public bool IsReadable { get; private set; } = true;

    /// <summary>True for shared built-in textures, which nobody may change.</summary>
    public bool IsReadOnly { get; private init; }

    /// <summary>Goes up by one on every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    public FilterMode FilterMode
    {
        get => filterMode;
        set { if (CanWrite("set the filter mode")) filterMode = value; }
    }

    public WrapMode WrapMode
    {
        get => wrapMode;
        set { if (CanWrite("set the wrap mode")) wrapMode = value; }
    }

    /// <summary>A 4 × 4 opaque black texture shared by everyone; it cannot be changed.</summary>
    public static Texture Black
    {
        get
        {
            if (!black.IsAlive()) black = CreateBlack();
            return black;
        }
    }

    /// <summary>The RGBA8 pixels, bottom row first, for render backends.</summary>
    internal ReadOnlySpan<byte> Pixels
    {
        get
        {
            FetchDrawnPixels();
            return rgba;
        }
    }

    /// <summary>
    /// Marks the texture as drawn by a backend outside these pixels (a GPU render): the version goes up
    /// and <paramref name="fetchPixels"/> runs before the next read or write, so the copy back happens
    /// only when someone needs the pixels. A later draw replaces an earlier fetch not yet run.
    /// </summary>
    internal void DrawnElsewhere(Action fetchPixels)
    {
        fetchDrawnPixels = null;
        if (!CanWrite("take a drawn picture")) return;
        Version++;
        fetchDrawnPixels = fetchPixels;
    }

    /// <summary>Makes a texture from straight RGBA8 bytes whose first row is the top of the picture.</summary>
    public static Texture? FromTopDownRgba(int width, int height, byte[] topDownRgba)
    {
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide || topDownRgba is null || topDownRgba.Length != (long)width * height * 4)
        {
            Log.Error($"Texture from RGBA bytes refused: {width} x {height} needs {(long)Math.Max(width, 0) * Math.Max(height, 0) * 4} bytes, got {topDownRgba?.Length ?? 0}");
            return null;
        }
        var texture = new Texture(width, height);
        texture.rgba = RawPixelLayout.FlipRows(topDownRgba, width, height);
        return texture;
    }

    public Color GetPixel(int x, int y) => GetPixel32(x, y).ToColor();

    /// <summary>Reads one texel; coordinates outside the texture follow <see cref="WrapMode"/>.</summary>
    public Color32 GetPixel32(int x, int y)
    {
        if (!CanRead("read a pixel")) return default;
        return Texel(Wrap(x, Width), Wrap(y, Height));
    }

    public void SetPixel(int x, int y, Color color) => SetPixel32(x, y, color.ToColor32());

    /// <summary>Writes one texel; coordinates outside the texture are ignored.</summary>
    public void SetPixel32(int x, int y, Color32 color)
    {
        if (!CanWrite("set a pixel") || x < 0 || y < 0 || x >= Width || y >= Height) return;
        Store((y * Width + x) * 4, color);
    }

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>Reads a block row by row from its bottom row; an area outside the texture gives an empty array.</summary>
    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight) =>
        Array.ConvertAll(GetPixels32(x, y, blockWidth, blockHeight), c => c.ToColor());

    public Color32[] GetPixels32() => GetPixels32(0, 0, Width, Height);

    public Color32[] GetPixels32(int x, int y, int blockWidth, int blockHeight)
    {
        if (!CanRead("read pixels") || !IsInside(x, y, blockWidth, blockHeight)) return [];
        var block = new Color32[blockWidth * blockHeight];
        var texels = MemoryMarshal.Cast<byte, Color32>(rgba.AsSpan());
        for (int row = 0; row < blockHeight; row++)
            texels.Slice((y + row) * Width + x, blockWidth).CopyTo(block.AsSpan(row * blockWidth, blockWidth));
        return block;
    }

    public bool SetPixels(Color[] colors) => SetPixels(0, 0, Width, Height, colors);

    /// <summary>Writes a block row by row from its bottom row; a wrong count or an area outside the texture is refused.</summary>
    public bool SetPixels(int x, int y, int blockWidth, int blockHeight, Color[] colors) =>
        colors is not null && SetPixels32(x, y, blockWidth, blockHeight, Array.ConvertAll(colors, c => c.ToColor32()));

    public bool SetPixels32(Color32[] colors) => SetPixels32(0, 0, Width, Height, colors);

    public bool SetPixels32(int x, int y, int blockWidth, int blockHeight, Color32[] colors)
    {
        if (!CanWrite("set pixels") || !IsInside(x, y, blockWidth, blockHeight)) return false;
        if (colors is null || colors.Length != blockWidth * blockHeight)
        {
            Log.Error($"Texture \"{Name}\": {blockWidth} x {blockHeight} pixels expected, got {colors?.Length ?? 0}; nothing written");
            return false;
        }
        var texels = MemoryMarshal.Cast<byte, Color32>(rgba.AsSpan());
        for (int row = 0; row < blockHeight; row++)
            colors.AsSpan(row * blockWidth, blockWidth).CopyTo(texels.Slice((y + row) * Width + x, blockWidth));
        if (!RawPixelLayout.HasAlpha(Format))
            for (int row = 0; row < blockHeight; row++)
                for (int col = 0; col < blockWidth; col++) rgba[((y + row) * Width + x + col) * 4 + 3] = 255;
        return true;
    }

    /// <summary>A copy of the pixels in the texture's own format, bottom row first.</summary>
    public byte[] GetRawData() => CanRead("read raw data") ? RawPixelLayout.FromRgba(rgba, Format) : [];

    /// <summary>Replaces every pixel from a buffer in the texture's own format; a buffer of the wrong length is refused.</summary>
    public bool LoadRawData(byte[] data)
    {
        if (!CanWrite("load raw data")) return false;
        int expected = Width * Height * RawPixelLayout.BytesPerPixel(Format);
        if (data is null || data.Length != expected)
        {
            Log.Error($"Texture \"{Name}\": raw data of {data?.Length ?? 0} bytes refused, {Format} {Width} x {Height} needs {expected}");
            return false;
        }
        RawPixelLayout.ToRgba(data, Format, rgba);
        return true;
    }

    /// <summary>Marks the pixels as changed so the renderer uploads them; optionally drops the readable copy.</summary>
    public void Apply(bool makeNoLongerReadable = false)
    {
        if (!CanWrite("apply")) return;
        Version++;
        if (makeNoLongerReadable) IsReadable = false;
    }

    /// <summary>Reads the texture at texture coordinates (u, v) with its own filter and wrap modes.</summary>
    public Color Sample(float u, float v)
    {
        if (!CanRead("sample")) return Color.Clear;
        if (!float.IsFinite(u)) u = 0;
        if (!float.IsFinite(v)) v = 0;
        float fx = u * Width, fy = v * Height;
        if (filterMode == FilterMode.Point)
            return GetPixel((int)MathF.Floor(fx), (int)MathF.Floor(fy));
        fx -= 0.5f;
        fy -= 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        var bottom = Color.Lerp(GetPixel(x0, y0), GetPixel(x0 + 1, y0), tx);
        var top = Color.Lerp(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), tx);
        return Color.Lerp(bottom, top, ty);
    }

    /// <summary>Gives the texture a new size and format; every pixel becomes transparent black (opaque for RGB24).</summary>
    public bool Resize(int width, int height, TextureFormat format, bool mipChain)
    {
        if (!CanWrite("resize")) return false;
        (Width, Height) = CheckedSize(width, height);
        Format = CheckedFormat(format);
        HasMipChain = mipChain;
        rgba = BlankPixels(Width, Height, Format);
        return true;
    }

    public bool Resize(int width, int height) => Resize(width, height, Format, HasMipChain);

    /// <summary>Replaces every pixel from RGBA8 bytes, bottom row first, of exactly this texture's size.</summary>
    internal bool SetRgba(ReadOnlySpan<byte> bottomUpRgba)
    {
        if (!CanWrite("set pixels")) return false;
        if (bottomUpRgba.Length != rgba.Length)
        {
            Log.Error($"Texture \"{Name}\": {Width} x {Height} pixels expected, got {bottomUpRgba.Length / 4}; nothing written");
            return false;
        }
        bottomUpRgba.CopyTo(rgba);
        if (!RawPixelLayout.HasAlpha(Format))
            for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
        return true;
    }

    /// <summary>Takes over a new RGBA8 buffer, bottom row first, with a new size (used by scaling and decoding).</summary>
    internal bool ReplacePixels(int width, int height, byte[] newRgba)
    {
        if (!CanWrite("replace pixels")) return false;
        Width = width;
        Height = height;
        rgba = newRgba;
        if (!RawPixelLayout.HasAlpha(Format))
            for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
        return true;
    }

    /// <summary>The bytes of pixels the texture holds (none once destroyed).</summary>
    internal int PixelBytes => rgba.Length;

    /// <summary>A destroyed texture keeps its size and settings but not its pixels.</summary>
    private protected override void DropContents()
    {
        rgba = [];
        fetchDrawnPixels = null;
    }

    private static Texture CreateBlack()
    {
        var texture = new Texture(4, 4) { Name = "Black", IsReadOnly = true };
        for (int i = 3; i < texture.rgba.Length; i += 4) texture.rgba[i] = 255;
        return texture;
    }

    private static byte[] BlankPixels(int width, int height, TextureFormat format)
    {
        var pixels = new byte[width * height * 4];
        if (!RawPixelLayout.HasAlpha(format))
            for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        return pixels;
    }

    private static (int, int) CheckedSize(int width, int height)
    {
        if (width is >= 1 and <= MaxSide && height is >= 1 and <= MaxSide) return (width, height);
        Log.Error($"Texture size {width} x {height} is outside 1..{MaxSide}; clamped");
        return (Math.Clamp(width, 1, MaxSide), Math.Clamp(height, 1, MaxSide));
    }

    private static TextureFormat CheckedFormat(TextureFormat format)
    {
        if (Enum.IsDefined(format)) return format;
        Log.Error($"Unknown texture format {(int)format}; using RGBA32");
        return TextureFormat.RGBA32;
    }

    private int Wrap(int i, int size)
    {
        if (i >= 0 && i < size) return i;
        return wrapMode == WrapMode.Repeat ? ((i % size) + size) % size : Math.Clamp(i, 0, size - 1);
    }

    private Color32 Texel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color32(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    private void Store(int i, Color32 c)
    {
        rgba[i] = c.R;
        rgba[i + 1] = c.G;
        rgba[i + 2] = c.B;
        rgba[i + 3] = RawPixelLayout.HasAlpha(Format) ? c.A : (byte)255;
    }

    private bool IsInside(int x, int y, int blockWidth, int blockHeight)
    {
        if (x >= 0 && y >= 0 && blockWidth >= 0 && blockHeight >= 0 && x + blockWidth <= Width && y + blockHeight <= Height) return true;
        Log.Error($"Texture \"{Name}\": block ({x}, {y}, {blockWidth}, {blockHeight}) is outside {Width} x {Height}");
        return false;
    }

    private void FetchDrawnPixels()
    {
        if (fetchDrawnPixels is not { } fetch) return;
        fetchDrawnPixels = null;
        fetch();
    }

    private bool CanRead(string action)
    {
        FetchDrawnPixels();
        return Allowed(action, IsDestroyed ? "it was destroyed" : !IsReadable ? "its pixels are not readable" : null);
    }

    private bool CanWrite(string action)
    {
        FetchDrawnPixels();
        return Allowed(action, IsDestroyed ? "it was destroyed" : IsReadOnly ? "it is a shared built-in texture" : !IsReadable ? "its pixels are not readable" : null);
    }

    /// <summary>Logs each kind of refused call once per texture, so a loop over pixels does not flood the log.</summary>
    private bool Allowed(string action, string? reason)
    {
        if (reason is null) return true;
        if (refusalsLogged.Add(action)) Log.Error($"Texture \"{Name}\": cannot {action}, {reason}");
        return false;
    }
}
