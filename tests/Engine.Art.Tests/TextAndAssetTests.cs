/*
 * Draws text and shapes through ArtKit and reads the raw pixels back, and checks that the font
 * files the drawing relies on are present. Text must keep its ink off the image border, show both
 * fill and outline colour, and widen with its words. Shapes must store colour unmultiplied by
 * alpha and come back unchanged from PNG. Hex turns the outline test data into a Color, and Near
 * compares a wanted colour with a pixel inside a small tolerance.
 */
using Playroom.Art;
using Playroom.Engine;
using SkiaSharp;
using Xunit;

namespace Playroom.Engine.Art.Tests;

public sealed class TextAndAssetTests
{
    [Theory]
    [InlineData("Hello", null, false)]
    [InlineData("gjpqy", null, false)]
    [InlineData("ÁÉÎ 42", null, false)]
    [InlineData("Well done!", "#2E3440", false)]
    [InlineData("Wow", "#2E3440", true)]
    public void Text_KeepsAllInkInsideAClearBorder(string text, string? outline, bool shadow)
    {
        var style = new TextStyle(outline is null ? null : Hex(outline), Shadow: shadow);
        var image = ArtKit.Text(text, 40, ArtPalette.Cherry, style);
        var ink = image.Coverage();

        Assert.True(image.Height >= 40, $"height {image.Height}");
        Assert.True(ink.Left > 0 && ink.Top > 0 && ink.Right < image.Width && ink.Bottom < image.Height, $"ink {ink} in {image.Width}x{image.Height}");
        // The flat index unrolls the image row by row: x is i % Width and y is i / Width. One
        // matching pixel is enough, because edge pixels blend with their surroundings and would
        // miss the colour.
        Assert.Contains(Enumerable.Range(0, image.Width * image.Height), i => Near(ArtPalette.Cherry, image.PixelAt(i % image.Width, i / image.Width)));
        if (outline is not null)
            Assert.Contains(Enumerable.Range(0, image.Width * image.Height), i => Near(Hex(outline), image.PixelAt(i % image.Width, i / image.Width)));
    }

    [Fact]
    public void Text_GrowsWithItsWords_AndEmptyTextIsASmallClearImage()
    {
        // The extra 40 pixels demand real width for the added word, so a difference of a pixel or
        // two from rounding cannot pass.
        Assert.True(ArtKit.Text("Hello there", 40, ArtPalette.Ink).Width > ArtKit.Text("Hello", 40, ArtPalette.Ink).Width + 40);

        var empty = ArtKit.Text("", 40, ArtPalette.Ink);
        Assert.True(empty.Width >= 1 && empty.Height >= 1);
        // Four bytes make a pixel and alpha is the last, hence i * 4 + 3.
        Assert.All(Enumerable.Range(0, empty.Width * empty.Height), i => Assert.Equal(0, empty.Rgba[i * 4 + 3]));
    }

    [Fact]
    public void FontsFolder_HoldsTheShippedFontsAndTheirLicences()
    {
        string[] files =
        [
            ArtAssets.AndikaRegular, ArtAssets.AndikaBold, ArtAssets.DejaVuSans, ArtAssets.DejaVuSansBold, ArtAssets.ColorEmoji,
            "LICENSE-Andika.txt", "LICENSE-DejaVu.txt", "LICENSE-NotoColorEmoji.txt",
        ];

        Assert.All(files, f => Assert.True(File.Exists(Path.Combine(ArtAssets.FontsFolder, f)), f));
        Assert.Equal("Andika", ArtFonts.Label(bold: true).Typeface.FamilyName);
        Assert.Equal("Noto Color Emoji", ArtFonts.Emoji.Typeface.FamilyName);
    }

    [Fact]
    public void Pixels_AreStraightAlpha_AndSurviveAPngRoundTrip()
    {
        var halfPink = ArtPalette.Bubblegum.WithAlpha(0.5f);
        // (20, 15) is the centre of the 40x30 image, away from softened edges. Premultiplied
        // storage would fail here, since half alpha would also halve the colour channels.
        Pixels.AssertColour(halfPink, ArtKit.Shape(ArtShape.Circle, 40, 30, halfPink).PixelAt(20, 15));

        var shadowed = ArtKit.Shape(ArtShape.Circle, 40, 30, halfPink, new ShapeStyle(Shadow: true));
        // The decode asks for the same byte order and unmultiplied alpha as Rgba holds, otherwise
        // the byte-for-byte comparison below would fail on translucent pixels.
        using var decoded = SKBitmap.Decode(shadowed.EncodePng(), new SKImageInfo(40, 30, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Assert.Equal(shadowed.Rgba, decoded.Bytes);
    }

    private static Color Hex(string text) => Color.TryParseHex(text, out var c) ? c : Color.White;

    private static bool Near(Color expected, Color32 actual)
    {
        var e = expected.ToColor32();
        // Alpha must be at least 248 and each channel within 5 of the wanted value, so translucent
        // shadow or edge pixels do not count.
        return actual.A > 247 && Math.Abs(e.R - actual.R) < 6 && Math.Abs(e.G - actual.G) < 6 && Math.Abs(e.B - actual.B) < 6;
    }
}
