/*
 * Holds the shared colours as static fields, each parsed from hex text while the type initialises,
 * with a wrapping lookup into the bright ones and two blends for shading. Fields initialise in the
 * order they are written, so Bright has to stay below the colours it lists or it would capture
 * default values. The painters take their fills and the lighter or darker companions of those
 * fills from here.
 */
using Playroom.Engine;

namespace Playroom.Art;

/// <summary>The cheerful colours every generated picture is drawn from.</summary>
public static class ArtPalette
{
    public static readonly Color Cherry = Hex("#EF4B5C");
    public static readonly Color Coral = Hex("#FF7A6B");
    public static readonly Color Tangerine = Hex("#FF9F2E");
    public static readonly Color Sunshine = Hex("#FFD23F");
    public static readonly Color Lime = Hex("#A6E04B");
    public static readonly Color Leaf = Hex("#43B85C");
    public static readonly Color Mint = Hex("#5FD9B0");
    public static readonly Color Teal = Hex("#23B5C4");
    public static readonly Color Sky = Hex("#5BC0F8");
    public static readonly Color Ocean = Hex("#3A7BD5");
    public static readonly Color Grape = Hex("#8E5BD9");
    public static readonly Color Lilac = Hex("#C7A4F2");
    public static readonly Color Bubblegum = Hex("#FF77B7");
    public static readonly Color Peach = Hex("#FFC7A1");
    public static readonly Color Cocoa = Hex("#9A6544");
    public static readonly Color Cream = Hex("#FFF6DF");
    public static readonly Color Snow = Hex("#FFFFFF");
    public static readonly Color Cloud = Hex("#E8EEF4");
    public static readonly Color Slate = Hex("#7D8A99");
    public static readonly Color Ink = Hex("#2E3440");

    /// <summary>The bright colours, in an order that keeps neighbours distinct (for tiles, confetti, players).</summary>
    public static readonly IReadOnlyList<Color> Bright =
        [Cherry, Tangerine, Sunshine, Leaf, Sky, Grape, Bubblegum, Teal, Lime, Ocean, Coral, Mint];

    /// <summary>A bright colour picked by any integer, wrapping around.</summary>
    public static Color BrightAt(int index) => Bright[((index % Bright.Count) + Bright.Count) % Bright.Count];

    /// <summary>
    /// Blends towards white carrying the colour's own alpha, so the colour gets paler without its
    /// transparency changing.
    /// </summary>
    public static Color Lighten(Color color, float amount) => Color.Lerp(color, Snow.WithAlpha(color.A), amount);

    public static Color Darken(Color color, float amount) => Color.Lerp(color, Color.Black.WithAlpha(color.A), amount);

    /// <summary>
    /// Text that fails to parse becomes white instead of throwing, which would stop the whole type
    /// from initialising.
    /// </summary>
    private static Color Hex(string text) => Color.TryParseHex(text, out var c) ? c : Color.White;
}
