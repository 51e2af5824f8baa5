using Playroom.Art;
using Playroom.Engine;
using Xunit;

namespace Playroom.Engine.Art.Tests;

public class ArtSpriteTests
{
    [Fact]
    public void ASpriteKeepsThePictureUprightAndIsMadeOnce()
    {
        var image = new ArtImage(2, 2, new byte[]
        {
            255, 0, 0, 255,   0, 255, 0, 255,
            0, 0, 255, 255,   255, 255, 255, 255,
        });
        var sprite = ArtSprites.From(image);
        Assert.Same(sprite, ArtSprites.From(image));
        var pixels = sprite.GetPixels();
        Assert.Equal(new Color(0, 0, 1), pixels[0]);
        Assert.Equal(new Color(1, 1, 1), pixels[1]);
        Assert.Equal(new Color(1, 0, 0), pixels[2]);
        Assert.Equal(0.02f, sprite.Size.X, 4);
    }

    [Fact]
    public void SmallPicturesShareAPageAndLargeOnesGetTheirOwn()
    {
        StaticState.ResetAll();
        var a = ArtSprites.From(ArtKit.Picture("pet.dog", 64));
        var b = ArtSprites.From(ArtKit.Picture("pet.cat", 64));
        var big = ArtSprites.From(ArtKit.Picture("pet.cat", 300));
        Assert.Same(a.Texture, b.Texture);
        Assert.NotSame(a.Texture, big.Texture);
        Assert.False(a.Rect.X == b.Rect.X && a.Rect.Y == b.Rect.Y);
        Assert.Equal(ArtKit.Picture("pet.cat", 64).PixelAt(32, 32).ToColor(), b.GetPixels()[31 * 64 + 32]);
    }
}
