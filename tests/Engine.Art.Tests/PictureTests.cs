/*
 * Tests the picture catalogue and the drawing behind it: size, opacity, emoji glyphs, caching, and
 * what is drawn for names or text that cannot be shown. Most checks probe pixels through the
 * helpers in Pixels, or compare whole byte arrays when two pictures must look the same. Warnings
 * are read from a captured log. The art caches are static, so the constructor resets static state
 * before each case.
 */
using Xunit;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Engine.Art.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so this runs before every row of a
    /// theory as well.
    /// </summary>
    public PictureTests()
    {
        Log.ToConsole = false;
        StaticState.ResetAll();
    }

    [Theory]
    [InlineData("pet.dog", 64)]
    [InlineData("food.cupcake", 17)]
    [InlineData("weather.sun", 200)]
    [InlineData("vehicle.car", 33)]
    [InlineData("face.firefighter", 96)]
    [InlineData("letter.k", 80)]
    [InlineData("digit.3", 48)]
    [InlineData("no.such.picture", 72)]
    public void Picture_IsRequestedSquare_WithClearCornersAndSolidColourfulMiddle(string name, int size)
    {
        var image = ArtKit.Picture(name, size);

        Assert.Equal((size, size, size * size * 4), (image.Width, image.Height, image.Rgba.Length));
        var last = size - 1;
        Assert.True(image.IsClear(0, 0) && image.IsClear(last, 0) && image.IsClear(0, last) && image.IsClear(last, last));

        // The probe is a square starting two fifths in and one fifth wide: for size 64 it covers
        // pixels 25 to 36, for size 17 pixels 6 to 8. The minimum of 1 keeps it from being empty
        // below size 5.
        var middle = Enumerable.Range(size * 2 / 5, Math.Max(1, size / 5))
            .SelectMany(y => Enumerable.Range(size * 2 / 5, Math.Max(1, size / 5)).Select(x => image.PixelAt(x, y)))
            .ToList();
        // Only 70 percent must be opaque, which leaves room for gaps and soft edges within a
        // drawing.
        Assert.True(middle.Count(p => p.A > 247) >= middle.Count * 0.7, "middle should be mostly opaque");
        Assert.Contains(middle, p => p.A > 247 && p.Saturation() > 60);
    }

    [Fact]
    public void EveryCatalogueEmoji_IsOneGlyphTheFontHas()
    {
        using var font = new SkiaSharp.SKFont(ArtFonts.Emoji.Typeface, 100);
        // Failing names are collected with their glyph counts, so one run reports all of them.
        // More than one glyph means the font has no single drawing for the sequence and lays its
        // parts side by side.
        var broken = ArtKit.PictureNames
            .Where(n => PictureCatalogue.TryGet(n, out var s) && s.Kind == PictureSourceKind.Emoji)
            .Select(n => (Name: n, Layout: TextLayout.Measure(ArtFonts.Emoji, font, PictureText(n))))
            .Where(e => e.Layout.GlyphCount != 1 || e.Layout.HasMissingGlyph)
            .Select(e => $"{e.Name} ({e.Layout.GlyphCount} glyphs)")
            .ToList();

        Assert.Empty(broken);
    }

    [Fact]
    public void Catalogue_IsBroadAndHoldsTheNamesGamesUse()
    {
        string[] used =
        [
            "pet.dog", "pet.cat", "food.cupcake", "food.burger", "tool.sponge", "tool.brush", "vehicle.car",
            "weather.sun", "face.happy", "clothes.dress", "animal.fish", "ui.home", "ui.star", "ui.lock",
            "ui.play", "ui.back", "ui.check", "ui.cross", "letter.a", "letter.z.small", "digit.0", "digit.9",
        ];

        Assert.All(used, n => Assert.True(ArtKit.HasPicture(n), n));
        // Names are looked up without regard to case.
        Assert.True(ArtKit.HasPicture("PET.DOG"));
        Assert.False(ArtKit.HasPicture("pet.dragonfly.purple"));
        Assert.True(ArtKit.PictureNames.Count >= 150);
        string[] groups = ["animal", "pet", "food", "drink", "fruit", "vehicle", "tool", "clothes", "face", "weather", "nature", "household", "toy", "sea", "shape", "ui", "letter", "digit"];
        // The dot is part of the prefix, so a group is not satisfied by a longer group name that
        // merely starts the same.
        Assert.All(groups, g => Assert.Contains(ArtKit.PictureNames, n => n.StartsWith(g + ".", StringComparison.Ordinal)));
    }

    [Fact]
    public void JoinerSequencesAndSkinTones_DrawAsOnePicture()
    {
        var wave = ArtKit.Emoji("👋", 96);
        var plain = wave.Coverage();
        var family = ArtKit.Emoji("👨‍👩‍👧‍👦", 96).Coverage();
        var twoSeparate = ArtKit.Emoji("🐶🐱", 96).Coverage();

        // One glyph fills the square like a plain emoji; two glyphs side by side have to shrink to fit.
        Assert.InRange(family.Height, plain.Height * 0.85, plain.Height * 1.15);
        Assert.InRange(family.Width, plain.Width * 0.85, plain.Width * 1.15);
        // Proves that the size comparison can tell the difference: a sequence that fell apart into
        // several glyphs would come out small like this one.
        Assert.True(twoSeparate.Height < plain.Height * 0.7, $"control: two glyphs {twoSeparate.Height} vs {plain.Height}");

        var toned = ArtKit.Emoji("👋🏾", 96);
        // The tone may change only the colour, so the outline must match exactly.
        Assert.Equal(plain, toned.Coverage());
        Assert.True(toned.PixelAt(48, 48).Brightness() < wave.PixelAt(48, 48).Brightness() - 30, "skin tone should darken the hand");
    }

    [Fact]
    public void SameRequest_ReturnsCachedInstance_AndDifferentRequestsDoNot()
    {
        var first = ArtKit.Picture("food.burger", 64, new PictureOptions(Shadow: true));

        // The options are a new object here, so the cache must compare them by value and not by
        // reference.
        Assert.Same(first, ArtKit.Picture("food.burger", 64, new PictureOptions(Shadow: true)));
        Assert.NotSame(first, ArtKit.Picture("food.burger", 65, new PictureOptions(Shadow: true)));
        // The size and the options are both part of the cache key; leaving either out would hand
        // back a picture of the wrong size or without its shadow.
        Assert.NotSame(first, ArtKit.Picture("food.burger", 64));
        Assert.Same(ArtKit.Shape(ArtShape.Star, 40, 40, ArtPalette.Sunshine), ArtKit.Shape(ArtShape.Star, 40, 40, ArtPalette.Sunshine));
        Assert.Same(ArtKit.Text("7", 30, ArtPalette.Ink), ArtKit.Text("7", 30, ArtPalette.Ink));

        ArtKit.ClearCache();
        // Keeping the old image alive in a local does not matter; once the cache is cleared the
        // same request is drawn again.
        Assert.NotSame(first, ArtKit.Picture("food.burger", 64, new PictureOptions(Shadow: true)));
    }

    [Fact]
    public void UnknownName_DrawsQuestionMark_AndWarnsOncePerName()
    {
        using var log = Log.Capture();

        var unknown = ArtKit.Picture("pet.gryphon", 64);
        ArtKit.Picture("pet.gryphon", 128);
        // Three requests for one name, differing in size and shadow, must add up to a single
        // warning, so the warning goes by name and not by cache entry.
        ArtKit.Picture("pet.gryphon", 64, new PictureOptions(Shadow: true));
        var other = ArtKit.Picture("food.moonrock", 64);

        Assert.Equal(
            ["Art: no picture named \"pet.gryphon\", drawing a question mark", "Art: no picture named \"food.moonrock\", drawing a question mark"],
            log.Lines.Where(l => l.Kind == LogKind.Warning).Select(l => l.Text));
        // The fallback looks the same whatever name was asked for, which is why the bytes are
        // equal.
        Assert.Equal(unknown.Rgba, other.Rgba);
        Assert.NotEqual(unknown.Rgba, ArtKit.Picture("pet.dog", 64).Rgba);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\u0378")]
    public void EmojiFontCannotDraw_FallsBackToQuestionMark(string text)
    {
        using var log = Log.Capture();

        var image = ArtKit.Emoji(text, 64);

        // Text the font cannot draw ends in the same question mark as an unknown name, byte for
        // byte at the same size.
        Assert.Equal(ArtKit.Picture("no.such.name", 64).Rgba, image.Rgba);
        Assert.Contains(log.Lines, l => l.Kind == LogKind.Warning && l.Text.Contains("emoji font cannot draw", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-20, 1)]
    public void OutOfRangeSize_IsClampedAndLogged(int requested, int expected)
    {
        using var log = Log.Capture();

        var image = ArtKit.Picture("pet.cat", requested);

        // Zero and negative sizes both give a picture of one pixel by one, not an exception.
        Assert.Equal((expected, expected), (image.Width, image.Height));
        Assert.True(log.Contains($"picture size {requested} is out of range"));
    }

    [Fact]
    public void LetterTiles_ShowTheirOwnLetter()
    {
        var capital = ArtKit.Picture("letter.b", 64);

        // Size and options are equal in all three requests, so only the letter drawn can make the
        // bytes differ.
        Assert.NotEqual(capital.Rgba, ArtKit.Picture("letter.b.small", 64).Rgba);
        Assert.NotEqual(capital.Rgba, ArtKit.Picture("letter.d", 64).Rgba);
    }

    [Fact]
    public void A_shape_painted_on_part_of_a_picture_covers_only_that_part()
    {
        // The fractions are left, top, right and bottom of the picture. With no padding, 0.25,
        // 0.5, 0.75 and 1 of 100 pixels become 25, 50, 75 and 100.
        ArtKit.AddPicture("test.part", c => c.Shape(ArtShape.RoundedRectangle, 0.25f, 0.5f, 0.75f, 1f, ArtPalette.Cherry, new ShapeStyle(CornerRadius: 0f)));
        var image = ArtKit.Picture("test.part", 100, new PictureOptions(Padding: 0f));
        var covered = image.Coverage();
        Assert.Equal((25, 50, 75, 100), (covered.Left, covered.Top, covered.Right, covered.Bottom));
    }

    /// <summary>
    /// An unknown name gives empty text, though the emoji check has already filtered such names
    /// out.
    /// </summary>
    private static string PictureText(string name) => PictureCatalogue.TryGet(name, out var source) ? source.Text : "";
}
