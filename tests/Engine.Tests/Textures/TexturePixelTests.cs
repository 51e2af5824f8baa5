/*
 * Checks pixel access on Texture: conversion between bytes and floats, the bottom-up row order,
 * and the refusal of bad blocks, sizes and states. Refusals show as an empty array, false or a
 * clamped size, so the tests pair each with the captured log. Pixel arrays are indexed as y *
 * width + x.
 */
using Xunit;

namespace Playroom.Engine.Tests.Textures;

public class TexturePixelTests
{
    [Fact]
    public void EveryByteValueReadsBackAsExactlyItsFractionOf255()
    {
        var texture = new Texture(256, 1);
        // Green runs against the other channels, so a channel swap can't go unnoticed.
        var row = Enumerable.Range(0, 256).Select(b => new Color32((byte)b, (byte)(255 - b), (byte)b, (byte)b)).ToArray();
        texture.SetPixels32(row);

        var read = texture.GetPixels();

        for (int b = 0; b < 256; b++)
        {
            // Compared without tolerance: the float must be exactly b / 255f.
            Assert.Equal(b / 255f, read[b].R);
            Assert.Equal((255 - b) / 255f, read[b].G);
            Assert.Equal(row[b], read[b].ToColor32());
        }
    }

    /// <summary>
    /// Halves go to the even neighbour: 0.5 * 255 = 127.5 gives 128, while 0.5 gives 0 and 1.5
    /// gives 2. Values outside 0 to 1 are clamped first.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 128)]
    [InlineData(0.5f / 255f, 0)]
    [InlineData(1.5f / 255f, 2)]
    [InlineData(-0.3f, 0)]
    [InlineData(1.7f, 255)]
    public void FloatColoursBecomeBytesByClampScaleAndRoundHalfToEven(float channel, byte expected)
    {
        var texture = new Texture(1, 1);
        texture.SetPixel(0, 0, new Color(channel, channel, channel, channel));
        Assert.Equal(expected, texture.GetPixel32(0, 0).R);
    }

    [Fact]
    public void PixelArraysStartWithTheBottomRow()
    {
        var texture = new Texture(2, 3);
        texture.SetPixel32(1, 0, new Color32(10, 0, 0));
        texture.SetPixel32(0, 2, new Color32(20, 0, 0));

        var all = texture.GetPixels32();
        var block = texture.GetPixels32(0, 1, 2, 2);

        Assert.Equal(10, all[1].R);
        // Pixel (0, 2) in a texture 2 wide sits at 2 * 2 + 0 = 4.
        Assert.Equal(20, all[2 * 2 + 0].R);
        // The block starts at y = 1, so texture row 2 is row 1 of the block.
        Assert.Equal(20, block[1 * 2 + 0].R);
        Assert.Equal(4, block.Length);
    }

    [Fact]
    public void BadBlocksAndCountsAreRefusedWithALogLine()
    {
        var texture = new Texture(4, 4) { Name = "board" };
        using var log = Log.Capture();

        // The block from 3 with size 2 ends at 5 in a side of 4; the next calls pass 15 colours
        // for 16 pixels and a negative x.
        Assert.Empty(texture.GetPixels(3, 3, 2, 2));
        Assert.False(texture.SetPixels(new Color[15]));
        Assert.False(texture.SetPixels32(-1, 0, 1, 1, new Color32[1]));
        // A single pixel outside the texture is dropped without an error line, which is why four
        // bad calls count three errors.
        texture.SetPixel(9, 9, Color.Red);

        Assert.Equal(3, log.Lines.Count(l => l.Kind == LogKind.Error));
        Assert.All(texture.GetPixels32(), c => Assert.Equal(default, c));
    }

    [Fact]
    public void ApplyCountsVersionsAndCanDropTheReadableCopy()
    {
        var texture = new Texture(2, 2);
        texture.Apply();
        texture.Apply(makeNoLongerReadable: true);
        using var log = Log.Capture();

        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(1, 0, Color.Red);

        // Each Apply adds one to the version, and the refused writes add nothing.
        Assert.Equal(2, texture.Version);
        Assert.False(texture.IsReadable);
        Assert.Empty(texture.GetRawData());
        // Three calls are refused, two writes and GetRawData, yet two lines are logged, so a
        // refusal doesn't always add a line of its own.
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void RgbTexturesAreAlwaysOpaque()
    {
        var texture = new Texture(1, 1, TextureFormat.RGB24);
        Assert.Equal(255, texture.GetPixel32(0, 0).A);
        texture.SetPixel(0, 0, Color.Clear);
        Assert.Equal(new Color32(0, 0, 0, 255), texture.GetPixel32(0, 0));
    }

    [Fact]
    public void DestroyedTextureReadsAsNullAndRefusesWork()
    {
        var texture = new Texture(2, 2);
        texture.MarkDestroyed();
        using var log = Log.Capture();

        Assert.Empty(texture.GetPixels());
        Assert.Single(log.Lines);
        Assert.False(texture.IsAlive());
        // The reference itself is not null; this holds through the texture's own == operator,
        // which treats a destroyed texture as null.
        Assert.True(texture == null);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(-3, 2)]
    [InlineData(20000, 1)]
    public void ImpossibleSizesAreClampedAndLogged(int width, int height)
    {
        using var log = Log.Capture();
        var texture = new Texture(width, height);
        Assert.InRange(texture.Width, 1, Texture.MaxSide);
        Assert.InRange(texture.Height, 1, Texture.MaxSide);
        // One bad side or more still gives a usable texture and a single line.
        Assert.Single(log.Lines);
    }
}
