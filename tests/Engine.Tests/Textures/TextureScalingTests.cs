/*
 * Checks point and bilinear resizing and Texture.Sample on one 2 x 2 grey fixture, small enough to
 * work out each result by hand. All channels but alpha are equal, so the red bytes stand for the
 * whole picture. Resizing changes the texture in place and raises its version.
 */
using Xunit;

namespace Playroom.Engine.Tests.Textures;

public class TextureScalingTests
{
    // 2 x 2 greys, bottom row first: 0, 200 / 40, 240.
    private static Texture Fixture()
    {
        var texture = new Texture(2, 2);
        texture.SetPixels32([Grey(0), Grey(200), Grey(40), Grey(240)]);
        return texture;
    }

    private static Color32 Grey(byte v) => new(v, v, v, 255);

    private static byte[] Reds(Texture texture) => texture.GetPixels32().Select(c => c.R).ToArray();

    /// <summary>
    /// New column x sits at (x + 0.5) * 2 / 4 - 0.5 in old pixels, clamped to 0 and 1. Column 1
    /// gives 0.25, so the bottom row reads 0.25 * 200 = 50 there, and one row up the first column
    /// reads 0.25 * 40 = 10.
    /// </summary>
    public static TheoryData<string, byte[]> Resizes => new()
    {
        { "point", [0, 0, 200, 200, 0, 0, 200, 200, 40, 40, 240, 240, 40, 40, 240, 240] },
        // Columns sit at 0, 1/4, 3/4 and 1 of the way between the old centres; rows likewise.
        { "bilinear", [0, 50, 150, 200, 10, 60, 160, 210, 30, 80, 180, 230, 40, 90, 190, 240] },
    };

    [Theory]
    [MemberData(nameof(Resizes))]
    public void TwoByTwoGrowsToFourByFour(string method, byte[] expectedReds)
    {
        var texture = Fixture();

        bool done = method == "point" ? TextureResize.Point(texture, 4, 4) : TextureResize.Bilinear(texture, 4, 4);

        Assert.True(done);
        Assert.Equal(expectedReds, Reds(texture));
        // The version is 1 because filling the fixture doesn't raise it and the resize does so
        // once.
        Assert.Equal((4, 4, 1), (texture.Width, texture.Height, texture.Version));
    }

    [Fact]
    public void ResizeRefusesImpossibleSizes()
    {
        var texture = Fixture();
        using var log = Log.Capture();
        Assert.False(TextureResize.Bilinear(texture, 0, 4));
        Assert.Single(log.Lines);
        Assert.Equal(2, texture.Width);
    }

    /// <summary>
    /// A bilinear u of 0.5 lies at 0.5 * 2 - 0.5 = 0.5, halfway between 0 and 200, so 100; with v
    /// at 0.5 too, all four greys average to 120. At u = 0 Repeat blends in the far column for 100,
    /// while Clamp stays at 0. Trilinear gives the bilinear result.
    /// </summary>
    [Theory]
    [InlineData(FilterMode.Point, WrapMode.Clamp, 0.9f, 0.1f, 200)]
    [InlineData(FilterMode.Point, WrapMode.Repeat, 1.1f, 0.1f, 0)]
    [InlineData(FilterMode.Point, WrapMode.Clamp, 1.6f, -3f, 200)]
    [InlineData(FilterMode.Bilinear, WrapMode.Clamp, 0.5f, 0.25f, 100)]
    [InlineData(FilterMode.Bilinear, WrapMode.Clamp, 0.5f, 0.5f, 120)]
    [InlineData(FilterMode.Bilinear, WrapMode.Repeat, 0f, 0.25f, 100)]
    [InlineData(FilterMode.Bilinear, WrapMode.Clamp, 0f, 0.25f, 0)]
    [InlineData(FilterMode.Trilinear, WrapMode.Clamp, 0.5f, 0.25f, 100)]
    public void SamplingFollowsFilterAndWrap(FilterMode filter, WrapMode wrap, float u, float v, int expected)
    {
        var texture = Fixture();
        texture.FilterMode = filter;
        texture.WrapMode = wrap;
        Assert.Equal(expected, Color.ToByte(texture.Sample(u, v).R));
    }
}
