/*
 * Checks that the shared Texture.Black survives misuse: each kind of change is tried on the one
 * instance, then its size, format, filter, pixels and readability must be as before.
 */
using Xunit;

namespace Playroom.Engine.Tests.Textures;

public class BlackTextureTests
{
    [Fact]
    public void NoCallerCanChangeTheSharedBlackTexture()
    {
        var black = Texture.Black;
        using var log = Log.Capture();

        black.SetPixel(0, 0, Color.White);
        // 16 pixels and 64 bytes are the right amounts for a 4 x 4 RGBA32 texture, so these calls
        // can't be refused for their length.
        black.SetPixels32(new Color32[16]);
        black.LoadRawData(new byte[64]);
        black.Resize(8, 8, TextureFormat.ARGB32, false);
        black.FilterMode = FilterMode.Point;
        TextureResize.Point(black, 2, 2);
        Png.LoadInto(black, Png.Encode(new Texture(3, 3)));
        black.Apply(makeNoLongerReadable: true);

        Assert.Same(black, Texture.Black);
        Assert.True(black.IsReadable);
        Assert.Equal((4, 4, TextureFormat.RGBA32, FilterMode.Bilinear), (black.Width, black.Height, black.Format, black.FilterMode));
        Assert.All(black.GetPixels32(), c => Assert.Equal(new Color32(0, 0, 0, 255), c));
        Assert.NotEmpty(log.Lines);
    }

    [Fact]
    public void ADestroyedBlackTextureIsReplaced()
    {
        var first = Texture.Black;
        first.MarkDestroyed();
        Assert.True(Texture.Black.IsAlive());
    }
}
