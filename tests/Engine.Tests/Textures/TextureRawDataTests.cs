/*
 * Checks the raw byte side of Texture: the channel order of each format, the exact length that
 * LoadRawData demands, and FromTopDownRgba, which turns image rows over. A buffer of the wrong
 * length is refused with one log line and changes nothing.
 */
using Xunit;

namespace Playroom.Engine.Tests.Textures;

public class TextureRawDataTests
{
    /// <summary>
    /// ARGB32 puts alpha first, and RGB24 stores none, so its pixel reads back with alpha 255.
    /// </summary>
    public static TheoryData<TextureFormat, byte[], Color32> Layouts => new()
    {
        { TextureFormat.RGBA32, [1, 2, 3, 4], new Color32(1, 2, 3, 4) },
        { TextureFormat.ARGB32, [4, 1, 2, 3], new Color32(1, 2, 3, 4) },
        { TextureFormat.RGB24, [1, 2, 3], new Color32(1, 2, 3, 255) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void RawBytesFollowTheFormatAndRoundTrip(TextureFormat format, byte[] firstPixel, Color32 expected)
    {
        int size = firstPixel.Length;
        var raw = new byte[size * 2];
        firstPixel.CopyTo(raw, 0);
        // Fills the second pixel with distinct values, so the round trip also covers bytes after
        // the first pixel.
        for (int i = size; i < raw.Length; i++) raw[i] = (byte)(100 + i);
        var texture = new Texture(2, 1, format);

        Assert.True(texture.LoadRawData(raw));

        Assert.Equal(expected, texture.GetPixel32(0, 0));
        Assert.Equal(raw, texture.GetRawData());
    }

    /// <summary>
    /// Four pixels need 16 bytes, or 12 in RGB24, so 16 bytes fit the other formats but not that
    /// one.
    /// </summary>
    [Theory]
    [InlineData(TextureFormat.RGBA32, 15)]
    [InlineData(TextureFormat.RGB24, 16)]
    [InlineData(TextureFormat.ARGB32, 0)]
    public void WrongLengthIsRefusedAndLeavesPixelsAlone(TextureFormat format, int length)
    {
        var texture = new Texture(2, 2, format);
        texture.SetPixel32(0, 0, new Color32(9, 9, 9));
        using var log = Log.Capture();

        Assert.False(texture.LoadRawData(new byte[length]));

        Assert.Single(log.Lines);
        Assert.Equal(new Color32(9, 9, 9), texture.GetPixel32(0, 0));
    }

    [Fact]
    public void TopDownBuffersAreTurnedIntoBottomUpRows()
    {
        // The red bytes are 10, 11 in the top row and 20, 21 in the bottom row.
        byte[] topDown = [10, 0, 0, 255, 11, 0, 0, 255, 20, 0, 0, 255, 21, 0, 0, 255];

        var texture = Texture.FromTopDownRgba(2, 2, topDown)!;

        // Row 0 of a texture is the bottom one, so it takes the buffer's last row; (1, 1) is the
        // top right pixel, 11.
        Assert.Equal(20, texture.GetPixel32(0, 0).R);
        Assert.Equal(11, texture.GetPixel32(1, 1).R);
    }

    [Fact]
    public void TopDownBufferOfWrongLengthGivesNull()
    {
        using var log = Log.Capture();
        Assert.Null(Texture.FromTopDownRgba(2, 2, new byte[15]));
        Assert.Single(log.Lines);
    }
}
