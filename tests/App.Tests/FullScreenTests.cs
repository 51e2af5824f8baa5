using Playroom.Engine;
using Xunit;

namespace Playroom.App.Tests;

/// <summary>
/// F11 on a screen taller than the game: the picture, with the banner strip under it when banners can
/// show, is centred with equal bars, and back again.
/// </summary>
public class FullScreenTests
{
    private static bool IsBlack(Color32 c) => c.R < 8 && c.G < 8 && c.B < 8;

    private static int BlackRows(Texture shot, int from, int step)
    {
        int rows = 0;
        for (int y = from; y >= 0 && y < shot.Height; y += step, rows++)
            if (!Enumerable.Range(0, 16).All(i => IsBlack(shot.GetPixel32(i * shot.Width / 16, shot.Height - 1 - y)))) break;
        return rows;
    }

    [SkippableTheory]
    [InlineData("on", 15)]
    [InlineData("off", 40)]
    public void FullScreenLetterBoxesTheLauncherAndItsBannerStripLikeAResizedWindow(string ads, int bar)
    {
        var missing = WindowSession.Missing();
        Skip.If(missing is not null, missing);

        var shots = WindowSession.Run(1280, 800, new[] { "wait 2", "key F11", "wait 3", "shot", "key F11", "wait 2", "key F11", "wait 3", "shot" }, "--ads", ads);

        Assert.Equal(2, shots.Count);
        foreach (var shot in shots)
        {
            Assert.Equal((1280, 800), (shot.Width, shot.Height));
            Assert.Equal((bar, bar), (BlackRows(shot, 0, 1), BlackRows(shot, 799, -1)));
            // The strip's middle row, 25 pixels under the game's picture, is grey or the banner's band, not a bar.
            var strip = shot.GetPixel32(300, shot.Height - 1 - (bar + 720 + 25));
            Assert.Equal(ads == "off", IsBlack(strip));
        }
    }
}
