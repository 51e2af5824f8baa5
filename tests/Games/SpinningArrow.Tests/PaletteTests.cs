/*
 * Checks that no two slice colours of the arrow game would go by the same everyday name, by giving
 * each palette entry the name of the nearest of ten reference colours and looking for repeats.
 */
using Playroom.Engine;
using Xunit;

namespace Playroom.Games.SpinningArrow.Tests;

public class PaletteTests
{
    private static readonly (string Name, Color Colour)[] Named =
    [
        ("red", new(1f, 0f, 0f)), ("orange", new(1f, 0.55f, 0f)), ("yellow", new(1f, 1f, 0f)), ("green", new(0f, 0.6f, 0f)),
        ("blue", new(0f, 0.3f, 1f)), ("purple", new(0.5f, 0f, 0.7f)), ("pink", new(1f, 0.5f, 0.75f)),
        ("brown", new(0.55f, 0.3f, 0.1f)), ("black", new(0f, 0f, 0f)), ("white", new(1f, 1f, 1f)),
    ];

    /// <summary>
    /// Squared RGB distance ranks the same as true distance, and on a tie MinBy keeps the earlier
    /// entry of Named.
    /// </summary>
    private static string NameOf(Color c) => Named.MinBy(n =>
        (n.Colour.R - c.R) * (n.Colour.R - c.R) + (n.Colour.G - c.G) * (n.Colour.G - c.G) + (n.Colour.B - c.B) * (n.Colour.B - c.B)).Name;

    [Fact]
    public void EverySliceColourHasANameOfItsOwn()
    {
        var names = ArrowArt.Palette.Select(NameOf).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
