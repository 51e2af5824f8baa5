/*
 * Compares the fill rectangle a card reports with the one found by scanning the drawn card along
 * its middle column and middle row. A pixel counts as fill when it is nearly opaque and not close
 * to white.
 */
using System.Numerics;
using Playroom.Art;
using Playroom.Engine;
using Xunit;

namespace Playroom.Engine.Art.Tests;

public sealed class CardFillTests
{
    [Theory]
    [InlineData(560, 400)]
    [InlineData(150, 560)]
    [InlineData(900, 600)]
    [InlineData(1000, 620)]
    public void The_fill_a_card_reports_is_where_its_frame_ends_on_every_side(int width, int height)
    {
        var pixels = UiArt.Card(width, height, ArtPalette.Grape).GetPixels();
        // Rows run up from the bottom, as the card's coordinates do.
        bool Filled(int x, int y) => pixels[y * width + x] is var c && c.A > 0.9f && MathF.Min(c.R, MathF.Min(c.G, c.B)) < 0.8f;
        var fill = UiArt.CardFill(new Vector2(width, height));

        var column = Enumerable.Range(0, height).Where(y => Filled(width / 2, y)).ToArray();
        var row = Enumerable.Range(0, width).Where(x => Filled(x, height / 2)).ToArray();

        Assert.Equal(fill.Y, column.First() - height / 2f, 1.5f);
        // The last filled index names the pixel's near side, so 1 is added for its far edge; half
        // the height moves the origin to the centre.
        Assert.Equal(fill.YMax, column.Last() + 1 - height / 2f, 1.5f);
        Assert.Equal(fill.X, row.First() - width / 2f, 1.5f);
        Assert.Equal(fill.XMax, row.Last() + 1 - width / 2f, 1.5f);
    }
}
