/*
 * Checks Png encoding and decoding against Texture, whose rows run bottom up while PNG rows run
 * top down. Gradient supplies pictures whose pixels reveal a flip or a channel swap. Bad input
 * must give null or false with a log line, not an exception.
 */
using Xunit;

namespace Playroom.Engine.Tests.Textures;

public class PngTests
{
    /// <summary>
    /// Red and alpha follow x, green follows y and blue follows both. Sizes beyond a few pixels
    /// wrap in the byte casts, which does no harm here.
    /// </summary>
    private static Texture Gradient(int width, int height)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                texture.SetPixel32(x, y, new Color32((byte)(x * 40), (byte)(y * 60), (byte)(x + y), (byte)(255 - x * 50)));
        return texture;
    }

    [Fact]
    public void EncodeThenDecodeKeepsSizeAndPixels()
    {
        var original = Gradient(5, 3);

        var decoded = Png.Decode(Png.Encode(original))!;

        Assert.Equal((5, 3), (decoded.Width, decoded.Height));
        Assert.Equal(original.GetPixels32(), decoded.GetPixels32());
    }

    [Fact]
    public void FileRowsRunTopDown()
    {
        var texture = new Texture(1, 2);
        texture.SetPixel32(0, 1, new Color32(255, 0, 0));

        // Skia is used as a second decoder because a flip missing from both Encode and Decode
        // would cancel out in a round trip.
        var topDown = DecodeWithSkia(Png.Encode(texture));

        // The red pixel at y = 1 is the top one, so it fills bytes 0 to 3 of the file's picture
        // and the bottom pixel starts at byte 4.
        Assert.Equal(255, topDown[0]);
        Assert.Equal(0, topDown[4]);
    }

    [Fact]
    public void LoadIntoTakesTheFileSizeAndKeepsTheFormat()
    {
        var target = new Texture(1, 1, TextureFormat.RGB24);

        Assert.True(Png.LoadInto(target, Png.Encode(Gradient(4, 2))));

        Assert.Equal((4, 2, TextureFormat.RGB24, 1), (target.Width, target.Height, target.Format, target.Version));
        // Pixel (3, 1) is 3 * 40, 1 * 60, 3 + 1; its alpha of 105 becomes 255 because the target
        // keeps RGB24.
        Assert.Equal(new Color32(120, 60, 4, 255), target.GetPixel32(3, 1));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 })]
    public void MalformedBytesGiveNullAndALogLine(byte[] bytes)
    {
        using var log = Log.Capture();
        Assert.Null(Png.Decode(bytes));
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Error && l.Text.StartsWith("PNG decode failed"));
    }

    [Fact]
    public void TruncatedFileIsRefused()
    {
        var bytes = Png.Encode(Gradient(32, 32));
        var target = new Texture(2, 2);
        using var log = Log.Capture();

        Assert.False(Png.LoadInto(target, bytes[..(bytes.Length / 2)]));
        // A refused load must leave the target at its old size.
        Assert.Equal(2, target.Width);
        Assert.NotEmpty(log.Lines);
    }

    private static byte[] DecodeWithSkia(byte[] png)
    {
        using var bitmap = SkiaSharp.SKBitmap.Decode(png);
        // Converted to a fixed channel order, since the order Skia decodes to can differ by
        // platform.
        return bitmap.Copy(SkiaSharp.SKColorType.Rgba8888).Bytes;
    }
}
