/*
 * Checks how Sprite.Create cuts a rectangle out of a texture and derives its size and bounds. The
 * atlas stores each pixel's own coordinates as its colour, so a colour read through a sprite tells
 * where it came from. Bad rectangles give null, a bad scale gives the default, and each logs one
 * line.
 */
using System.Numerics;
using Xunit;

namespace Playroom.Engine.Tests.Textures;

public class SpriteTests
{
    /// <summary>
    /// Red is x and green is y; 256 columns are the most that a byte can tell apart.
    /// </summary>
    private static Texture Atlas()
    {
        var atlas = new Texture(256, 64);
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 256; x++)
                atlas.SetPixel32(x, y, new Color32((byte)x, (byte)y, 0));
        return atlas;
    }

    [Fact]
    public void SpriteReadsExactlyItsRectangleFromTheAtlas()
    {
        var sprite = Sprite.Create(Atlas(), new TextureRect(128, 0, 64, 32))!;

        var pixels = sprite.GetPixels();

        Assert.Equal(64 * 32, pixels.Length);
        Assert.Equal(new Color32(128, 0, 0), pixels[0].ToColor32());
        // The last pixel is the top right one: 128 + 64 - 1 = 191 and 0 + 32 - 1 = 31.
        Assert.Equal(new Color32(191, 31, 0), pixels[^1].ToColor32());
    }

    [Fact]
    public void FractionalEdgesAreTruncated()
    {
        var sprite = Sprite.Create(Atlas(), new TextureRect(10.7f, 2.2f, 3.9f, 2.5f))!;
        // Position and size are truncated separately: 3.9 gives a width of 3, although the right
        // edge at 14.6 would allow 4.
        Assert.Equal((10, 2, 3, 2), sprite.PixelBlock());
        Assert.Equal(new Color32(10, 2, 0), sprite.GetPixels()[0].ToColor32());
    }

    [Fact]
    public void SizeAndBoundsComeFromPixelsPerUnitAndPivot()
    {
        var sprite = Sprite.Create(Atlas(), new TextureRect(0, 0, 200, 50), new Vector2(0, 0))!;
        var centred = Sprite.Create(Atlas(), new TextureRect(0, 0, 64, 64), pixelsPerUnit: 32)!;

        // 200 x 50 pixels at the default of 100 per unit give 2 x 0.5. With the pivot in the
        // corner the centre lies half a size away; with no pivot given it lies at zero.
        Assert.Equal(new Vector2(2, 0.5f), sprite.Size);
        Assert.Equal(new Vector2(1, 0.25f), sprite.BoundsCenter);
        Assert.Equal(new Vector2(2, 2), centred.Size);
        Assert.Equal(Vector2.Zero, centred.BoundsCenter);
    }

    /// <summary>
    /// In turn: a right edge at 264 in a 256 wide atlas, no width, a negative start, and NaN, which
    /// makes ordered comparisons false and so can slip through a simple range check.
    /// </summary>
    public static TheoryData<TextureRect> BadRects => new()
    {
        new TextureRect(200, 0, 64, 32),
        new TextureRect(0, 0, 0, 10),
        new TextureRect(-1, 0, 10, 10),
        new TextureRect(float.NaN, 0, 10, 10),
    };

    [Theory]
    [MemberData(nameof(BadRects))]
    public void RectanglesOutsideTheTextureAreRefused(TextureRect rect)
    {
        using var log = Log.Capture();
        Assert.Null(Sprite.Create(Atlas(), rect));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void NonPositivePixelsPerUnitFallsBackToTheDefault()
    {
        using var log = Log.Capture();
        var sprite = Sprite.Create(Atlas(), pixelsPerUnit: 0)!;
        Assert.Equal(Sprite.DefaultPixelsPerUnit, sprite.PixelsPerUnit);
        Assert.Single(log.Lines);
    }
}
