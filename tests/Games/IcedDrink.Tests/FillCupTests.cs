/*
 * Drives FillCup without any scene, to pin down how rows are counted, coloured and kept. Cup
 * builds the host and the component, and the tests then start and stop pouring while stepping time
 * by hand. A finished or saved cup goes into the static BXA_GameData, from which a second FillCup
 * can pick it up.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.IcedDrink.Tests;

/// <summary>The cup's layered filling on a bare object, stepped 20 ms a frame.</summary>
public sealed class FillCupTests
{
    /// <summary>
    /// FlavorColors is indexed from 0 here, so StartFillingCup(0) pours red and StartFillingCup(1)
    /// pours blue.
    /// </summary>
    private static readonly Color Red = new(1f, 0f, 0f), Blue = new(0f, 0f, 1f);

    /// <summary>
    /// The base, stamp and colours are assigned before the first step, after which maxFillQuantity
    /// can be read. It is the base height less the stamp height: 256 - 32 = 224.
    /// </summary>
    private static (HeadlessHost, FillCup) Cup(int baseHeight = 256, int stamp = 32)
    {
        StaticState.ResetAll();
        var host = new HeadlessHost(new BuildTable(), 7);
        var fill = new SceneObject("Main Camera").AddComponent<FillCup>();
        fill.SlushiFillBW = SlushArt.Base(16, baseHeight);
        fill.AddSlushiAlpha = SlushArt.Stamp(16, stamp);
        fill.FlavorColors = [Red, Blue];
        host.Step(0.02f);
        return (host, fill);
    }

    [Fact]
    public void ACupOf256RowsWithA32RowStampTakes224RowsAt25ASecond()
    {
        var (host, fill) = Cup();
        using var _ = host;
        Assert.Equal(224, fill.maxFillQuantity);
        fill.StartFillingCup(0);
        host.Step(0.02f);
        Assert.Equal(1, fill.fillQuantity);
        // One more second is 50 frames but only about 25 rows, so at this frame time a row goes in
        // every other frame.
        host.StepFor(1f, 0.02f);
        Assert.InRange(fill.fillQuantity, 25, 27);
        host.StepFor(10f, 0.02f);
        Assert.Equal(224, fill.fillQuantity);
        // The full cup stops the pouring by itself and stores its picture and row count, without
        // StopFillingCup or SaveSlushFillData being called.
        Assert.False(fill.bAddSlushy);
        Assert.Same(fill.texture, BXA_GameData.SlushImage);
        Assert.Equal(224, BXA_GameData.SlushFillQuantity);
    }

    [Fact]
    public void SlowFramesPourOneRowEach()
    {
        var (host, fill) = Cup();
        using var _ = host;
        fill.StartFillingCup(0);
        // At 25 rows a second, one second would give 25 rows, but a frame adds at most one, so ten
        // long frames give 10.
        host.StepFrames(10, 0.1f);
        Assert.Equal(10, fill.fillQuantity);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(10, true)]
    public void ChangingFlavourBlendsOnlyOnceFourRowsAreIn(int rowsFirst, bool blends)
    {
        var (host, fill) = Cup();
        using var _ = host;
        fill.StartFillingCup(0);
        while (fill.fillQuantity < rowsFirst) host.Step(0.02f);
        fill.StopFillingCup();
        fill.StartFillingCup(1);
        // With 10 red rows in, the blend to blue spans 32 rows: row 11 is still nearly red, row 26
        // is halfway and row 42 is fully blue. With only 2 rows in, the next row is blue at once.
        var next = fill.BlockColour(fill.fillQuantity + 1);
        if (blends)
        {
            Assert.True(next.R > 0.9f && next.B < 0.1f, "the new rows start from the colour reached");
            Assert.Equal(Blue, fill.BlockColour(fill.fillQuantity + 32));
            var half = fill.BlockColour(fill.fillQuantity + 16);
            Assert.InRange(half.B, 0.45f, 0.55f);
        }
        else Assert.Equal(Blue, next);
    }

    [Fact]
    public void OneFlavourGivesOneEvenColourAddedToTheBase()
    {
        var (host, fill) = Cup();
        using var _ = host;
        fill.StartFillingCup(1);
        host.StepFor(2f, 0.02f);
        var basePixel = fill.SlushiFillBW!.GetPixel(3, 20);
        var painted = fill.texture!.GetPixel(3, 20);
        Assert.Equal(basePixel.R, painted.R, 2);
        // The flavour colour is added to the base pixel and capped at 1, so blue saturates while
        // red keeps the base's value. Row 20 is well inside the roughly 50 rows poured in two
        // seconds.
        Assert.Equal(Math.Min(1f, basePixel.B + 1f), painted.B, 2);
    }

    [Fact]
    public void AHalfCupIsKeptAndResumedWithItsColour()
    {
        var (host, fill) = Cup();
        fill.StartFillingCup(0);
        host.StepFor(1f, 0.02f);
        fill.StopFillingCup();
        int rows = fill.fillQuantity;
        fill.SaveSlushFillData();
        var kept = BXA_GameData.SlushImage;
        // The chosen flavour and bFillFlavor are set before the second component's first step, in
        // which it takes over the kept picture and row count.
        BXA_GameData.selectedFlavor = 2;
        BXA_GameData.bFillFlavor = true;
        var again = new SceneObject("Main Camera 2").AddComponent<FillCup>();
        again.SlushiFillBW = fill.SlushiFillBW;
        again.AddSlushiAlpha = fill.AddSlushiAlpha;
        again.FlavorColors = [Red, Blue];
        host.Step(0.02f);
        Assert.Same(kept, again.texture);
        Assert.Equal(rows, again.fillQuantity);
        // The colour resumed is the red the cup stopped at, not that of the newly chosen flavour,
        // so pouring blue next blends from red.
        Assert.Equal(Red, again.addColor);
        again.StartFillingCup(1);
        Assert.True(again.BlockColour(rows + 1).R > 0.9f);
        host.Dispose();
    }
}
