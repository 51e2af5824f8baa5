/*
 * Draws shapes and buttons and probes chosen pixels for fill, outline, gradient, shadow and label.
 * Points are given in pixels from the top left, so a larger Y is lower in the picture. The arrow
 * test keeps one set of points for the right arrow and turns it for the others. Shadow checks look
 * below the body, where nothing but the shadow is drawn.
 */
using Playroom.Art;
using Playroom.Engine;
using Xunit;

namespace Playroom.Engine.Art.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// The first list must be filled, the second clear. In a 100 by 60 box the circle keeps to the
    /// shorter side, about 30 pixels either way from (50, 30), so (25, 30) is inside and (10, 30)
    /// outside; the ellipse stretches and still covers (8, 30).
    /// </summary>
    public static TheoryData<ArtShape, int, int, (int X, int Y)[], (int X, int Y)[]> Probes() => new()
    {
        { ArtShape.RoundedRectangle, 100, 60, [(50, 30), (50, 1), (1, 30)], [(1, 1), (98, 58)] },
        { ArtShape.Circle, 100, 60, [(50, 30), (25, 30), (50, 2)], [(10, 30), (85, 30), (25, 5)] },
        { ArtShape.Ellipse, 100, 60, [(50, 30), (8, 30), (50, 2)], [(3, 3), (96, 56)] },
        { ArtShape.Star, 100, 100, [(50, 55), (50, 12), (90, 40), (25, 85)], [(50, 90), (85, 28), (10, 10)] },
        { ArtShape.Heart, 100, 100, [(50, 50), (25, 30), (75, 30), (50, 85)], [(50, 15), (5, 90), (95, 90)] },
        { ArtShape.Badge, 100, 100, [(50, 50), (50, 8), (8, 50)], [(10, 10), (90, 90)] },
    };

    [Theory]
    [MemberData(nameof(Probes))]
    public void Shape_FillsItsOutline_WithTheExactFillColour(ArtShape kind, int width, int height, (int X, int Y)[] inside, (int X, int Y)[] outside)
    {
        var image = ArtKit.Shape(kind, width, height, ArtPalette.Grape);

        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.All(inside, p => Pixels.AssertColour(ArtPalette.Grape, image.PixelAt(p.X, p.Y)));
        Assert.All(outside, p => Assert.True(image.IsClear(p.X, p.Y), $"{kind} should be clear at {p}"));
    }

    [Theory]
    [InlineData(ArtShape.ArrowRight, 0)]
    [InlineData(ArtShape.ArrowDown, 90)]
    [InlineData(ArtShape.ArrowLeft, 180)]
    [InlineData(ArtShape.ArrowUp, 270)]
    public void Arrow_PointsItsWay(ArtShape kind, int degrees)
    {
        // The points below describe an arrow to the right: a shaft on the left, a wide head at X
        // 60 and a tip near X 90.
        var image = ArtKit.Shape(kind, 100, 100, ArtPalette.Tangerine);
        (int X, int Y)[] inside = [(20, 50), (90, 50), (60, 20), (60, 80)];
        (int X, int Y)[] outside = [(20, 20), (20, 80), (90, 15), (90, 85)];

        Assert.All(inside, p => Assert.True(image.IsSolid(Turn(p, degrees).X, Turn(p, degrees).Y), $"solid at {Turn(p, degrees)}"));
        Assert.All(outside, p => Assert.True(image.IsClear(Turn(p, degrees).X, Turn(p, degrees).Y), $"clear at {Turn(p, degrees)}"));
    }

    [Fact]
    public void Gradients_RunFromFillToEnd()
    {
        var vertical = ArtKit.Shape(ArtShape.RoundedRectangle, 60, 100, ArtPalette.Snow, new ShapeStyle(new ArtGradient(GradientKind.Vertical, ArtPalette.Ink)));
        var horizontal = ArtKit.Shape(ArtShape.RoundedRectangle, 100, 60, ArtPalette.Snow, new ShapeStyle(new ArtGradient(GradientKind.Horizontal, ArtPalette.Ink)));
        var radial = ArtKit.Shape(ArtShape.Circle, 100, 100, ArtPalette.Sunshine, new ShapeStyle(new ArtGradient(GradientKind.Radial, ArtPalette.Cherry)));

        Assert.True(vertical.PixelAt(30, 2).Brightness() > 240 && vertical.PixelAt(30, 97).Brightness() < 70);
        // Halfway down the blend must be a mid grey, which rules out a hard switch from one colour
        // to the other.
        Assert.InRange(vertical.PixelAt(30, 50).Brightness(), 120, 180);
        Assert.True(horizontal.PixelAt(2, 30).Brightness() > 240 && horizontal.PixelAt(97, 30).Brightness() < 70);
        Pixels.AssertColour(ArtPalette.Sunshine, radial.PixelAt(50, 50), 4);
        // The probe lies slightly inside the rim, where the blend has not quite reached its end
        // colour, hence the wider tolerance.
        Pixels.AssertColour(ArtPalette.Cherry, radial.PixelAt(50, 1), 12);
    }

    [Fact]
    public void Outline_RingsTheEdge_AndLeavesTheFillInside()
    {
        var image = ArtKit.Shape(ArtShape.Circle, 100, 100, ArtPalette.Sky, new ShapeStyle(Outline: ArtPalette.Ink));

        Pixels.AssertColour(ArtPalette.Ink, image.PixelAt(50, 2));
        Pixels.AssertColour(ArtPalette.Ink, image.PixelAt(2, 50));
        // Twelve pixels in, the ring has ended and the fill shows, so the outline cannot have
        // swallowed the shape.
        Pixels.AssertColour(ArtPalette.Sky, image.PixelAt(50, 12));
    }

    [Fact]
    public void Shadow_FallsSoftlyBelow_AndKeepsTheShapeInsideTheImage()
    {
        var image = ArtKit.Shape(ArtShape.Circle, 100, 100, ArtPalette.Lime, new ShapeStyle(Shadow: true));
        var below = image.PixelAt(50, 97);

        Assert.InRange(below.A, 10, 200);
        Assert.True(below.Brightness() < 90, $"shadow should be dark, got {below}");
        // More alpha at the bottom than at the top shows that the shadow is shifted down and not
        // spread evenly around.
        Assert.True(image.PixelAt(50, 1).A < below.A);
        Assert.True(image.IsClear(0, 0) && image.IsClear(99, 0));
        Pixels.AssertColour(ArtPalette.Lime, image.PixelAt(50, 50));
    }

    [Fact]
    public void LargeShadow_FadesSmoothlyAndEvenly_BelowTheShape()
    {
        var image = ArtKit.Shape(ArtShape.RoundedRectangle, 600, 400, ArtPalette.Lime, new ShapeStyle(Shadow: true));
        // The last fully opaque row of the middle column ends the body; everything under it is
        // shadow alone.
        int bodyBottom = Enumerable.Range(0, 400).Last(y => image.PixelAt(300, y).A == 255);

        // Covers the rows from just under the body to the last one, 399. Were the body to end at
        // row 379, that would be the 20 rows from 380 to 399.
        var fade = Enumerable.Range(bodyBottom + 1, 399 - bodyBottom).Select(y => (int)image.PixelAt(300, y).A).ToList();
        Assert.InRange(fade[0], 40, 80);
        Assert.True(fade.Zip(fade.Skip(1)).All(p => p.Second <= p.First), "the shadow should only fade going down");
        // Neighbouring rows may differ by at most 6 alpha levels; a larger drop would show as a
        // band.
        Assert.True(fade.Zip(fade.Skip(1)).All(p => p.First - p.Second <= 6), "the shadow should fade without steps");
        // Compares each column with its mirror, x with 599 - x, allowing one level for rounding.
        for (int x = 0; x < 300; x += 7)
            Assert.InRange(image.PixelAt(x, 396).A - image.PixelAt(599 - x, 396).A, -1, 1);
    }

    [Fact]
    public void Button_HasLighterTopDarkerBottomEdge_AndWhiteLabel()
    {
        var fill = ArtPalette.Leaf;
        // Without the shadow, the dark pixels near the bottom can only be the button's own edge.
        var plain = ArtKit.Button(200, 80, fill, style: new ButtonStyle(Shadow: false));
        var labelled = ArtKit.Button(200, 80, fill, "GO", new ButtonStyle(Shadow: false));
        var pressed = ArtKit.Button(200, 80, fill, style: new ButtonStyle(Pressed: true, Shadow: false));
        var middle = fill.ToColor32().Brightness();

        Assert.True(plain.PixelAt(30, 2).Brightness() > middle + 10, "top edge lighter");
        Assert.True(plain.PixelAt(30, 77).Brightness() < middle - 20, "bottom edge darker");
        Assert.True(plain.IsClear(0, 0) && plain.IsSolid(100, 2));
        // The same point is solid on the raised button, so the pressed face must have moved down
        // from the top.
        Assert.True(pressed.IsClear(100, 2), "a pressed face sinks");
        // The unlabelled button has no near-white pixel in this stretch, so the white found in the
        // labelled one comes from its text.
        Assert.DoesNotContain(Row(plain, 38, 80, 120), p => p.Brightness() > 245);
        Assert.Contains(Row(labelled, 38, 80, 120), p => p.Brightness() > 245);
    }

    /// <summary>
    /// The end column is exclusive: 80 to 120 reads 40 pixels, 80 to 119.
    /// </summary>
    private static IEnumerable<Color32> Row(ArtImage image, int y, int from, int to) =>
        Enumerable.Range(from, to - from).Select(x => image.PixelAt(x, y));

    /// <summary>
    /// Turns a point clockwise within a 100 by 100 image, whose last index is 99. The tip at (90,
    /// 50) turned by 90 degrees becomes (49, 90), near the bottom, where the down arrow has its
    /// tip. Another image size would need another constant.
    /// </summary>
    private static (int X, int Y) Turn((int X, int Y) p, int degrees) => degrees switch
    {
        90 => (99 - p.Y, p.X),
        180 => (99 - p.X, 99 - p.Y),
        270 => (p.Y, 99 - p.X),
        _ => p,
    };
}
