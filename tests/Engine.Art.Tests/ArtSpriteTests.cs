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
        Assert.Equal(new Color32(255, 0, 0, 255), sprite.Texture.GetPixel32(0, 1));
        Assert.Equal(new Color32(0, 0, 255, 255), sprite.Texture.GetPixel32(0, 0));
        Assert.Equal(0.02f, sprite.Size.X, 4);
    }
}
