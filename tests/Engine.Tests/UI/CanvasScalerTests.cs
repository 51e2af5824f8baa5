/*
 * Checks the scale factor that a canvas gets from its screen size, its reference resolution and
 * the width-or-height match. The scaler is set up inside the scene callback, and the results are
 * read from the canvas once the host has run. The rows fit a reference of 1280 by 720.
 */
using Xunit;
using System.Numerics;

namespace Playroom.Engine.Tests.UI;

public class CanvasScalerTests
{
    /// <summary>
    /// With match 0 the width ratio counts, with 1 the height ratio. Halfway, 1.5 and 1 blend to
    /// the square root of 1.5, about 1.2247, not to their mean of 1.25.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(2560, 1440, 0.5f, 2f)]
    [InlineData(640, 360, 0f, 0.5f)]
    [InlineData(1920, 720, 0f, 1.5f)]
    [InlineData(1920, 720, 1f, 1f)]
    [InlineData(1920, 720, 0.5f, 1.2247449f)]
    public void Scale_factor_follows_the_screen_against_the_reference_resolution(int width, int height, float match, float expected)
    {
        Canvas? canvas = null;
        using var host = UiScene.Run(c =>
        {
            canvas = c;
            c.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = match;
        }, width, height);

        Assert.Equal(expected, canvas!.ScaleFactor, 4);
        // The canvas measures itself in scaled units, while its world corners below stay in screen
        // pixels.
        Assert.Equal(new Vector2(width, height) / expected, canvas.RectTransform.Rect.Size);
        var corners = canvas.RectTransform.GetWorldCorners();
        Assert.Equal(new Vector3(0, 0, 0), corners[0]);
        Assert.Equal(width, corners[2].X, 3);
        Assert.Equal(height, corners[2].Y, 3);
    }

    [Fact]
    public void A_bad_reference_resolution_keeps_scale_one()
    {
        Canvas? canvas = null;
        using var log = Log.Capture();
        using var host = UiScene.Run(c =>
        {
            canvas = c;
            // A width of 0 cannot be divided by. This screen would give 1.5 against 1280 by 720,
            // so a scale of 1 shows the fallback.
            c.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(0, 720);
        }, 1920, 1080);

        Assert.Equal(1f, canvas!.ScaleFactor);
        Assert.True(log.Contains("reference resolution"));
    }
}
