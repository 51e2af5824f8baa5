/*
 * Checks how generated pictures become sprites: their orientation, their sharing of texture pages,
 * and their lifetime. Sprites are cached per image, and art made inside a game scope is released
 * apart from the launcher's. The lifetime test therefore makes art both outside and inside such a
 * scope before releasing the game's share.
 */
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
        // The image lists its rows from the top and the sprite from the bottom, so the lower row,
        // blue then white, comes first.
        Assert.Equal(new Color(0, 0, 1), pixels[0]);
        Assert.Equal(new Color(1, 1, 1), pixels[1]);
        Assert.Equal(new Color(1, 0, 0), pixels[2]);
        // Two pixels make 0.02 units, which is 100 pixels to the unit.
        Assert.Equal(0.02f, sprite.Size.X, 4);
    }

    [Fact]
    public void SmallPicturesShareAPageAndLargeOnesGetTheirOwn()
    {
        // Pages part filled by earlier sprites could otherwise decide where these land.
        StaticState.ResetAll();
        var a = ArtSprites.From(ArtKit.Picture("pet.dog", 64));
        var b = ArtSprites.From(ArtKit.Picture("pet.cat", 64));
        var big = ArtSprites.From(ArtKit.Picture("pet.cat", 300));
        Assert.Same(a.Texture, b.Texture);
        Assert.NotSame(a.Texture, big.Texture);
        Assert.False(a.Rect.X == b.Rect.X && a.Rect.Y == b.Rect.Y);
        // Row 32 from the top of a 64 pixel picture is row 63 - 32 = 31 from the bottom, hence the
        // index.
        Assert.Equal(ArtKit.Picture("pet.cat", 64).PixelAt(32, 32).ToColor(), b.GetPixels()[31 * 64 + 32]);
    }

    [Fact]
    public void AGamesArtIsLetGoWhenTheGameIsLeftAndTheLaunchersStays()
    {
        using var host = new HeadlessHost(new BuildTable());
        var launcherImage = ArtKit.Picture("pet.dog", 64);
        var launcherSprite = ArtSprites.From(launcherImage);
        ArtImage gameImage = null!, sharedLater = null!;
        Sprite gameSprite = null!, bigSprite = null!, launchersInGame = null!;
        GameScope.Run("Zoo", () =>
        {
            gameImage = ArtKit.Picture("pet.cat", 64);
            gameSprite = ArtSprites.From(gameImage);
            bigSprite = ArtSprites.From(ArtKit.Picture("pet.cat", 300));
            launchersInGame = ArtSprites.From(ArtKit.Picture("pet.dog", 64));
            sharedLater = ArtKit.Picture("pet.mouse", 64);
            ArtSprites.From(sharedLater);
        });
        // The launcher asks for a picture the game made while the game is still open: it gets one of its own.
        var launcherCopy = ArtSprites.From(ArtKit.Picture("pet.mouse", 64));

        Assert.Same(launcherSprite, launchersInGame);
        Assert.NotSame(launcherSprite.Texture, gameSprite.Texture);
        ArtKit.ReleaseGameArt();

        Assert.False(gameSprite.IsAlive() || gameSprite.Texture.IsAlive() || bigSprite.Texture.IsAlive());
        Assert.True(launcherSprite.Texture.IsAlive() && launcherCopy.Texture.IsAlive());
        Assert.Same(launcherImage, ArtKit.Picture("pet.dog", 64));
        // The launcher asked for the mouse after the game had made it, so its image outlives the
        // release, while the cat that only the game used is drawn anew.
        Assert.Same(sharedLater, ArtKit.Picture("pet.mouse", 64));
        Assert.NotSame(gameImage, ArtKit.Picture("pet.cat", 64));
        Assert.True(ArtSprites.From(ArtKit.Picture("pet.cat", 64)).Texture.IsAlive());
    }
}
