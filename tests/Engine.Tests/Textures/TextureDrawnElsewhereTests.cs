/*
 * Checks the lazy link between a texture and a picture drawn outside its pixels. DrawnElsewhere
 * raises the version and stores a callback, which the first read or write of pixels runs once.
 * DrawnTexture builds such a texture together with a counter of callback runs.
 */
using Xunit;

namespace Playroom.Engine.Tests.Textures;

/// <summary>A texture drawn by a backend outside its pixels fetches the picture only when the pixels are needed.</summary>
public class TextureDrawnElsewhereTests
{
    private static readonly Color32 Drawn = new(10, 200, 30, 255);
    private static readonly Color32 Written = new(255, 255, 255, 255);
    private static readonly Color32 Redrawn = new(0, 0, 0, 255);

    /// <summary>
    /// The counter is returned as a function because a plain int would be copied while still 0.
    /// </summary>
    private static (Texture Texture, Func<int> Fetches) DrawnTexture()
    {
        var texture = new Texture(2, 2);
        int fetches = 0;
        texture.DrawnElsewhere(() =>
        {
            fetches++;
            // The callback writes to the same texture, and writes trigger a pending fetch, so a
            // count of 1 also shows that the fetch doesn't start itself again.
            texture.SetPixels32(Enumerable.Repeat(Drawn, 4).ToArray());
        });
        return (texture, () => fetches);
    }

    [Fact]
    public void TheDrawRaisesTheVersionAndTheFirstReadFetchesOnce()
    {
        var texture = new Texture(2, 2);
        int version = texture.Version;
        var (drawn, fetches) = DrawnTexture();
        Assert.True(drawn.Version > version);
        Assert.Equal(0, fetches());

        Assert.Equal(Drawn, drawn.GetPixel32(1, 1));
        Assert.Equal(Drawn, drawn.GetPixels32()[0]);
        Assert.Equal(1, fetches());
    }

    [Fact]
    public void AWriteAfterTheDrawLandsOnTheFetchedPicture()
    {
        var (texture, fetches) = DrawnTexture();
        // The write changes one pixel of four, so the picture has to be fetched first or the other
        // three would be lost or overwritten later.
        texture.SetPixel32(0, 0, Written);

        Assert.Equal(1, fetches());
        Assert.Equal(Written, texture.GetPixel32(0, 0));
        Assert.Equal(Drawn, texture.GetPixel32(1, 0));
    }

    [Fact]
    public void ALaterDrawReplacesAFetchNotYetRun()
    {
        var (texture, firstFetches) = DrawnTexture();
        // Only the newest callback is kept; the first picture is out of date and is never fetched.
        texture.DrawnElsewhere(() => texture.SetPixel32(0, 0, Redrawn));

        Assert.Equal(Redrawn, texture.GetPixel32(0, 0));
        Assert.Equal(0, firstFetches());
    }
}
